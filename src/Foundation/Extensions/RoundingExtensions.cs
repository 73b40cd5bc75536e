namespace Quorvel.Foundation.Extensions;

/// <summary>Rounds numbers, vectors and rotations to a step; a tie goes to the even multiple.</summary>
public static class RoundingExtensions
{
    private const float PoleThreshold = 0.4995f;

    public static float RoundTo(this float value, float nearest) => MathF.Round(value / nearest) * nearest;

    public static float RoundUpTo(this float value, float nearest) => MathF.Ceiling(value / nearest) * nearest;

    public static Vector3 RoundTo(this Vector3 vector, float nearest) =>
        new(vector.X.RoundTo(nearest), vector.Y.RoundTo(nearest), vector.Z.RoundTo(nearest));

    public static Quaternion RoundTo(this Quaternion rotation, float nearestDegree) =>
        Quaternion.FromEuler(Vector3.RadiansToDegrees(SignedAngles(rotation)).RoundTo(nearestDegree));

    // Signed, so that a step which does not divide 360 rounds a left turn and a right turn alike.
    private static Vector3 SignedAngles(Quaternion q)
    {
        float test = q.X * q.W - q.Y * q.Z;
        if (MathF.Abs(test) > PoleThreshold * q.LengthSquared())
            return test.Sign() * new Vector3(MathF.PI / 2, 2 * MathF.Atan2(q.Y, q.X) % MathF.Tau, 0);

        return new Vector3(
            MathF.Asin(2 * test),
            MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
            MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.Z * q.Z + q.X * q.X)));
    }
}
