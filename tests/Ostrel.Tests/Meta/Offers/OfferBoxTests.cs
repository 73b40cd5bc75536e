/*
 * Checks the floating offer boxes: what they promise, what they pay after an ad, and how they
 * leave the scene. Most tests place one box ahead of the boat, sail into it to open the offer, and
 * then decline it or watch the ad. SailIntoBox returns the promised amount, which is compared with
 * what really arrives in the purse, in the hold or on the water. Some tests sail on or relaunch
 * afterwards to show that nothing is paid twice or lost.
 */
using System.Numerics;
using Quorvel.Engine.Content;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Game.Upgrades;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Offers;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Tests.Game.Crew;
using Quorvel.Services.Events;
using static Quorvel.Ostrel.Tests.Meta.Offers.OfferScenes;

namespace Quorvel.Ostrel.Tests.Meta.Offers;

public sealed class OfferBoxTests
{
    [Fact]
    public void A_declined_money_box_waits_and_then_pays_its_promise_once()
    {
        using var game = TestGame.Start(TestGame.Sea(BoxAhead("Money")));
        int coins = game.Coins.Count;
        game.SailIntoBox();
        game.PressButton("Decline");
        game.Run(0.5f);
        // The boat has to move away from the declined box so that it can run into it again.
        // Nothing may have been paid by then.
        game.SailTo(Vector3.UnitX * 5);
        Assert.Equal(coins, game.Coins.Count);

        int promised = game.SailIntoBox();
        game.WatchAd();
        // Sailing on over the place of the box shows that it doesn't offer or pay a second time.
        game.SailTo(TestGame.Ahead * 15);

        Assert.Equal(coins + promised, game.Coins.Count);
        Assert.Null(OpenOffer);
        Assert.Empty(LevelBuildings.Buildings);
    }

    /// <summary>
    /// The cheapest next upgrade costs 90. With a share of 0.5 the reward is 90 * 1.5 = 135. With a
    /// share of 0 it would be 90, so the minimum of 100 applies.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10, 135)]
    [InlineData(0, 100, 100)]
    public void The_reward_follows_the_cheapest_next_upgrade(float share, int least, int reward)
    {
        using var game = TestGame.Start(
            TestGame.Sea(BoxAhead("Money", $$"""
                BoxWithMoney: { allPlayerUpgrades: { elements: [Cheap, Dear] },
                  additionCurrencyPercent: {{share}}, minCurrency: {{least}} }
                """)),
            ListPriced("Cheap", 90), ListPriced("Dear", 200));
        var box = game.Find<BoxWithMoney>();
        Assert.Equal(reward, box.RewardAmount);

        Assert.True(ContentLibrary.Load<ShopItem>("Cheap").TryFreeBuy("test"));
        // With the cheap list used up, the next price is 200, which gives 300 or 200. Once both
        // lists are finished, the reward is worked out from 2000.
        Assert.Equal(200 * (1 + share), box.RewardAmount);
        Assert.True(ContentLibrary.Load<ShopItem>("Dear").TryFreeBuy("test"));
        Assert.Equal(2000 * (1 + share), box.RewardAmount);

        // The first entry is the free starting level, so the priced one is the next upgrade and
        // buying it exhausts the list.
        static (string, string) ListPriced(string name, int price) => (name, $$"""
            !ShopItem
            isUpgradable: true
            upgrades:
              - { reward: !SpeedUpgrade {}, price: !Free {} }
              - { reward: !SpeedUpgrade {}, price: !CurrencyPrice { currency: Coins, count: {{price}} } }
            """);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_promised_voxel_arrives_also_when_the_box_goes_during_the_ad(bool expires)
    {
        using var game = TestGame.Start(TestGame.Sea(BoxAhead("Voxels", "BoxWithResources: { minCurrency: 900 }")));
        int promised = game.SailIntoBox();

        // In the second case the box is destroyed while the ad runs, so the payout must not depend
        // on the box still being there.
        game.WatchAd(expires ? game.Find("Box").Destroy : null);
        // The hold is filled to its capacity and the rest floats at sea. Only the sum of both has
        // to match the promise, and it must survive the relaunch as well.
        Assert.Equal((game.Hold.Capacity.Size, promised), (game.Hold.Count, game.Hold.Count + VoxelsAtSea));

        game.Relaunch();
        Assert.Equal(promised, game.Hold.Count + VoxelsAtSea);
        Assert.Same(FloatingOffersConfig.Instance.ResourcesBox.Material, game.Hold.Storage[0].Material);
    }

    [Fact]
    public void The_crew_gains_a_level_except_for_those_at_the_top()
    {
        using var game = CrewScenes.Play(TestGame.Sea(BoxAhead("Crew")));
        TestGame.OwnEveryUpgrade();
        game.Run(1);
        var grid = game.Player.Object.GetInChildren<UnitMergeGrid>()!;
        UnitMerge.Spawn(3, grid.GetFreeTile()!);
        UnitMerge.Spawn(2, grid.GetFreeTile()!);

        game.SailIntoBox();
        game.WatchAd();

        // The unit at 3 is at the top and stays there, the one at 2 rises to 3, and the remaining
        // 2 is the crew member who was already aboard.
        Assert.Equal([2, 3, 3], game.CrewLevels);
    }

    [Fact]
    public void A_box_counts_down_and_expires_without_closing_another_popup()
    {
        using var game = TestGame.Start(TestGame.Sea(BoxAhead("Money")));
        var box = game.Find("Box");
        game.Run(FloatingOffersConfig.Instance.LifeTimeInSeconds - 10);
        // Slightly less than ten seconds are left, and the label rounds down to whole seconds.
        Assert.Equal("0:09", box.GetAllInChildren<Label>().Single().Text);
        int closes = 0;
        EventManager.Add(InGamePopupsEvents.CurrencyOffer_Close, () => { closes++; });

        game.Run(10);

        // Expiry must not send the close event, since that could shut a popup that has nothing to
        // do with this box.
        Assert.Equal((false, 0), (box.IsLive(), closes));
    }

    [Fact]
    public void A_chest_pays_at_a_touch_and_is_not_back_after_a_relaunch()
    {
        using var game = TestGame.Start(TestGame.Sea(BoxAhead("Chest", "BoxWithMoneyNoAds: { count: 70 }")));
        int coins = game.Coins.Count;

        game.SailTo(TestGame.Ahead * 12);
        // The relaunch puts the boat back at its start, so the same course leads over the chest's
        // place again. A total of 70 means it paid only once.
        game.Relaunch();
        game.SailTo(TestGame.Ahead * 12);

        Assert.Equal(coins + 70, game.Coins.Count);
    }
}
