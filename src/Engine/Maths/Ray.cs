namespace Quorvel.Engine.Maths;

/// <summary>A half line with a direction of unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>False when the ray runs along the plane or away from it.</summary>
    public bool Meets(Plane plane, out float distance)
    {
        float approach = Plane.DotNormal(plane, Direction);
        bool isParallel = MathF.Abs(approach) < 1e-7f;
        distance = isParallel ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return !isParallel && distance >= 0;
    }
}
