using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Physics;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : PrimitiveCollider
{
    [Designer] public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Convex Shape(Convex placed, Vector3 scale) =>
        placed with { HalfExtents = Vector3.Abs(Size) * scale / 2 };
}
