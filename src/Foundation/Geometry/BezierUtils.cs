namespace Quorvel.Foundation.Geometry;

/// <summary>Bézier curves through numbers; the position on the curve is clamped to 0..1.</summary>
public static class BezierUtils
{
    public static float GetPointQuadratic(this float t, float p0, float p1, float p2) =>
        InterpolationExtensions.Lerp(
            InterpolationExtensions.Lerp(p0, p1, t), InterpolationExtensions.Lerp(p1, p2, t), t);

    public static float GetPointCubic(this float t, float p0, float p1, float p2, float p3) =>
        InterpolationExtensions.Lerp(t.GetPointQuadratic(p0, p1, p2), t.GetPointQuadratic(p1, p2, p3), t);
}
