using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.LevelEnd;

namespace Quorvel.Ostrel.Game.Buildings;

/// <summary>A building that the player's boat visits, until the caravan packs it up at the end of the level.</summary>
public abstract class BuildingBase : PlayerBoatTrigger<BuildingBase>
{
    [Designer] private SceneObject _normalBuildingVisual = null!;
    [Designer] private SceneObject _packedBuildingVisual = null!;

    private bool _isPacked;

    /// <summary>The parts that fly to the caravan. A building with none is left standing.</summary>
    [Designer] public SceneObject?[] MovingTransforms { get; set; } = [];

    public void PackBuildingToCaravan(CaravanBoat caravan)
    {
        _isPacked = true;
        _normalBuildingVisual.SetActive(false);
        _packedBuildingVisual.SetActive(true);
        OnCollectBuildingToTheBoat(caravan);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _packedBuildingVisual.SetActive(false);
    }

    protected override void BoatEntered(Boat boat)
    {
        if (!_isPacked)
            OnPlayerBoatEnterToBuilding(boat);
    }

    protected override void BoatExit(Boat boat)
    {
        if (!_isPacked)
            OnPlayerBoatExitToBuilding(boat);
    }

    protected abstract void OnCollectBuildingToTheBoat(CaravanBoat collectorBoat);

    protected abstract void OnPlayerBoatEnterToBuilding(Boat boat);

    protected abstract void OnPlayerBoatExitToBuilding(Boat boat);
}
