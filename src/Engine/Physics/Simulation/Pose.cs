namespace Quorvel.Engine.Physics.Simulation;

/// <summary>A position and a rotation in the world.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Lerp(Pose from, Pose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Slerp(from.Rotation, to.Rotation, share));

    /// <summary>Whether two positions differ by no more than rounding.</summary>
    public static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-8f;

    /// <summary>Whether two rotations differ by no more than rounding.</summary>
    public static bool IsNear(Quaternion a, Quaternion b) =>
        Math.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-10f;

    public bool IsNear(Pose other) => IsNear(Position, other.Position) && IsNear(Rotation, other.Rotation);

    public Vector3 PointAt(Vector3 offset) => Position + Rotation * offset;

    /// <summary>The shortest turn to another pose: its axis, as long as its angle in radians.</summary>
    public Vector3 TurnTo(Pose other)
    {
        var turn = other.Rotation * Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        float sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis / sine * 2 * MathF.Atan2(sine, Math.Abs(turn.W));
    }
}
