namespace Quorvel.Ostrel.Meta.Upgrades.Legacy;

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
