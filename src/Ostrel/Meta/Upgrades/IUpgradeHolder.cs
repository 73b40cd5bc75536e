namespace Quorvel.Ostrel.Meta.Upgrades;

/// <summary>An ordered list of upgrades with a current position.</summary>
public interface IUpgradeHolder
{
    event Action<UpgradeReward>? Upgraded;

    string Name { get; }
    UpgradeReward[] Upgrades { get; }
    bool IsLoopedUpgrades { get; set; }
    int CurrentUpgradeIndex { get; set; }
    UpgradeReward CurrentUpgrade { get; }
    IUpgradeHolderAdditionData? Data { get; }

    UpgradeContainer<T> GetContainer<T>()
        where T : UpgradeReward;
}

/// <summary>What a window shows about an upgrade list, such as its icon.</summary>
public interface IUpgradeHolderAdditionData;
