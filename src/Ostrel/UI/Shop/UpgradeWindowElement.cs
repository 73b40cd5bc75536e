/*
 * Presents one upgrade list and its product, and sells the next step. UpdateView stores the pair
 * and draws everything; a purchase by either button comes back through it, so that the level and
 * price move on together. Between those calls only the choice of button is worked out again, every
 * frame.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.UI.Shop;

/// <summary>Sells the next step of one upgrade list: for coins or, to a player short of them, for an ad.</summary>
public sealed class UpgradeWindowElement : SceneComponent
{
    // Behind the level marks, one each. Those that the list is too short ever to fill are left out.
    [Designer] private SceneObject[] _sockets = [];

    /// <summary>
    /// Null until the first UpdateView; until then both buy methods and the frame update do
    /// nothing.
    /// </summary>
    private (IUpgradeHolder Holder, IProduct Product)? _data;

    [Designer] public Button BuyUpgradeButton { get; private set; } = null!;
    [Designer] public Button CannotBuyButton { get; private set; } = null!;
    [Designer] public Label[] PricesText { get; private set; } = [];
    [Designer] public Label Description { get; private set; } = null!;
    [Designer] public Image Icon { get; private set; } = null!;
    [Designer] public UIGroup PriceBuyGroup { get; private set; } = null!;

    /// <summary>The level marks. A longer list goes round them again.</summary>
    [Designer] public Image[] Subdivisions { get; private set; } = null!;

    [Designer] public string PlacementName { get; private set; } = "";

    public void UpdateView(IUpgradeHolder holder, IProduct product)
    {
        _data = (holder, product);
        ShowLevel(holder);
        // A price of another kind becomes null here, which hides the price group.
        ShowPrice(product.Price as CurrencyPrice);
        ShowButton(product);

        var look = holder.Data as UpgradeAdditionData;
        Description.Text = look?.Description ?? holder.Name;
        (Icon.Sprite, Icon.Enabled) = (look?.Icon, look is not null);
    }

    public void Buy()
    {
        if (_data is var (holder, product) && product.CanBuy() && product.TryBuy(PlacementName))
            UpdateView(holder, product);
    }

    public void BuyFromRewardAd()
    {
        if (_data is not var (holder, product) || !IsOfferedForAd(product))
            return;

        // The callback keeps the holder and product of the moment of the click, so the free
        // purchase goes to the item the ad was watched for, even if this element has since been
        // given another.
        MonetizationManager.Ads.PlayRewardedAds($"buy boat upgrade {holder.Name}", () =>
        {
            product.TryFreeBuy(PlacementName);

            // By now the window may be gone, or on another page.
            if (this.IsLive() && _data?.Holder == holder)
                UpdateView(holder, product);
        });
    }

    protected override void WhenCreated()
    {
        BuyUpgradeButton.OnClick.Add(Buy);
        CannotBuyButton.OnClick.Add(BuyFromRewardAd);
    }

    protected override void EveryFrame()
    {
        if (_data is var (_, product))
            ShowButton(product);
    }

    private static bool IsOfferedForAd(IProduct product) => product.Price is not null && product.CanBuyFree();

    private void ShowLevel(IUpgradeHolder holder)
    {
        // With 5 marks and index 7, lastMark is 2, so marks 0 to 2 show. This round starts at 7 -
        // 2 = 5, so a list of 8 upgrades shows sockets 0 to 2 and hides the rest. Subdivisions
        // must not be empty, since its length is the divisor.
        int index = holder.CurrentUpgradeIndex, lastMark = index % Subdivisions.Length;
        foreach (var (i, mark) in Subdivisions.Index())
            mark.Object.SetActive(i <= lastMark);
        foreach (var (i, socket) in _sockets.Index())
            socket.SetActive(index - lastMark + i < holder.Upgrades.Length);
    }

    private void ShowPrice(CurrencyPrice? price)
    {
        (PriceBuyGroup.Opacity, PriceBuyGroup.Interactable) = price is null ? (0, false) : (1, true);
        if (price is null)
            return;

        foreach (var text in PricesText)
            text.Text = price.Count.ToString();
    }

    private void ShowButton(IProduct product)
    {
        bool canBuy = product.CanBuy();
        BuyUpgradeButton.Object.SetActive(canBuy);
        // When the product can be neither bought nor had for an ad, both buttons are hidden.
        CannotBuyButton.Object.SetActive(!canBuy && IsOfferedForAd(product));
    }
}
