using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.LevelEnd;

namespace Quorvel.Ostrel.Game.Buildings.Legacy;

/// <summary>A building that does nothing when visited, but leaves with the caravan like the rest.</summary>
public sealed class SimpleBuilding : BuildingBase
{
    protected override void OnCollectBuildingToTheBoat(CaravanBoat collectorBoat) { }

    protected override void OnPlayerBoatEnterToBuilding(Boat boat) { }

    protected override void OnPlayerBoatExitToBuilding(Boat boat) { }
}
