namespace Quorvel.Foundation.Geometry;

/// <summary>Points along a line, and the point-in-triangle test.</summary>
public static class GeometryUtils
{
    public static Vector3 FindPointInLineAtDistance(Vector3 a, Vector3 b, float newDistance) =>
        FindPointInLineAtPercent(a, b, newDistance / Vector3.Distance(a, b));

    public static Vector2 FindPointInLineAtDistance(Vector2 a, Vector2 b, float newDistance) =>
        FindPointInLineAtPercent(a, b, newDistance / Vector2.Distance(a, b));

    public static Vector3 FindPointInLineAtPercent(Vector3 a, Vector3 b, float percentValue) =>
        a + (b - a) * percentValue;

    public static Vector2 FindPointInLineAtPercent(Vector2 a, Vector2 b, float percentValue) =>
        a + (b - a) * percentValue;

    /// <summary>Its sign tells on which side of the line through the other two the first point lies.</summary>
    public static float Sing(Vector2 p1, Vector2 p2, Vector2 p3) =>
        (p1.X - p3.X) * (p2.Y - p3.Y) - (p2.X - p3.X) * (p1.Y - p3.Y);

    /// <summary>Edges and corners count as inside.</summary>
    public static bool IsPointInTriangle(Vector2 pt, Vector2 c1, Vector2 c2, Vector2 c3)
    {
        float d1 = Sing(pt, c1, c2), d2 = Sing(pt, c2, c3), d3 = Sing(pt, c3, c1);
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }
}
