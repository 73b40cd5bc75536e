/*
 * Writes its amount on a label, and when the boat enters grants it as a CurrencyReward, fires the
 * designer's events and destroys itself, with no popup in between.
 */
using Quorvel.Engine.Content;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Currency placed in a level, which is the player's at a touch.</summary>
public sealed class BoxWithMoneyNoAds : PlayerBoatTrigger<BoxWithMoneyNoAds>
{
    [Designer] private readonly EventList _onEarned = new();

    [Designer] public Currency Currency { get; set; } = null!;
    [Designer] public string PlacementName { get; set; } = "reward level plot";
    [Designer] public int Count { get; set; }
    [Designer] public Label Text { get; set; } = null!;

    /// <summary>
    /// Written once: a Count changed later would be paid but not shown.
    /// </summary>
    protected override void FirstFrame() => Text.Text = $"{Count}";

    protected override void BoatEntered(Boat boat)
    {
        // A further entry after Destroy has been called would otherwise pay a second time.
        if (IsMarkedForDestruction)
            return;

        new CurrencyReward { Currency = Currency, Count = Count, Placement = PlacementName }.TakeReward();
        _onEarned.Invoke();
        Object.Destroy();
    }

    protected override void BoatExit(Boat boat) { }
}
