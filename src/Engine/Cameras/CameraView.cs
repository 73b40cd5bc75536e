namespace Quorvel.Engine.Cameras;

/// <summary>What a camera sees at one moment: a pyramid from its position, cut off near and far.</summary>
/// <param name="Spread">Half the width and height of the picture, one unit ahead of the camera.</param>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, Vector2 Spread, float Near, float Far)
{
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>How far ahead of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>False only when the box is wholly out of sight.</summary>
    public bool Sees(in Bounds box)
    {
        Vector3 center = box.Center - Position, extents = box.Extents;
        Vector3 wide = Forward * Spread.X, tall = Forward * Spread.Y;
        return !(Reach(wide + Right) < 0 || Reach(wide - Right) < 0 || Reach(tall + Up) < 0 || Reach(tall - Up) < 0
            || Reach(-Forward) < -Far);

        float Reach(Vector3 inward) => Vector3.Dot(center, inward) + Vector3.Dot(extents, Vector3.Abs(inward));
    }
}
