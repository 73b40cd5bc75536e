namespace Quorvel.Ostrel.Game.Boats;

/// <summary>The surface of the sea.</summary>
public static class WaterPlane
{
    public static Plane MathPlane() => new(Vector3.Up, 0);
}
