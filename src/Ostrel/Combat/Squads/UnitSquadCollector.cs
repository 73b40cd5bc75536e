/*
 * Offers a unit that touches the trigger to the squad, unforced, so that it may fly to its slot,
 * and raises the event only if the squad takes it.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Combat.Squads;

/// <summary>Takes the castaways that touch its trigger into a squad.</summary>
public sealed class UnitSquadCollector : SceneComponent
{
    [Designer] private readonly EventList _onCollected = new();

    [Designer] public UnitsSquad Squad { get; set; } = null!;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (Enabled && other.Object.TryGet(out Unit? unit) && !unit.IsMarkedForDestruction
            && Squad.TryPushUnitInSquad(unit, false))
            _onCollected.Invoke();
    }
}
