using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>A saved group of units: a boat's crew, or those that wait in the merge building.</summary>
/// <param name="UnitData">None when nothing is stored.</param>
public record struct SquadSavingData(List<UnitSavingData>? UnitData)
{
    public static SquadSavingData Of(IEnumerable<Unit> units) =>
        new([.. units.Select(unit => new UnitSavingData(unit.Merge.Level, unit.Merge.PosInGrid))]);
}

/// <summary>One saved unit.</summary>
public record struct UnitSavingData(int Level, Vector2Int PosInGrid);
