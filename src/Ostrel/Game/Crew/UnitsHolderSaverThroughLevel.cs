using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.CarryOver;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>Carries the player's crew into the next level.</summary>
public sealed class UnitsHolderSaverThroughLevel : ObjectsHolderSaverThroughLevel<Unit, BoatUnitsController>
{
    /// <summary>Empties a squad into a buffer, with those who were still flying in.</summary>
    public static ObjectsThroughLevelBuffer<Unit> ParkSquad(UnitsSquad squad)
    {
        squad.EndFlights();
        Unit[] survivors = [.. squad.Units.Where(unit => !unit.IsMarkedForDestruction)];
        var buffer = new ObjectsThroughLevelBuffer<Unit>().Bind(survivors);
        foreach (var unit in survivors)
        {
            squad.RemoveUnit(unit);

            // A castaway would otherwise keep the level it came from in memory.
            unit.LevelObject.Holder = null;
        }

        return buffer;
    }

    public override List<ObjectsThroughLevelBuffer<Unit>> Bind() => [.. Holder!.AllSquads.Select(ParkSquad)];

    public override void Restore(BoatUnitsController newHolder)
    {
        for (int i = 0; i < ObjectsBuffer.Count; i++)
        {
            var squad = newHolder.AllSquads.ElementAtOrDefault(i);
            foreach (var unit in ObjectsBuffer[i].Return() ?? [])
            {
                // Seated first, so that its first shot is fired from the deck, and for the boat.
                if (squad?.TryPushUnitInSquad(unit, true) == true || newHolder.TrySeat(unit))
                    unit.AIAttack.EnableSearching();
            }
        }
    }
}
