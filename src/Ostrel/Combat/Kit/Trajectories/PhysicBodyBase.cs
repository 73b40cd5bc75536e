/*
 * Sends both the engine's physics step and outside PhysicStep calls into PhysicStepInternal, so a
 * flight follows the same rules at Clock.Step or at a caller's own step.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>Something that flies, by the physics step or on demand.</summary>
public abstract class PhysicBodyBase : SceneComponent
{
    public abstract Vector3 Velocity { get; set; }
    public abstract Vector3 AngularVelocity { get; set; }

    protected Body? Rb { get; private set; }

    public void PhysicStep(float deltaTime) => PhysicStepInternal(deltaTime);

    public abstract void OnEnterToWater();

    protected virtual void OnAwake() { }

    protected abstract void PhysicStepInternal(float deltaTime);

    protected override void WhenCreated()
    {
        // Found before OnAwake, so subclasses can use it there; null without a Body.
        Rb = Object.Get<Body>();
        OnAwake();
    }

    protected override void EveryPhysicsStep() => PhysicStepInternal(Clock.Step);
}
