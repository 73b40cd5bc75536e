/*
 * Holds the designer's collection of upgrades, which BoatUpgrade reads once when it is created;
 * each element needs an upgrade with a value.
 */
using Quorvel.Foundation.Configuration;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Meta.Analytics.Trackers;

/// <summary>Lists the upgrades that are reported.</summary>
public sealed class EventBoatUpgradeConfig : ObjectConfig<EventBoatUpgradeConfig>
{
    [Designer] public UpgradeCollection BoatAllUpgradesForTrackUpgrades { get; private set; } = null!;
}
