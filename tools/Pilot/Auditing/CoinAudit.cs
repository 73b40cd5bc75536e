using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Offers;
using Quorvel.Ostrel.Meta.Skins;
using Quorvel.Pilot.Playing;

namespace Quorvel.Pilot.Auditing;

/// <summary>Holds the balance to what has been sold, bought and given, frame by frame and across launches.</summary>
internal sealed class CoinAudit(Logbook logbook, Action<string> report)
{
    private Currency _coins = null!;
    private int? _expected;
    private int _upgradesPrice;
    private bool _mayHoldGift;

    /// <summary>Notes a payment that the player is due in this frame.</summary>
    public void Expect(int coins) => _expected += coins;

    /// <summary>Notes that an ad has paid for the upgrade of this frame, if there is one.</summary>
    public void WaivePrice() => _upgradesPrice = 0;

    /// <summary>The balance goes back with the rest of the moment that the disk had.</summary>
    public void NoteCrash() => _expected = null;

    public void Listen()
    {
        _coins = Purser.Coins;
        _expected ??= _coins.Count;
        ResourcesSellingBuilding.VoxelSold += OnSold;
        BoxWithMoneyNoAds.ObjectDestroyed += chest => Expect(chest.CollidedPlayerBoat is null ? 0 : chest.Count);
        BuildingBase.ObjectCreated += building => Watch(building.Object.Get<MergeGridController>());
        foreach (var list in Purser.UpgradeLists)
            list.Upgraded += _ => _upgradesPrice += (list.GetProduct().Price as CurrencyPrice)?.Count ?? 0;
    }

    public void Check()
    {
        int surplus = _coins.Count - (_expected!.Value - _upgradesPrice);

        // The daily reward and the quests pay on a click, and a house when it is finished. A skin costs on a click.
        bool isClick = Pointer.WasReleased && UIPointer.IsOverUI;
        bool isExplained = surplus > 0 ? isClick || _mayHoldGift : isClick && logbook.Popup is SkinsPopup;
        if (surplus != 0 && !isExplained)
            report($"The balance is {_coins.Count} coins, which is off by {surplus}.");

        (_expected, _upgradesPrice, _mayHoldGift) = (_coins.Count, 0, false);
    }

    private void OnSold(ResourcesSellingBuilding buyer)
    {
        if (buyer.RewardForEachResources is BuildingReward house)
            _mayHoldGift |= house.Building.Room == 1;
        else
            Expect((buyer.RewardForEachResources as CurrencyReward)?.Count ?? 0);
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
