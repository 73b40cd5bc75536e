namespace Quorvel.Engine.Physics.Simulation;

/// <summary>How a body's mass is spread, taking each solid collider as the box around it.</summary>
/// <param name="Center">The centre of mass along the body's axes.</param>
/// <param name="Inertia">The moments of inertia about those axes, for a mass of one.</param>
internal readonly record struct MassShape(Vector3 Center, Vector3 Inertia)
{
    // Thin limbs that spin more easily than this shake their joints apart.
    private const float LeastInertia = 0.02f;

    public static MassShape Of(List<ColliderEntry> colliders, Pose pose, Vector3? fixedCenter)
    {
        float total = 0;
        Vector3 mean = Vector3.Zero, meanSquare = Vector3.Zero;
        foreach (var entry in colliders)
        {
            if (entry.Collider.IsTrigger || entry.Parts.IsEmpty)
                continue;

            Vector3 min = default, max = default;
            for (int axis = 0; axis < 3; axis++)
            {
                var direction = pose.Rotation * Vector3.Zero.WithAxis(axis, 1);
                float origin = Vector3.Dot(pose.Position, direction);
                (min[axis], max[axis]) = (-Reach(entry, -direction) - origin, Reach(entry, direction) - origin);
            }

            Vector3 middle = (min + max) / 2, size = max - min;
            float volume = Math.Max(size.X * size.Y * size.Z, 1e-6f);
            total += volume;
            mean += middle * volume;
            meanSquare += (middle * middle + size * size / 12) * volume;
        }

        if (total == 0)
            return new MassShape(fixedCenter ?? Vector3.Zero, Vector3.One);

        mean /= total;
        var center = fixedCenter ?? mean;
        var spread = meanSquare / total - 2 * mean * center + center * center;
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        return new MassShape(center, Vector3.Max(inertia, new Vector3(LeastInertia)));
    }

    private static float Reach(ColliderEntry entry, Vector3 direction)
    {
        float reach = float.NegativeInfinity;
        foreach (ref readonly var part in entry.Parts)
            reach = Math.Max(reach, part.Reach(direction));
        return reach;
    }
}
