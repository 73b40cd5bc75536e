/*
 * Checks currency balances and the shop products that spend and grant them. Assets and scene
 * objects are written as YAML overlays and loaded through MetaTest, so each test defines just the
 * currency, stall or events it needs. Buying runs through SceneProduct, which tests the price,
 * hands out the reward and fires its events, and the results are read from balances, the log or
 * the scene.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Services.Events;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Meta.Economy;

public sealed class CurrencyTests : MetaTest
{
    /// <summary>
    /// The balance starts at 100. Asking for 150 is a gain of 50. Asking for 100 changes nothing
    /// but is still announced, and reported as a spend. Asking for -5 stops at 0, a change of -100,
    /// while the report carries the amount asked for.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 50, "Source,currency:Gems,amount:150,itemType:gain")]
    [InlineData(100, 100, 0, "Sink,currency:Gems,amount:100,itemType:spend")]
    [InlineData(-5, 0, -100, "Sink,currency:Gems,amount:-5,itemType:spend")]
    public void A_new_balance_is_saved_announced_and_reported(int asked, int balance, int change, string report)
    {
        var gems = Asset<Currency>("Gems", "!Currency { startCount: 100 }");
        List<int> changes = [];
        gems.CountChanged += changes.Add;

        gems.SetCurrency(asked, "shop");

        Assert.Equal([change], changes);
        Assert.Equal($"{{kind:resource,flow:{report},itemId:shop}}", LastReport());
        Game.Relaunch();
        // The default of -1 can't be a real balance, so it would reveal that nothing had been
        // saved.
        Assert.Equal(balance, SaveManager.Load("Currency.Gems", -1));
    }

    [Fact]
    public void A_reward_too_large_for_the_balance_does_not_wipe_it()
    {
        // Adding 10 would overflow an int and turn the balance negative. It must stop at
        // int.MaxValue instead.
        Coins.SetCurrency(int.MaxValue - 1, "");

        new CurrencyReward { Currency = Coins, Count = 10 }.TakeReward();

        Assert.Equal(int.MaxValue, Coins.Count);
    }

    /// <summary>
    /// With 30 coins and 4 wins the sale goes through: 30 - 30 + 10 + 5 leaves 15. One coin or one
    /// win fewer and nothing is taken, not even the price that could be paid.
    /// </summary>
    [Theory]
    [InlineData(30, 4, 15)]
    [InlineData(29, 4, 29)]
    [InlineData(30, 3, 30)]
    public void A_product_is_sold_only_when_each_of_its_prices_is_met(int coins, int wins, int coinsAfter)
    {
        var stall = Spawn<SceneProduct>("""
            components:
              SceneProduct:
                events: { buy: .:SetActive(false) }
                product:
                  price: !MultiplePrice
                    prices: [!CurrencyPrice { currency: Coins, count: 30 }, !GameProgressionPrice {}]
                  reward: !ChestReward
                    rewards:
                      - !CurrencyReward { currency: Coins, count: 10 }
                      - !CurrencyReward { currency: Coins, count: 5 }
            """);
        Coins.SetCurrency(coins, "");
        PlayerStats.WinsCount = wins;

        stall.Buy();

        // The buy event switches the stall off, so it is still running exactly when the coins are
        // unchanged. The wins are only a condition and are not used up.
        Assert.Equal((coinsAfter, wins, coins == coinsAfter), (Coins.Count, PlayerStats.WinsCount, stall.IsRunning));
    }

    [Fact]
    public void Event_rewards_reach_their_listeners()
    {
        // The events must exist before the stall is spawned, because its listeners and rewards
        // refer to them by path.
        Game.Content.Overlay("Events", "{ Gift: !IntEvent { value: 7 }, Bell: !VoidEvent {} }");
        var stall = Spawn<SceneProduct>("""
            label: ""
            components:
              DirectCounterView: { target: . }
              IntListener: { gameEvent: Events/Gift, engineEventResponse: DirectCounterView.UpdateValue }
              VoidListener: { gameEvent: Events/Bell, engineEventResponse: Lid:SetActive(false) }
              SceneProduct:
                product:
                  reward: !ChestReward
                    rewards:
                      - !IntEventReward { event: Events/Gift }
                      - !VoidEventReward { event: Events/Bell }
                      - !CustomEventReward { eventKey: Opened }
            children: { Lid: {} }
            """);
        int signals = 0;
        EventManager.Add("Opened", () => signals++);

        stall.Buy();

        // Each reward leaves its own trace: the label shows the 7, the lid is switched off, and
        // the keyed event is counted once.
        Assert.Equal(("7", false, 1), (Game.Find<Label>().Text, Game.Find("Lid").IsActive, signals));
    }
}
