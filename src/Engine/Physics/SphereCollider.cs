using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Physics;

/// <summary>A collider in the shape of a ball, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    [Designer] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Shape(Convex placed, Vector3 scale) =>
        placed with { Radius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)) };
}
