using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.CarryOver;
using Quorvel.Ostrel.Game.Crew;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Carries the merge building's units into the next level, each to the cell it stood on.</summary>
public sealed class BuildingUnitHolderSaverThroughLevel : ObjectsHolderSaverThroughLevel<Unit, MergeBuilding>
{
    private Dictionary<Unit, Vector2Int> _cells = [];

    public override List<ObjectsThroughLevelBuffer<Unit>> Bind()
    {
        // A unit forgets its cell as it leaves the squad.
        _cells = Holder!.Units.ToDictionary(unit => unit, unit => unit.Merge.PosInGrid);
        return [.. Holder.AllSquads.Select(UnitsHolderSaverThroughLevel.ParkSquad)];
    }

    public override void Restore(MergeBuilding newHolder)
    {
        foreach (var unit in ObjectsBuffer.SelectMany(buffer => buffer.Return() ?? []))
        {
            if (newHolder.MergeGrid.GetFreeTile(_cells[unit]) is { } tile)
            {
                tile.SetEntity(unit.Merge, changePos: true);
                unit.AIAttack.EnableSearching();
            }
            else
                unit.Object.Destroy();
        }
    }
}
