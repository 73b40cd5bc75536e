/*
 * Listens to the upgrade containers listed in EventBoatUpgradeConfig and sends a "boat_upgrade"
 * event whenever one is upgraded. The containers are gathered once, before the constructor body
 * subscribes to them, so an upgrade listed later is not heard.
 */
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Meta.Analytics.Trackers;

/// <summary>Reports each upgrade of the boat, with the level it reached.</summary>
public sealed class BoatUpgrade : IEventsTracker, IDisposable
{
    private readonly UpgradeContainer<UpgradeReward>[] _containers =
    [
        .. from element in EventBoatUpgradeConfig.Instance.BoatAllUpgradesForTrackUpgrades.Elements
           select element.Upgrade.Value!.GetContainer<UpgradeReward>(),
    ];

    public BoatUpgrade()
    {
        // The event's argument is ignored; name and level are read from the container when it
        // fires.
        foreach (var container in _containers)
            container.Upgraded += _ => Report(container);
    }

    public void Dispose()
    {
        foreach (var container in _containers)
            container.Dispose();
    }

    private static void Report(IUpgradeHolder list) =>
        AnalyticsManager.TrackDesignEvent("boat_upgrade", ("name", list.Name), ("level", list.CurrentUpgradeIndex));
}
