/*
 * Makes one press per call in the upgrade window, asking the purser afresh each time, so a
 * purchase can change what is sought next. It turns tabs until the wished upgrade shows, then buys
 * it or presses the button for what cannot be bought.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.UI.Shop;

namespace Quorvel.Pilot.Playing;

/// <summary>Works the shop's window.</summary>
internal sealed class Shopper(Hand hand, Purser purser, bool watchesAds)
{
    private const float SecondsBetweenAds = 180;

    /// <summary>
    /// The first ad is due after 60 seconds, later ones 180 after the last.
    /// </summary>
    private float _nextAdAt = Clock.Time + SecondsBetweenAds / 3;
    private int _tab;

    /// <summary>Makes one press: on the upgrade that is wished for, on the next tab, or on the way out.</summary>
    public void Act(UpgradeWindow window)
    {
        var buttons = window.Object.GetAllInChildren<Button>().ToList();
        if (purser.Wish is not { } wish || !wish.CanBuy() && !(watchesAds && Clock.Time >= _nextAdAt))
        {
            hand.TryClick(buttons.Where(button => button.Name == "Close"));
        }
        else if (Array.Find(window.Views, view => Sells(view, wish)) is not { } view)
        {
            var tabs = buttons.FindAll(button => button.Name.EndsWith("Tab"));
            // Steps before indexing and wraps round: three tabs are pressed as 1, 2, 0.
            hand.TryClick(tabs[++_tab % tabs.Count]);
        }
        else if (!hand.TryClick(view.BuyUpgradeButton) && hand.TryClick(view.CannotBuyButton))
        {
            _nextAdAt = Clock.Time + SecondsBetweenAds;
        }
    }

    private static bool Sells(UpgradeWindowElement view, ShopItem list) =>
        view.Object.IsActive && view.Description.Text == ((list.Data as UpgradeAdditionData)?.Description ?? list.Name);
}
