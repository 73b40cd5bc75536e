/*
 * Checks how a shop item sells: a chain of upgrades, a sequence of products, and a single product
 * behind an unlock condition. Saw builds the upgrade item that most tests share, and calling it
 * again after a relaunch loads its saved position. Buying moves that position and takes the price,
 * a free purchase moves it without payment, and listeners on the item's container hear each new
 * blade.
 */
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Tracking;
using Quorvel.Ostrel.Tests.Meta.Upgrades;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Meta.Shop;

public sealed class ShopItemTests : MetaTest
{
    /// <summary>
    /// The position points at the owned entry and starts at 0, so the free blade of size 1 is held
    /// from the start and the first purchase brings size 2 for 10 coins.
    /// </summary>
    private ShopItem Saw(bool isLooped = false) => Asset<ShopItem>("Saw", $$"""
        !ShopItem
        isUpgradable: true
        isLoopedUpgrades: {{isLooped}}
        upgrades:
          - { reward: !Blade { size: 1 }, price: !Free {} }
          - { reward: !Blade { size: 2 }, price: !CurrencyPrice { currency: Coins, count: 10 } }
          - { reward: !Blade { size: 3 }, price: !CurrencyPrice { currency: Coins, count: 20 } }
        """);

    [Fact]
    public void Upgrades_are_bought_in_order_until_a_maxed_item_offers_nothing()
    {
        var saw = Saw();
        List<int> heard = [];
        saw.GetContainer<Blade>().Upgraded += blade => heard.Add(blade.Size);
        Coins.SetCurrency(25, "");

        // Order matters in this tuple: 25 coins pay the 10 and leave 15, which is too little for
        // the 20 of the next upgrade. The free purchase below then brings size 3 and leaves the 15
        // alone.
        Assert.Equal((true, false, true), (saw.TryBuy("shop"), saw.TryBuy("shop"), saw.CanBuyFree()));
        Assert.Equal((false, true), (saw.CanBuy(), saw.TryFreeBuy("ad")));
        Assert.Equal(15, Coins.Count);

        Coins.SetCurrency(999, "");
        // At the last upgrade even 999 coins buy nothing, and price and reward are null, so
        // callers have to expect null there.
        Assert.Equal((false, false), (saw.CanBuy(), saw.TryBuy("")));
        Assert.Equal((null, null, 999), (saw.Price, saw.Reward, Coins.Count));
        Assert.Equal([2, 3], heard);

        Game.Relaunch();
        Assert.Equal(2, Saw().CurrentUpgradeIndex);
    }

    [Fact]
    public void A_free_purchase_of_the_last_upgrade_succeeds_and_tells_the_listeners_again()
    {
        var saw = Saw();
        saw.CurrentUpgradeIndex = 2;
        List<int> heard = [];
        saw.GetContainer<Blade>().Upgraded += blade => heard.Add(blade.Size);
        Coins.SetCurrency(999, "");

        // Unlike TryBuy, a free purchase still succeeds on a maxed item. The position stays at 2,
        // and the listeners hear size 3 each time.
        Assert.Equal((true, true), (saw.TryFreeBuy("ad"), saw.TryFreeBuy("ad")));

        Assert.Equal((2, 999), (saw.CurrentUpgradeIndex, Coins.Count));
        Assert.Equal([3, 3], heard);
    }

    [Fact]
    public void A_looped_item_pays_for_its_last_upgrade_and_starts_over()
    {
        var saw = Saw(isLooped: true);
        // Exactly 10 + 20. The second purchase takes the last price and puts the position at 0
        // instead of leaving it at 2.
        Coins.SetCurrency(30, "");

        Assert.True(saw.TryBuy("") && saw.TryBuy(""));

        Assert.Equal((0, 0), (Coins.Count, saw.CurrentUpgradeIndex));
    }

    [Theory]
    [InlineData(7, 3)]
    [InlineData(-2, 1)]
    public void A_saved_position_outside_the_list_reads_as_the_nearest_end(int saved, int size)
    {
        // Must be saved before Saw first reads it. With positions 0 to 2, a saved 7 becomes 2
        // (size 3) and -2 becomes 0 (size 1), with one error logged.
        SaveManager.Save("shop.Saw.Upgrades", saved);

        Assert.Equal(size, Saw().GetContainer<Blade>().CurrentUpgrade.Size);
        Assert.Single(Game.TakeErrors());
    }

    /// <summary>
    /// Without isInfinityBuy the last product repeats: 1, 2, 3, 3. With it the sequence returns to
    /// the first product after the second, so the 3 does not come up.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2, 3, 3 })]
    [InlineData(true, new[] { 1, 2, 1, 2 })]
    public void A_product_sequence_gives_what_it_shows(bool isEndless, int[] payments)
    {
        var gifts = Asset<ShopItem>("Gifts", $$"""
            !ShopItem
            isMultiply: true
            isInfinityBuy: {{isEndless}}
            products:
              - reward: !CurrencyReward { currency: Coins, count: 1 }
              - reward: !CurrencyReward { currency: Coins, count: 2 }
              - reward: !CurrencyReward { currency: Coins, count: 3 }
            """);

        foreach (int payment in payments)
        {
            Coins.SetCurrency(0, "");
            // Read before the purchase, because TryBuy moves on to the next reward.
            int shown = ((CurrencyReward)gifts.Reward!).Count;
            Assert.Equal((true, payment, payment), (gifts.TryBuy(""), shown, Coins.Count));
        }
    }

    [Fact]
    public void A_locked_item_sells_nothing_until_its_condition_holds_and_then_rewards_once()
    {
        const string Trophy = """
            !ShopItem
            isUnlockable: true
            unlockConditions: !CheckTrackingVariable { variable: depth, trackingType: Max, target: 10 }
            product: { reward: !CurrencyReward { currency: Coins, count: 5 } }
            """;
        var trophy = Asset<ShopItem>("Trophy", Trophy);

        VariableTracker.UpdateValue("depth", 9.5f);
        // The chain goes on only while each call returns false, so all four are tried. A maximum
        // of 9.5 is short of the target, while exactly 10 meets it below.
        Assert.False(trophy.TryUnlock() || trophy.TryBuy("") || trophy.TryFreeBuy("") || trophy.TryEarnReward());
        VariableTracker.UpdateValue("depth", 10f);
        Assert.True(trophy.TryUnlock() && trophy.TryEarnReward());

        Game.Relaunch();
        trophy = Asset<ShopItem>("Trophy", Trophy);
        // The unlock and the collected reward are both saved: the item can be bought, but the 5
        // coins are not given twice.
        Assert.Equal((true, false, 5), (trophy.CanBuy(), trophy.TryEarnReward(), Coins.Count));
    }
}
