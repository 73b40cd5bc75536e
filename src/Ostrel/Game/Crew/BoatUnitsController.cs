using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>A boat's crew. On the player's boat it is also saved, and carried from level to level.</summary>
public sealed class BoatUnitsController : SceneComponent
{
    private Boat _attachedBoat = null!;

    [Designer] public UnitsSquad[] AllSquads { get; set; } = [];

    /// <summary>Inactive units that are seated when the boat would start with nobody aboard.</summary>
    [Designer] public Unit[] DefaultUnits { get; set; } = [];

    [Designer] public bool IsAllowMerge { get; set; }
    [Designer] public bool IsSaveUnitsThroughLevel { get; set; }

    public bool IsMergeUnits { get; set => field = IsAllowMerge && value; }

    /// <summary>Squad by squad. The dead are among them until the end of the frame.</summary>
    public IEnumerable<Unit> Units => AllSquads.SelectMany(squad => squad.Units);

    public void Inject() => AllSquads = [.. Object.GetAllInChildren<UnitsSquad>(includeInactive: true)];

    public void Init(Boat boat)
    {
        _attachedBoat = boat;
        foreach (var squad in AllSquads)
        {
            squad.Constructor(boat.CurrentDamageable);
            squad.UnitJoined += UnitsSquadOnUnitJoined;
            squad.UnitRemoved += UnitsSquadOnUnitRemoved;
            squad.Units.ForEach(UnitsSquadOnUnitJoined);
        }
    }

    /// <summary>Takes in a unit that has been put on a tile of the deck.</summary>
    public void AddUnit(Unit unit) => AllSquads[0].TryAddUnit(unit, true);

    private void UnitsSquadOnUnitJoined(Unit unit) => _attachedBoat.BoatDamageable.AddEntity(unit.AIAttack);

    private void UnitsSquadOnUnitRemoved(Unit unit) => _attachedBoat.BoatDamageable.RemoveEntity(unit.AIAttack);
}
