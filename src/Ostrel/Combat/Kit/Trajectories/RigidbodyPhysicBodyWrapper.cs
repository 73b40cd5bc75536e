/*
 * Forwards velocity reads and writes to the object's body and adds no motion of its own, so the
 * step and water hooks stay empty.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>Leaves the flying to its object's body.</summary>
public sealed class RigidbodyPhysicBodyWrapper : PhysicBodyBase
{
    public override Vector3 Velocity
    {
        get => BodyOrLog("velocity get")?.Velocity ?? Vector3.Zero;
        set => BodyOrLog("velocity set")?.Velocity = value;
    }

    public override Vector3 AngularVelocity
    {
        get => BodyOrLog("angular velocity get")?.AngularVelocity ?? Vector3.Zero;
        set => BodyOrLog("angular velocity set")?.AngularVelocity = value;
    }

    public override void OnEnterToWater() { }

    protected override void PhysicStepInternal(float deltaTime) { }

    /// <summary>
    /// Logs the attempted access when the body is gone; callers then read zero, and their writes
    /// are dropped.
    /// </summary>
    private Body? BodyOrLog(string access)
    {
        if (!Rb.IsLive())
            Log.Info(access, this);

        return Rb.IfLive();
    }
}
