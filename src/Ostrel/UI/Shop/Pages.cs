using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;

namespace Quorvel.Ostrel.UI.Shop;

/// <summary>Shows the power of the boat's saws, which rage makes endless.</summary>
public sealed class SawPage : PagePresenterBase
{
    protected override float GetObservedValue(UpgradeWindowPageData data, Boat boat) => boat.HarvesterManager.Power;
}

/// <summary>Shows how many voxels the hold takes.</summary>
public sealed class StoragePage : PagePresenterBase
{
    protected override float GetObservedValue(UpgradeWindowPageData data, Boat boat) =>
        boat.ResourcesController.Value!.VoxelCapacity;
}

/// <summary>Shows how many places the boat has for its crew.</summary>
public sealed class UnitsPage : PagePresenterBase
{
    protected override float GetObservedValue(UpgradeWindowPageData data, Boat boat)
    {
        int places = 0;
        foreach (var squad in boat.UnitsManager.AllSquads)
            places += squad.Size;
        return places;
    }
}
