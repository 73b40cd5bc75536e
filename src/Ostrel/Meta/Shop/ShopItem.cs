using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Unlocks;
using Quorvel.Ostrel.Meta.Upgrades;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Shop;

/// <summary>Something for sale: an upgrade sequence, a product sequence or a single product, perhaps locked.</summary>
public sealed class ShopItem : DataAsset, IProduct, IUnlockable, IUpgradeHolder
{
    [Designer] private bool _isUnlockFromStart;
    [Designer] private bool _isEarnedFromStart;

    private UnlockableItem? _unlockableItem;
    private UpgradeReward[]? _upgradeRewards;

    /// <summary>Raised whenever the upgrade position is set, also when it does not move.</summary>
    public event Action<UpgradeReward>? Upgraded;

    /// <summary>The single product. In every mode its reward is also what unlocking the item earns.</summary>
    [Designer] public Product Product { get; private set; } = new();

    [Designer] public bool IsMultiply { get; private set; }
    [Designer] public bool IsInfinityBuy { get; private set; }
    [Designer] public Product[] Products { get; private set; } = [];

    /// <summary>Wins over <see cref="IsMultiply"/>. The first upgrade is owned from the start.</summary>
    [Designer] public bool IsUpgradable { get; private set; }
    [Designer] public bool IsLoopedUpgrades { get; set; }
    [Designer] public UpgradableProduct[] Upgrades { get; private set; } = [];

    [Designer] public bool IsUnlockable { get; private set; }
    [Designer] public IUnlockCondition[] UnlockConditions { get; private set; } = [];

    [Designer] public IUpgradeHolderAdditionData? AdditionData { get; private set; }
    [Designer] public ISelected? Selected { get; private set; }

    /// <summary>What the next purchase gives; null once the last upgrade is owned.</summary>
    public IReward? Reward => Offer?.Reward;

    /// <summary>What the next purchase costs; null once the last upgrade is owned.</summary>
    public IPrice? Price => Offer?.Price;

    public int CurrentUpgradeIndex
    {
        // The save may come from a version whose list was longer.
        get => SaveManager.LoadUpTo(UpgradesKey, Upgrades.Length - 1);
        set
        {
            SaveManager.Save(UpgradesKey, UpgradePosition.Fit(value, Upgrades.Length, IsLoopedUpgrades));
            Upgraded?.Invoke(CurrentUpgrade);
        }
    }

    public int MultiplyProductIndex
    {
        get => SaveManager.LoadCount(MultiplyKey);
        set => SaveManager.Save(MultiplyKey, UpgradePosition.Fit(value, Products.Length, IsInfinityBuy));
    }

    public UpgradeReward CurrentUpgrade => UpgradeRewards[CurrentUpgradeIndex];
    public IUpgradeHolderAdditionData? Data => AdditionData;

    public bool IsUnlockFromStart
    {
        get => _isUnlockFromStart;
        set => UnlockRecord.IsUnlockFromStart = _isUnlockFromStart = value;
    }

    public bool IsEarnedFromStart
    {
        get => _isEarnedFromStart;
        set => UnlockRecord.IsEarnedFromStart = _isEarnedFromStart = value;
    }

    UpgradeReward[] IUpgradeHolder.Upgrades => UpgradeRewards;

    private string UpgradesKey => $"shop.{Name}.Upgrades";
    private string MultiplyKey => $"shop.{Name}.m";

    private UpgradeReward[] UpgradeRewards => _upgradeRewards ??= Array.ConvertAll(
        Upgrades, step => step.Reward ?? throw new InvalidOperationException($"An upgrade of {Name} has no reward."));

    private UnlockableItem UnlockRecord => _unlockableItem ??= new UnlockableItem(
        "Unlocks." + Name, UnlockConditions, _isUnlockFromStart, _isEarnedFromStart,
        (Product.Reward ?? throw new InvalidOperationException($"{Name} has no reward to unlock.")).TakeReward);

    private IProduct? Offer =>
        IsUpgradable ? Upgrades.ElementAtOrDefault(CurrentUpgradeIndex + 1)
        : IsMultiply ? GetCurrentMultiplyProduct()
        : Product;

    private IProduct? OnSale => IsUnlocked() && (IsUpgradable || !IsMultiply || !IsReachMultiplyLimit()) ? Offer : null;

    // A purchase for an ad is never refused: with the last upgrade owned, that one is given once more, and the
    // list stays where it is but tells its listeners again.
    private IProduct? OnSaleFree =>
        IsUpgradable && IsUnlocked() ? Upgrades.ElementAtOrDefault(Math.Min(CurrentUpgradeIndex + 1, Upgrades.Length - 1))
        : OnSale;

    public bool CanBuy() => OnSale?.CanBuy() == true;

    public bool CanBuyFree() => OnSale?.CanBuyFree() == true;

    public bool TryBuy(string placement) => AdvanceIf(OnSale?.TryBuy(placement) == true);

    public bool TryFreeBuy(string placement) => AdvanceIf(OnSaleFree?.TryFreeBuy(placement) == true);

    /// <summary>The upgrade that is owned now.</summary>
    public UpgradableProduct GetProduct() => Upgrades[CurrentUpgradeIndex];

    public Product GetCurrentMultiplyProduct() =>
        Products[UpgradePosition.Fit(MultiplyProductIndex, Products.Length, isLooped: false)];

    public bool IsReachMultiplyLimit() => !IsInfinityBuy && MultiplyProductIndex >= Products.Length;

    public UpgradeContainer<T> GetContainer<T>()
        where T : UpgradeReward => new(this);

    public bool TryUnlock() => UnlockRecord.TryUnlock();

    public void ForceUnlock() => UnlockRecord.ForceUnlock();

    public bool IsUnlocked() => !IsUnlockable || UnlockRecord.IsUnlocked();

    public void ForceEarnReward() => UnlockRecord.ForceEarnReward();

    public bool TryEarnReward() => UnlockRecord.TryEarnReward();

    public bool IsEarnedReward() => IsUnlockable && UnlockRecord.IsEarnedReward();

    private bool AdvanceIf(bool bought)
    {
        if (bought && IsUpgradable)
            CurrentUpgradeIndex++;
        else if (bought && IsMultiply)
            MultiplyProductIndex++;
        return bought;
    }
}
