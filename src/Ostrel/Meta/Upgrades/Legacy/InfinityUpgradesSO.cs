/*
 * Treats an upgrade list as one saved level number plus a single record that is refilled for
 * whichever level is asked for. TryBuy checks and pays the price of the next level, then goes
 * through TryFreeBuy and Upgrade to MoveTo, which saves the level before it raises Upgraded. Set
 * and Add reach MoveTo without paying. Assigning CurrentUpgradeIndex directly also saves, but
 * raises no event.
 */
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Upgrades.Legacy;

/// <summary>An upgrade list without end: its position is a saved level, and the next level is for sale.</summary>
public sealed class InfinityUpgradesSO : DataAsset, IUpgradeHolder, IProduct
{
    [Designer] private InfinityUpgrade _upgrade = null!;
    [Designer] private IInfinityUpgradePriceAmount? _upgradePriceMethod;
    /// <summary>
    /// Set takes this as the level to go to and Add as the number of levels to go up: at level 3, a
    /// value of 5 gives 5 or 8.
    /// </summary>
    [Designer] private int _levelToSet;

    private int? _level;

    public event Action<UpgradeReward>? Upgraded;

    [Designer] public Currency Currency { get; private set; } = null!;
    [Designer] public int StartLevel { get; private set; }
    [Designer] public IUpgradeHolderAdditionData? AdditionData { get; private set; }

    public bool IsLoopedUpgrades { get; set; }
    public UpgradeReward[] Upgrades => [];
    public IUpgradeHolderAdditionData? Data => AdditionData;

    public int CurrentUpgradeIndex
    {
        // The save is read once, and the cached level answers from then on.
        get => _level ??= SaveManager.LoadCount(LevelKey, StartLevel);
        set
        {
            _level = value;
            SaveManager.Save(LevelKey, value);
        }
    }

    public UpgradeReward CurrentUpgrade => GetUpgradeByIndex(CurrentUpgradeIndex);
    public UpgradeReward NextUpgrade => GetUpgradeByIndex(CurrentUpgradeIndex + 1);
    public IReward Reward => CurrentUpgrade;
    public IPrice Price => GetPriceByLevel(CurrentUpgradeIndex + 1);

    /// <summary>
    /// The key contains the name, so a rename leaves the old level behind, and two lists of one
    /// name share a level.
    /// </summary>
    private string LevelKey => $"game.meta.{Name}.level";

    /// <summary>There is only one record: each call sets it to another level, also for earlier callers.</summary>
    public UpgradeReward GetUpgradeByIndex(int level)
    {
        _upgrade.InitByLevel(level);
        return _upgrade;
    }

    /// <summary>
    /// Without a price method the count is 0. With LinearUpgradeCost at 50, going from level 2 to 3
    /// costs 3 * 50 = 150.
    /// </summary>
    public CurrencyPrice GetPriceByLevel(int level) =>
        new() { Currency = Currency, Count = _upgradePriceMethod?.GetPrice(level) ?? 0 };

    public UpgradeContainer<T> GetContainer<T>()
        where T : UpgradeReward => new(this);

    public void Upgrade() => MoveTo(CurrentUpgradeIndex + 1);

    public void Set() => MoveTo(_levelToSet);

    public void Add() => MoveTo(CurrentUpgradeIndex + _levelToSet);

    public void Buy()
    {
    }

    public bool CanBuy() => Price.IsCanBuy();

    public bool CanBuyFree() => true;

    public bool TryBuy(string placement)
    {
        if (!CanBuy())
            return false;

        // Payment has to come before the level moves, because Price is worked out from the current
        // level and would then be that of the level after.
        Price.Buy(placement);
        return TryFreeBuy(placement);
    }

    public bool TryFreeBuy(string placement)
    {
        Upgrade();
        return true;
    }

    private void MoveTo(int level)
    {
        CurrentUpgradeIndex = level;
        Upgraded?.Invoke(CurrentUpgrade);
    }
}
