/*
 * Finds the nearest point of a segment by lifting the points to Z = 0 for the spatial method and
 * dropping Z from its result.
 */
namespace Quorvel.Foundation.Geometry;

/// <summary>Segments and interpolation in the plane.</summary>
public static class Vector2Extensions
{
    public static Vector2 NearestPointStrict(Vector2 lineStart, Vector2 lineEnd, Vector2 point)
    {
        var nearest = Vector3Extensions.NearestPointStrict(new(lineStart, 0), new(lineEnd, 0), new(point, 0));
        return new Vector2(nearest.X, nearest.Y);
    }

    public static Vector2 Lerp(Vector2 first, Vector2 second, float value) => first.LerpTo(second, value);
}
