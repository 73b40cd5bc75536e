/*
 * Builds, reads and blends System.Numerics rotations in degrees, converting to and from the
 * radians that library takes. Looking falls back on Between, and Between ends in Around, which
 * answers an axis without length with no turn.
 */
namespace Quorvel.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; positive yaw turns +z toward +x.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.FromEuler(new Vector3(x, y, z));

        public static Quaternion FromEuler(Vector3 degrees)
        {
            var radians = degrees * Scalar.RadiansPerDegree;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.RadiansPerDegree);

        /// <summary>The shortest turn that takes one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            // Equal and opposite directions both leave no axis. For equal ones the angle is 0 and
            // the axis doesn't matter; for opposite ones it is 180, and an axis square to the
            // start makes the half turn land on the target.
            return Quaternion.Around(axis.Normalized == Vector3.Zero ? AnySquareTo(from) : axis, from.AngleTo(to));
        }

        /// <summary>The rotation whose forward axis is the given direction; none for a zero direction.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // Forward is zero or runs along up, so there is no sideways axis to build from.
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                // The third row is where +z lands. As level is never negative, pitch stays within
                // -90..90 before wrapping, so -30 reads as 330.
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one turn: call it yaw.
                return level < 1e-4f
                    ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
            }
        }

        // The conjugate is the inverse only for a rotation of unit length.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        // A quaternion and its negative are the same rotation, hence Abs. Min keeps rounding from
        // handing Acos more than 1, which would give NaN.
        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Scalar.DegreesPerRadian;

        public Quaternion LerpTo(Quaternion target, float t) => Quaternion.Slerp(rotation, target, Scalar.Clamp01(t));

        // LerpTo clamps the share, so a step larger than the angle stops on the target. A limit of
        // 30 with 90 to go gives a third.
        public Quaternion TurnTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle and > 0 ? rotation.LerpTo(target, maxDegrees / angle) : target;
    }

    private static float Wrap(float radians) => (radians * Scalar.DegreesPerRadian + 360) % 360;

    /// <summary>
    /// Close to the x axis a cross product with Right would shrink towards zero, so Up takes over.
    /// </summary>
    private static Vector3 AnySquareTo(Vector3 vector) =>
        Vector3.Cross(vector.Normalized, MathF.Abs(vector.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
}
