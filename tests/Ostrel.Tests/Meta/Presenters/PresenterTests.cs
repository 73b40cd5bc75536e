/*
 * Checks that the views for balances, progress, prices and rewards show what their models hold.
 * Each test spawns a small object tree from text, where a dot refers to the object itself, then
 * changes a currency or calls the view and reads the label, image or group opacity. The first two
 * tests step the game before reading, because their presenters follow a currency; the others call
 * the view directly and read at once.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Economy.Legacy;
using Quorvel.Ostrel.Meta.Presenters;
using Quorvel.Ostrel.Meta.Presenters.Legacy;

namespace Quorvel.Ostrel.Tests.Meta.Presenters;

public sealed class PresenterTests : MetaTest
{
    [Fact]
    public void A_counter_shows_the_balance_at_once_rolls_to_a_new_one_and_lets_go_when_destroyed()
    {
        Coins.SetCurrency(120, "");
        var label = Spawn<Label>("""
            label: ""
            components:
              DigitalCounter: { target: ., format: "0", animationDuration: 1 }
              CurrencyCounterPresenter: { observableCurrency: Coins, counter: . }
            """);
        Game.Step();
        Assert.Equal("120", label.Text);

        // The counter rolls from 120 to 100 in 1 second. Halfway it must be strictly between them,
        // so the range 101 to 119 rejects both a jump and a counter that has not moved.
        Coins.Add(-20, "");
        Game.Run(0.5f);
        Assert.InRange(int.Parse(label.Text), 101, 119);
        Game.Run(1);
        Assert.Equal("100", label.Text);

        // Destroys the presenter alone and leaves the label and counter alive. The balance becomes
        // 105, but the label must stay at 100.
        label.Object.Require<CurrencyCounterPresenter>().Destroy();
        Game.Step();
        Coins.Add(5, "");
        Game.Run(1);
        Assert.Equal("100", label.Text);
    }

    [Theory]
    [InlineData(50, 25, "50%")]
    [InlineData(50, 80, "100%")]
    [InlineData(0, 0, "0%")]
    public void A_progress_presenter_shows_the_share_of_the_starting_amount(int start, int balance, string text)
    {
        // The share is balance over startCount: 25 of 50 is 50%, 80 of 50 would be 160% and is
        // capped at 100%, and a start of 0 must give 0% instead of a failed division.
        Asset<Currency>("Fuel", $"!Currency {{ startCount: {start} }}").SetCurrency(balance, "");
        var label = Spawn<Label>("""
            label: ""
            components:
              PercentageView: {}
              CurrencyProgressPresenter: { observableCurrency: Fuel, progressVisualizer: . }
            """);

        Game.Step();

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void A_price_is_shown_by_the_visual_that_fits_it_and_no_price_reads_as_free()
    {
        var view = Spawn<PricePresentor>("""
            components:
              PricePresentor: { prices: [Cost, NoCost] }
              PriceUI: { prices: [Cost, NoCost] }
            children:
              Cost: { label: "", image: {}, group: 1, components: { CurrencyPriceVisualizer: { text: ., icon: . } } }
              NoCost: { group: 1, components: { FreePriceVisualizer: {} } }
            """);
        // The query is lazy, so each assert below reads the opacities anew. Turning it into a list
        // here would freeze the values from before the first update.
        var groups = view.Object.GetAllInChildren<PriceVisualizerBase>().Select(visual => visual.Group.Opacity);
        var label = Game.Find<Label>();

        view.UpdateView(new CurrencyPrice { Currency = Coins, Count = 300 });
        Assert.Equal([1, 0], groups);
        Assert.Equal(("x300", Color.Red, Coins.ShopIcon), (label.Text, label.Color, Game.Find<Image>().Sprite));

        view.UpdateView(null);
        Assert.Equal([0, 1], groups);

        // The colour follows canBuy here: the price turns white although this test adds no coins.
        Game.Find<PriceUI>().SetPrice(new CurrencyPrice { Currency = Coins, Count = 5 }, canBuy: true);
        Assert.Equal([1, 0], groups);
        Assert.Equal(("x5", Color.White), (label.Text, label.Color));
    }

    [Fact]
    public void A_reward_view_shows_a_payment_and_keeps_it_for_any_other_reward()
    {
        var view = Spawn<RewardPresentor>(
            "{ label: '', image: {}, components: { RewardPresentor: { countText: ., currencyIcon: . } } }");

        view.UpdateView(new CurrencyReward { Currency = Coins, Count = 40 });
        // Neither a chest nor null may clear the view; the text and icon of the 40 coins must
        // survive both calls.
        view.UpdateView(new ChestReward());
        view.UpdateView(null);

        Assert.Equal(("x40", Coins.ShopIcon), (Game.Find<Label>().Text, Game.Find<Image>().Sprite));
    }
}
