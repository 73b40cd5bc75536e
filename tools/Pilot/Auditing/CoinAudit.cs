using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Meta.DailyRewards;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Offers;
using Quorvel.Ostrel.Meta.Quests;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Skins;
using Quorvel.Pilot.Playing;
using Quorvel.Services.Saving;

namespace Quorvel.Pilot.Auditing;

/// <summary>Holds the balance, frame by frame and across launches, to what each source of coins says it paid.</summary>
/// <remarks>
/// It compares the balance only, and puts no cap on what a frame may gain: a gain that no source accounts for is a
/// violation already, however small. The one cap it knows is the balance's own, which its sum stops at too.
/// </remarks>
internal sealed class CoinAudit(Logbook logbook, Action<string> report)
{
    private Currency _coins = null!;
    private int? _expected;
    private int _upgradesPrice;
    private int _questsPay;
    private int? _lastChange;
    private bool? _couldTakeDaily;
    private bool[]? _openSkins;

    /// <summary>Notes a payment that the player is due in this frame; none is, in a frame that a kill cuts short.</summary>
    /// <remarks>Like the balance itself, the sum never drops below zero and stops at the largest balance there is.</remarks>
    public void Expect(int coins)
    {
        if (_expected is { } expected)
            _expected = (int)Math.Clamp((long)expected + coins, 0, int.MaxValue);
    }

    /// <summary>Notes that an ad has paid for the upgrade of this frame, if there is one.</summary>
    public void WaivePrice() => _upgradesPrice = 0;

    /// <summary>The balance goes back with the rest of the moment that the disk had.</summary>
    public void NoteCrash() => _expected = null;

    public void Listen()
    {
        _coins = Purser.Coins;
        _expected ??= _coins.Count;
        (_couldTakeDaily, _openSkins) = (null, null);
        ResourcesSellingBuilding.VoxelSold += OnSold;
        BoxWithMoneyNoAds.ObjectDestroyed += chest =>
            Expect(chest.CollidedPlayerBoat is null ? 0 : CoinsOf(chest.Currency, chest.Count));
        BuildingBase.ObjectCreated += building => Watch(building.Object.Get<MergeGridController>());
        foreach (var list in Purser.UpgradeLists)
            list.Upgraded += _ => _upgradesPrice += CoinsOf(list.GetProduct().Price);

        // A collected quest is paid just before it leaves the list. A new draw throws out the quests of the last one,
        // finished or not, and pays for none of them, so a leaving quest counts only as the payment that came with it.
        _coins.CountChanged += change => _lastChange = change;
        QuestManager.QuestRemoved += (quest, _) =>
        {
            int reward = quest.IsCompleted ? CoinsOf(quest.Asset.Reward) : 0;
            _questsPay += reward != 0 && _lastChange == reward ? reward : 0;
            _lastChange = null;
        };
    }

    public void Check()
    {
        ExpectDailyReward();
        ExpectSkins();
        Expect(_questsPay - _upgradesPrice);
        int surplus = _coins.Count - _expected!.Value;
        if (surplus != 0)
            report($"The balance is {_coins.Count} coins, which is off by {surplus}.");

        (_expected, _upgradesPrice, _questsPay, _lastChange) = (_coins.Count, 0, 0, null);
    }

    private int CoinsOf(Currency currency, int count) => currency == _coins ? count : 0;

    private int CoinsOf(IReward? reward) => reward is CurrencyReward paid ? CoinsOf(paid.Currency, paid.Count) : 0;

    private int CoinsOf(IPrice? price) => price is CurrencyPrice cost ? CoinsOf(cost.Currency, cost.Count) : 0;

    private int CoinsOf(IProduct product) => CoinsOf(product.Reward) - CoinsOf(product.Price);

    // The reward of a day is taken once, and the day it was counts as earned from then on.
    private void ExpectDailyReward()
    {
        bool canTake = StickyFactorPopup.CanEarn;
        if (_couldTakeDaily == true && !canTake)
        {
            int earned = SaveManager.LoadCount(StickyFactorPopup.PREFS_LAST_EARN_COUNT_KEY);
            Expect(StickyFactorConfig.Instance.Rewards.Products.ElementAtOrDefault(earned - 1) is { } day ? CoinsOf(day) : 0);
        }

        _couldTakeDaily = canTake;
    }

    // A skin is bought in the skins popup, and nowhere else: one that play earns opens for nothing, in the game.
    private void ExpectSkins()
    {
        if (logbook.Popup is not SkinsPopup)
        {
            _openSkins = null;
            return;
        }

        var skins = SkinsConfig.Instance;
        var open = _openSkins ??= [.. skins.UnlockedSkinsByGameProgress.Select((_, index) => SkinsManager.IsSkinOpen(index))];
        for (int index = 0; index < open.Length; index++)
        {
            if (!open[index] && SkinsManager.IsSkinOpen(index))
                Expect(-CoinsOf(skins.GetSkin(index).ShopDefaultPrice));
            open[index] = SkinsManager.IsSkinOpen(index);
        }
    }

    private void OnSold(ResourcesSellingBuilding buyer)
    {
        // The voxel that finishes a house earns the prize that the house has on offer.
        if (buyer.RewardForEachResources is BuildingReward { Building: var house })
            Expect(house.Room == 1 && house.Object.GetInChildren<SceneProduct>() is { } prize ? CoinsOf(prize.Product) : 0);
        else if (!buyer.IsSaleAll)
            Expect(CoinsOf(buyer.RewardForEachResources));
    }

    private void Watch(MergeGridController? barracks)
    {
        if (barracks is null)
            return;

        int price = barracks.PriceForUnit;
        barracks.UnitBought += () =>
        {
            Expect(-price);
            price = barracks.PriceForUnit;
        };
    }
}
