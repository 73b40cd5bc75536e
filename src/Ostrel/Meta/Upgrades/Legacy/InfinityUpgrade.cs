namespace Quorvel.Ostrel.Meta.Upgrades.Legacy;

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
