/*
 * Puts a unit that enters the grid into the building's squad with its own movement off, and takes
 * it out again when it leaves.
 */
using Quorvel.Ostrel.Combat.Squads;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Keeps the units on the merge building's grid in the building's squad.</summary>
public sealed class BaseGridTileCondition : GridTileCondition
{
    [Designer] private UnitsSquad _unitsSquadInBase = null!;

    public override void OnAddToGrid(MergeEntity entity, bool changePos)
    {
        var unit = ((UnitMerge)entity).Unit;
        unit.Movement.Enabled = false;
        // Reads CurrentTile, so the entity's tile must be set before this call.
        _unitsSquadInBase.TryPushUnitInSquad(unit, isForce: changePos, entity.CurrentTile!.Pos);
    }

    public override void OnRemoveFromGrid(MergeEntity entity) => _unitsSquadInBase.RemoveUnit(((UnitMerge)entity).Unit);
}
