/*
 * Blends numbers along straight, eased and springy curves. Most methods first reshape the position
 * and then hand it to Lerp or LerpUnclamped, which do the blending. The unclamped versions carry
 * on past the ends for positions outside 0..1.
 */
namespace Quorvel.Foundation.Geometry;

/// <summary>Curves that carry a number from one value to another.</summary>
public static class InterpolationExtensions
{
    /// <summary>
    /// Above 1 the end value itself is returned, without rounding error.
    /// </summary>
    public static float Lerp(float from, float to, float value) => value > 1 ? to : Scalar.Lerp(from, to, value);

    public static float LerpUnclamped(float from, float to, float value) => to * value + (1 - value) * from;

    public static float InverseLerp(float from, float to, float value) =>
        from == to && value != from
            ? value < to ? 1 : 0
            : Math.Clamp(InverseLerpUnclamped(from, to, value), 0, 1);

    public static float InverseLerpUnclamped(float from, float to, float value) => value.Normalize(from, to);

    public static float SmoothStep(float from, float to, float value) =>
        SmoothStepUnclamped(from, to, Math.Clamp(value, 0, 1));

    public static float SmoothStepUnclamped(float from, float to, float value) =>
        LerpUnclamped(from, to, Smooth(value));

    /// <summary>Maps a value of the second range onto the first, stopping at its ends.</summary>
    public static float SuperLerp(float from, float to, float from2, float to2, float value) =>
        SuperLerpUnclamped(from, to, from2, to2, Math.Clamp(value, MathF.Min(from2, to2), MathF.Max(from2, to2)));

    public static float SuperLerpUnclamped(float from, float to, float from2, float to2, float value) =>
        LerpUnclamped(from, to, InverseLerpUnclamped(from2, to2, value));

    public static float Hermite(float start, float end, float value) => Lerp(start, end, Smooth(value));

    /// <summary>
    /// Starts fast and eases out: halfway gives about 0.71 of the way.
    /// </summary>
    public static float Sinerp(float start, float end, float value) => Lerp(start, end, float.SinPi(value / 2));

    /// <summary>
    /// Starts slowly and speeds up: halfway gives about 0.29 of the way.
    /// </summary>
    public static float Coserp(float start, float end, float value) => Lerp(start, end, 1 - float.CosPi(value / 2));

    /// <summary>Overshoots the end like a spring before settling on it.</summary>
    public static float Berp(float start, float end, float value)
    {
        float t = Math.Clamp(value, 0, 1);
        // The swing fades to zero as t reaches 1, where the whole factor is exactly 1. At t = 0.5
        // it is about 1.05, already past the end, which is why the blend must be unclamped.
        float swing = float.SinPi(t * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f);
        return LerpUnclamped(start, end, (swing + t) * (1 + 1.2f * (1 - t)));
    }

    public static float Bounce(float value) => MathF.Abs(MathF.Sin(6.28f * (value + 1) * (value + 1)) * (1 - value));

    public static bool Approx(float value, float about, float range) => value.Approximately(about, range);

    /// <summary>Turns an angle the short way round; the result is not wrapped.</summary>
    public static float Clerp(float start, float end, float value)
    {
        float turn = end - start;
        // From 350 to 10 the turn of -340 becomes 20, so halfway gives 360. One correction is
        // enough while the angles differ by at most 540.
        return start + value * (turn < -180 ? turn + 360 : turn > 180 ? turn - 360 : turn);
    }

    /// <summary>
    /// Has zero slope at 0 and 1, so motion starts and stops gently; 0.25 gives about 0.16.
    /// </summary>
    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
