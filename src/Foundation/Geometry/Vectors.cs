namespace Quorvel.Foundation.Geometry;

/// <summary>A component of a vector; the value is its index.</summary>
public enum V3Axis
{
    X,
    Y,
    Z,
}

/// <summary>Random level directions, random values of a range, and single-axis edits.</summary>
public static class Vectors
{
    public static Vector3 RandomXZDirection3D => Vector3Extensions.GetVectorFromAngle(Dice.Range(0f, 360f));

    public static float GetRandomMinMaxValue(this Vector2 range) => Dice.Range(range.X, range.Y);

    /// <summary>The vector laid flat: its height is dropped.</summary>
    public static Vector3 ToXY(this Vector3 v) => v with { Y = 0 };

    public static Vector3 SetAxis(this Vector3 v, V3Axis axis, float value) => v.WithAxis((int)axis, value);
}
