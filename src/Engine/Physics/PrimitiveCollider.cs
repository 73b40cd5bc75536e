using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Physics;

/// <summary>A collider that is one simple shape around a centre.</summary>
public abstract class PrimitiveCollider : Collider
{
    [Designer] public Vector3 Center { get; set => Reshape(ref field, value); }

    internal sealed override Convex? Describe(ref Convex[] parts) =>
        Shape(new Convex(Object.ToWorld(Center), Object.Rotation), Vector3.Abs(Object.Scale));

    private protected abstract Convex Shape(Convex placed, Vector3 scale);
}
