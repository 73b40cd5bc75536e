namespace Quorvel.Ostrel.Meta.Upgrades;

/// <summary>An upgrade record that works out its values from a level number.</summary>
public abstract class InfinityUpgrade : UpgradeReward
{
    public int LevelIndex { get; private set; }

    public void InitByLevel(int level)
    {
        LevelIndex = level;
        OnInitByLevel(level);
    }

    protected abstract void OnInitByLevel(int level);
}

/// <summary>What each level of an endless upgrade list costs.</summary>
public interface IInfinityUpgradePriceAmount
{
    int GetPrice(int level);
}

/// <summary>Each level costs a fixed amount more than the one before.</summary>
public sealed class LinearUpgradeCost : IInfinityUpgradePriceAmount
{
    [Designer] public int CountByLevel { get; set; } = 50;

    public int GetPrice(int level) => level * CountByLevel;
}
