/*
 * Adds a unit that enters the grid to the boat's crew and switches its movement on, which the
 * building's grid had switched off.
 */
using Quorvel.Ostrel.Game.Crew;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Keeps the units on a boat's grid in the boat's crew.</summary>
public sealed class BoatGridTileCondition : GridTileCondition
{
    [Designer] private BoatUnitsController _boatUnitsController = null!;

    public override void OnAddToGrid(MergeEntity entity, bool changePos)
    {
        var unit = ((UnitMerge)entity).Unit;
        unit.Movement.Enabled = true;
        _boatUnitsController.AddUnit(unit);
    }

    public override void OnRemoveFromGrid(MergeEntity entity)
    {
        var unit = ((UnitMerge)entity).Unit;
        // Leaves through whichever squad lists the unit; without one, nothing happens.
        unit.ListedSquad?.RemoveUnit(unit);
    }
}
