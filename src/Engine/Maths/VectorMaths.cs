namespace Quorvel.Engine.Maths;

/// <summary>The engine's axes, and vector operations that are safe on zero and clamp their share.</summary>
public static class VectorMaths
{
    private const float Shortest = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        public Vector3 Normalized => vector.Length() is var length and >= Shortest ? vector / length : Vector3.Zero;

        public bool HasFiniteLength => float.IsFinite(vector.LengthSquared());

        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(vector, target, Scalar.Clamp01(t));

        /// <summary>Swings the direction along the great circle while the length changes evenly.</summary>
        public Vector3 SwingTo(Vector3 target, float t)
        {
            Vector3 from = vector.Normalized, to = target.Normalized, axis = Vector3.Cross(from, to);
            if (axis.Normalized == Vector3.Zero)
                return vector.LerpTo(target, t);

            float angle = MathF.Atan2(axis.Length(), Vector3.Dot(from, to)) * Scalar.Clamp01(t);
            return Quaternion.CreateFromAxisAngle(axis.Normalized, angle) * from
                * Scalar.Lerp(vector.Length(), target.Length(), t);
        }

        public Vector3 MoveTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) is var distance && (distance <= maxStep || distance == 0)
                ? target
                : vector + (target - vector) * (maxStep / distance);

        /// <summary>A step of a critically damped spring that arrives in about the smooth time.</summary>
        public Vector3 SpringTowards(
            Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float seconds)
        {
            smoothTime = MathF.Max(smoothTime, Shortest);
            var goal = vector.MoveTowards(target, maxSpeed * smoothTime);
            float stiffness = 2 / smoothTime;
            float decay = MathF.Exp(-stiffness * seconds);
            var pull = (velocity + (vector - goal) * stiffness) * seconds;
            velocity = (velocity - pull * stiffness) * decay;
            return goal + (vector - goal + pull) * decay;
        }

        /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.DegreesPerRadian;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and >= Shortest ? vector / length : Vector2.Zero;

        public Vector2 LerpTo(Vector2 target, float t) => Vector2.Lerp(vector, target, Scalar.Clamp01(t));
    }

    /// <summary>
    /// The vector with its x, y or z replaced. The base library's indexer and <c>WithElement</c> are best avoided with
    /// an axis that is not constant: the optimiser of .NET 10.0.12 has been seen to lose the value.
    /// </summary>
    public static Vector3 WithAxis(this Vector3 vector, int axis, float value) => axis switch
    {
        0 => new(value, vector.Y, vector.Z),
        1 => new(vector.X, value, vector.Z),
        2 => new(vector.X, vector.Y, value),
        _ => throw new ArgumentOutOfRangeException(nameof(axis)),
    };
}
