/*
 * Checks when the daily reward is offered, what it pays and how it hands control back to the
 * level. Each test starts a one-level game with its own reward list, then moves the wall clock,
 * mostly inside Reopen so that the game finds the new time when it comes back. Rewards are
 * collected through the popup's buttons, and the coin balance shows which day was paid.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Meta.DailyRewards;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Tests.Meta.DailyRewards;

public sealed class DailyRewardTests
{
    /// <summary>
    /// The three amounts differ by a factor of ten, so a payout tells by itself which day it
    /// belongs to.
    /// </summary>
    private const string ThreeDays = """
        !ShopItem
        products:
          - reward: !CurrencyReward { currency: Coins, count: 1 }
          - reward: !CurrencyReward { currency: Coins, count: 10 }
          - reward: !CurrencyReward { currency: Coins, count: 100 }
        """;

    private static bool IsShown => BaseScreen.Instance.CurrentPopup is StickyFactorPopup;

    [Fact]
    public void A_new_player_is_left_alone_until_the_first_win()
    {
        using var game = Start(ThreeDays);
        // More than a day has passed, but without a win the popup must stay away. It comes only
        // after the win popup is left with Continue.
        game.Reopen(() => game.WallClock.Advance(TimeSpan.FromHours(25)));
        Assert.False(IsShown);

        game.BeginPlay();
        EventManager.Invoke(MainEnumEvent.Win);
        game.RunUntil(() => SceneDirector.Find<WinPopup>() is not null);
        game.Run(0.5f);
        game.PressButton("Continue");
        game.Run(1);
        game.PressButton("Collect");

        Assert.Equal(1, game.Coins.Count);
    }

    [Fact]
    public void Each_day_pays_once_wherever_the_clock_is_set_and_the_run_starts_again()
    {
        using var game = Start(ThreeDays);
        // Takes the place of the first win, without which the reward would not be offered.
        LevelManager.UnlockNextLevel();
        (int Hours, int Pays)[] launches =
            [(25, 1), (0, 0), (23, 0), (2, 10), (-100, 0), (100, 0), (7 * 24, 100), (1, 0), (24, 1)];

        // After the first payout, 23 hours are too few and 2 more make 25, which pays 10. Going
        // back 100 hours and forward again pays nothing. A whole week pays only one day, 100, and
        // 25 hours after that the run begins again with 1.
        foreach (var (hours, pays) in launches)
        {
            int before = game.Coins.Count;
            game.Reopen(() => game.WallClock.Advance(TimeSpan.FromHours(hours)));
            Assert.Equal(pays > 0, IsShown);
            // When nothing is due the popup doesn't open by itself, so it is opened by hand to
            // prove that Collect pays nothing then.
            if (!IsShown)
            {
                game.BeginPlay();
                game.PressButton("DailyReward");
            }

            game.PressButton("Collect");
            // After a payout the popup stays open to show the result, and a second press closes
            // it.
            if (pays > 0)
                game.PressButton("Collect");

            Assert.Equal((false, pays), (IsShown, game.Coins.Count - before));
        }
    }

    [Fact]
    public void Collecting_ticks_the_day_rolls_the_counter_and_leaves_the_level_ready_to_start()
    {
        using var game = Start(ThreeDays);
        LevelManager.UnlockNextLevel();
        game.Reopen(() => game.WallClock.Advance(TimeSpan.FromHours(25)));

        game.PressButton("Collect");
        game.Run(1);

        var days = game.Find("Days").Children.Select(day => day.Subtree().Single(part => part.Name == "Earned"));
        // Only the first three day marks are compared, one for each product in the list.
        Assert.Equal([true, false, false], days.Take(3).Select(mark => mark.IsActiveSelf));
        Assert.Equal("1", game.Find("Hud").Children.Single(part => part.Name == "Coins").Require<Label>().Text);
        game.PressButton("Collect");
        game.Run(1);
        Assert.False(GameLogic.IsPlaying);
        game.BeginPlay();
        // Sailing a short way proves that the closed popup no longer holds back the controls.
        game.SailTo(TestGame.Ahead * 5);
    }

    [Fact]
    public void A_refused_reward_does_not_spend_the_day()
    {
        using var game = Start("""
            !ShopItem
            products:
              - reward: !CurrencyReward { currency: Coins, count: 50 }
                price: !CurrencyPrice { currency: Coins, count: 5 }
            """);
        game.WallClock.Advance(TimeSpan.FromHours(25));
        game.PressButton("DailyReward");

        // With no coins the price of 5 can't be paid and the day stays open. After 5 are added the
        // same button works: 5 - 5 + 50 leaves 50.
        game.PressButton("Collect");
        game.Coins.Add(5, "");
        game.PressButton("Collect");

        Assert.Equal(50, game.Coins.Count);
    }

    private static TestGame Start(string rewards) => TestGame.Start(TestGame.Sea(), ("Meta/DailyRewards", rewards));
}
