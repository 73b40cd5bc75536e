using Quorvel.Foundation.References;

namespace Quorvel.Ostrel.Meta.Upgrades;

/// <summary>A named group of upgrade lists.</summary>
public sealed class UpgradeCollection : DataAsset
{
    [Designer] public UpgradeHolderData[] Elements { get; private set; } = [];
}

/// <summary>Points at one upgrade list from content.</summary>
public sealed class UpgradeHolderData
{
    [Shorthand] public InterfaceReference<IUpgradeHolder> Upgrade = new();
}
