/*
 * Steers towards a live market on each fixed step, and on touching one sells the drone's load and
 * ends the leg.
 */
using Quorvel.Engine.Physics;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Game.Buildings;

namespace Quorvel.Ostrel.Game.Drones;

/// <summary>Flies to the nearest market and sells the drone's load there.</summary>
public sealed class MoveToBase : DroneState
{
    private SpendVoxelsBuilding? _target;

    public override void OnFixedUpdate()
    {
        // Searches again only once the kept market is gone, so the drone does not waver between
        // two.
        _target = _target.IfLive() ?? SpendVoxelsBuilding.Active.FindClosed(AttachedDrone.Rb.Position);
        if (_target is not null)
            FlyTowards(_target.ColliderCenter);
    }

    public override void OnContact(Collider other)
    {
        // Any market touched will do, not just the target.
        if (other.Object.Get<SpendVoxelsBuilding>() is not { } market)
            return;

        market.Building.SaleInstantly(AttachedDrone);
        CompleteState();
    }
}
