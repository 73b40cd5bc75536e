namespace Quorvel.Engine.Physics.Simulation;

/// <summary>
/// The pairs of points at which two shapes face each other. A hull lying along a shore needs one at each end,
/// or it would pivot about a single point into the shore.
/// </summary>
internal sealed class ContactPatch
{
    private const float LeastSquareness = 0.99999f;
    private const float Margin = 0.005f;

    public List<Gap> Points { get; } = [];
    public Gap Nearest { get; private set; }

    /// <summary>Finds the points across a gap that are no further apart than the given reach; at least one.</summary>
    public void Build(in Convex first, in Convex second, in Gap gap, float reach)
    {
        BuildHeadOn(first, second, gap.Normal, reach);
        if (Points.Count == 0 || Nearest.Distance > gap.Distance + Margin)
            Add(gap);
    }

    /// <summary>Finds only the points where a face stands square in the way along a direction; maybe none.</summary>
    public void BuildHeadOn(in Convex first, in Convex second, Vector3 normal, float reach)
    {
        Points.Clear();
        Span<Vector3> firstFace = stackalloc Vector3[8], secondFace = stackalloc Vector3[8];
        float firstSquareness = first.FaceToward(normal, firstFace);
        float secondSquareness = second.FaceToward(-normal, secondFace);
        if (Math.Max(firstSquareness, secondSquareness) < LeastSquareness)
            return;

        // The squarer face is the window through which the other is seen.
        bool isFirstSeen = secondSquareness >= firstSquareness;
        var seen = isFirstSeen ? firstFace : secondFace;
        int count = Clip(seen, isFirstSeen ? secondFace[..4] : firstFace[..4], normal);
        float windowDepth = isFirstSeen ? -second.Reach(-normal) : first.Reach(normal);
        foreach (var corner in seen[..count])
        {
            var point = corner + normal * (isFirstSeen ? first.Radius : -second.Radius);
            float distance = (windowDepth - Vector3.Dot(point, normal)) * (isFirstSeen ? 1 : -1);
            var from = isFirstSeen ? point : point - normal * distance;
            if (distance <= reach && !Has(from))
                Add(new Gap(distance, normal, from, from + normal * distance));
        }
    }

    /// <summary>Cuts a four-cornered outline down to what lies within a window, looking along a direction.</summary>
    private static int Clip(Span<Vector3> outline, ReadOnlySpan<Vector3> window, Vector3 direction)
    {
        Span<Vector3> kept = stackalloc Vector3[16];
        var middle = (window[0] + window[2]) / 2;
        int count = 4;
        for (int side = 0; side < 4; side++)
        {
            var inward = Vector3.Cross(direction, window[(side + 1) % 4] - window[side]).Normalized;
            if (Vector3.Dot(inward, middle - window[side]) < 0)
                inward = -inward;

            int keptCount = 0;
            for (int i = 0; i < count; i++)
            {
                Vector3 from = outline[i], to = outline[(i + 1) % count];
                float fromDepth = Vector3.Dot(from - window[side], inward) + Margin;
                float toDepth = Vector3.Dot(to - window[side], inward) + Margin;
                if (fromDepth >= 0)
                    kept[keptCount++] = from;
                if (fromDepth >= 0 != toDepth >= 0)
                    kept[keptCount++] = Vector3.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }

            count = Math.Min(keptCount, outline.Length);
            kept[..count].CopyTo(outline);
        }

        return count;
    }

    private void Add(in Gap point)
    {
        if (Points.Count == 0 || point.Distance < Nearest.Distance)
            Nearest = point;
        Points.Add(point);
    }

    private bool Has(Vector3 point)
    {
        foreach (var known in Points)
        {
            if (Vector3.Distance(known.From, point) < Margin)
                return true;
        }

        return false;
    }
}
