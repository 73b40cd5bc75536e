using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>A saved group of units: a boat's crew, or those that wait in the merge building.</summary>
/// <param name="UnitData">None when nothing is stored.</param>
public record struct SquadSavingData(List<UnitSavingData>? UnitData)
{
    // Far beyond any grid; it only keeps a damaged record from hanging the launch.
    private const int MostUnits = 200;

    /// <summary>The units that are saved under the key.</summary>
    public static List<UnitSavingData> Load(string key) =>
        SaveManager.Load(key, default(SquadSavingData), saved => saved.UnitData is { Count: <= MostUnits }).UnitData
        ?? [];

    /// <summary>The units of the squads, squad by squad.</summary>
    public static SquadSavingData Of(UnitsSquad[] squads)
    {
        List<UnitSavingData> units = [];
        foreach (var squad in squads)
        {
            foreach (var unit in squad.Units)
                units.Add(new UnitSavingData(unit.Merge.Level, unit.Merge.PosInGrid));
        }

        return new(units);
    }
}

/// <summary>One saved unit.</summary>
public record struct UnitSavingData(int Level, Vector2Int PosInGrid);
