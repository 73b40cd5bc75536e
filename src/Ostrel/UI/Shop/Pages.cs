using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;

namespace Quorvel.Ostrel.UI.Shop;

/// <summary>Shows the power of the boat's saws.</summary>
public sealed class SawPage : PagePresenterBase
{
    protected override string GetObservedValue(UpgradeWindowPageData data, Boat boat) =>
        float.IsInfinity(boat.HarvesterManager.Power) ? "∞" : boat.HarvesterManager.Power.ToString();
}

/// <summary>Shows how many voxels the hold takes.</summary>
public sealed class StoragePage : PagePresenterBase
{
    protected override string GetObservedValue(UpgradeWindowPageData data, Boat boat) =>
        boat.ResourcesController.Value!.VoxelCapacity.ToString();
}

/// <summary>Shows how many places the boat has for its crew.</summary>
public sealed class UnitsPage : PagePresenterBase
{
    protected override string GetObservedValue(UpgradeWindowPageData data, Boat boat) =>
        boat.UnitsManager.AllSquads.Sum(static squad => squad.Size).ToString();
}
