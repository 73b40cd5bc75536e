using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>
/// A convex shape placed in the world: a core (a box, or a face with four corner points) padded by a radius.
/// A sphere is a padded point and a capsule a padded line, so every pair of shapes is measured the same way.
/// </summary>
internal readonly record struct Convex(Vector3 Position, Quaternion Rotation) : ISupportMappable
{
    // Nearer than this, a search between two cores no longer gives a direction worth trusting.
    private const float Precision = 1e-4f;
    private const int MostSweepSteps = 32;

    public Vector3 HalfExtents { get; init; }
    public ReadOnlyMemory<Vector3> Points { get; init; }
    public float Radius { get; init; }

    public Bounds Bounds
    {
        get
        {
            var max = new Vector3(Reach(Vector3.UnitX), Reach(Vector3.Up), Reach(Vector3.UnitZ));
            var min = Points.IsEmpty
                ? 2 * Position - max
                : -new Vector3(Reach(-Vector3.UnitX), Reach(Vector3.Down), Reach(-Vector3.UnitZ));
            return Bounds.FromCorners(min, max);
        }
    }

    private bool IsRound => Points.IsEmpty && HalfExtents == Vector3.Zero;

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity) { Radius = radius };

    public static Convex Box(Vector3 center, Vector3 halfExtents, Quaternion? rotation = null) =>
        new(center, rotation ?? Quaternion.Identity) { HalfExtents = Vector3.Abs(halfExtents) };

    /// <summary>How far from the world's origin the shape extends along a unit direction.</summary>
    public float Reach(Vector3 direction)
    {
        var local = Rotation.Inverted * direction;
        return Vector3.Dot(Position, direction) + Vector3.Dot(Corner(local), local) + Radius;
    }

    public Gap GapTo(in Convex other)
    {
        var cores = CoreGapTo(other);
        return new Gap(
            cores.Distance - Radius - other.Radius,
            cores.Normal,
            cores.From + cores.Normal * Radius,
            cores.To - cores.Normal * other.Radius);
    }

    public bool Overlaps(in Convex other)
    {
        // A saw is among hundreds of voxels, most of them so far in or out that their centres tell.
        if (Points.IsEmpty && other.Points.IsEmpty)
        {
            float apart = Vector3.Distance(Position, other.Position) - Radius - other.Radius;
            if (apart <= 0 || apart > HalfExtents.Length() + other.HalfExtents.Length() + Precision)
                return apart <= 0;
        }

        return Radius + other.Radius > 0
            ? GapTo(other).Distance <= 0
            : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Vector3.Zero, other.Position - Position);
    }

    /// <summary>Slides along a unit direction until it meets the other shape; an overlap is met at once.</summary>
    public bool Sweep(Vector3 direction, float maxDistance, in Convex other, out float distance, out Gap touch)
    {
        distance = 0;
        touch = GapTo(other);
        for (int i = 0; i < MostSweepSteps && touch.Distance > 2 * Precision; i++)
        {
            // Nothing of the other shape lies before the plane through its nearest point, so that far is free.
            float closing = Vector3.Dot(direction, touch.Normal);
            if (closing < 1e-6f)
                return false;

            distance += touch.Distance / closing;
            if (distance > maxDistance + Precision)
                return false;

            var moved = this with { Position = Position + direction * distance };
            var next = moved.GapTo(other);

            // Cores that have met no longer tell from which side.
            bool coresMeet = next.Distance + Radius + other.Radius <= 2 * Precision;
            touch = coresMeet ? next with { Normal = touch.Normal, To = IsRound ? moved.Position : next.To } : next;
        }

        return touch.Distance <= 2 * Precision;
    }

    /// <summary>Writes the four corners of the core's face that looks most nearly along a direction.</summary>
    /// <returns>The cosine by which it does, or 0 when the face is only a line or a point.</returns>
    public float FaceToward(Vector3 direction, Span<Vector3> corners)
    {
        var local = Rotation.Inverted * direction;
        float squareness;
        if (Points.IsEmpty)
        {
            // A capsule's whole line faces any direction; a tip alone would let the other end swing through.
            var lean = Radius > 0 ? Vector3.One - HalfExtents.Normalized : Vector3.Abs(local);
            int axis = lean.X >= Math.Max(lean.Y, lean.Z) ? 0 : lean.Y >= lean.Z ? 1 : 2;
            Vector3 middle = Vector3.CopySign(Along(axis), local), u = Along(axis + 1), v = Along(axis + 2);
            (corners[0], corners[1]) = (middle + u + v, middle + u - v);
            (corners[2], corners[3]) = (middle - u - v, middle - u + v);
            squareness = Radius > 0 ? 0 : lean[axis];
        }
        else
        {
            Points.Span.CopyTo(corners);
            var normal = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]).Normalized;
            squareness = Math.Abs(Vector3.Dot(normal, local));
        }

        foreach (ref var corner in corners[..4])
            corner = Position + Rotation * corner;
        return squareness;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Corner(direction);

    public void GetCenter(out JVector point) => point = Points.IsEmpty ? Vector3.Zero : Points.Span[0];

    private Vector3 Along(int axis) => Vector3.Zero.WithAxis(axis % 3, HalfExtents[axis % 3]);

    private Vector3 Corner(Vector3 localDirection)
    {
        if (Points.IsEmpty)
            return Vector3.CopySign(HalfExtents, localDirection);

        var best = Points.Span[0];
        foreach (var point in Points.Span)
        {
            if (Vector3.Dot(point - best, localDirection) > 0)
                best = point;
        }

        return best;
    }

    private Gap CoreGapTo(in Convex other)
    {
        if (IsRound && other.Points.IsEmpty)
            return other.GapFromPoint(Position);
        if (other.IsRound && Points.IsEmpty)
            return GapFromPoint(other.Position).Reversed;

        // Measured around this shape, so that precision does not fall off with the distance from the origin.
        JVector origin = Vector3.Zero, offset = other.Position - Position;
        if (!NarrowPhase.Distance(this, other, Rotation, other.Rotation, origin, offset,
                out var from, out var to, out var normal, out float distance) || distance < 10 * Precision)
        {
            bool found = NarrowPhase.Collision(this, other, Rotation, other.Rotation, origin, offset,
                out var deepFrom, out var deepTo, out var deepNormal, out float depth);
            if (found && deepNormal.LengthSquared() > 0.5f && Math.Abs(distance + Math.Min(depth, 0)) < Precision)
                (from, to, normal, distance) = (deepFrom, deepTo, deepNormal, -depth);
            else if (distance <= 0)
                normal = Vector3.Up;
        }

        return new Gap(distance, normal, Position + (Vector3)from, Position + (Vector3)to);
    }

    private Gap GapFromPoint(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Position);
        var outside = local - Vector3.Clamp(local, -HalfExtents, HalfExtents);
        float distance = outside.Length();
        Vector3 outward;
        if (distance > 1e-6f)
        {
            outward = outside / distance;
        }
        else
        {
            var depth = HalfExtents - Vector3.Abs(local);
            distance = -Math.Min(depth.X, Math.Min(depth.Y, depth.Z));
            var axis = depth.Y == -distance ? Vector3.Up : depth.X == -distance ? Vector3.UnitX : Vector3.UnitZ;
            outward = Vector3.CopySign(axis, local);
        }

        var normal = Rotation * -outward;
        return new Gap(distance, normal, point, point + normal * distance);
    }
}

/// <summary>The shortest way from one shape to another; its distance is negative where they overlap.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 From, Vector3 To)
{
    public Gap Reversed => new(Distance, -Normal, To, From);
}
