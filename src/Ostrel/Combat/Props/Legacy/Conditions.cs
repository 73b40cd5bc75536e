using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Props.Legacy;

/// <summary>A test of a place in the world.</summary>
public interface IPositionCondition
{
    bool IsMet(Vector3 position);
}

/// <summary>Holds where no solid collider of some layers is within a radius.</summary>
public sealed class FreeSphereCondition : IPositionCondition
{
    [Designer] private float _radius;
    [Designer] private LayerMask _layer;

    public bool IsMet(Vector3 position) => !PhysicsWorld.CheckSphere(position, _radius, _layer, triggers: false);
}

/// <summary>A test that is set up on an object.</summary>
public abstract class ConditionBase : SceneComponent
{
    public abstract bool IsMet();
}
