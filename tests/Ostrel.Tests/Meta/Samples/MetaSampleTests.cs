/*
 * Runs the sample scene for the meta systems and checks what its buttons and views do. Most tests
 * start the scene as it is; one replaces its configs to control time. The scene is driven by real
 * pointer clicks through Click or by setting its components, and results are read from labels, the
 * log or the trackers.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Quests;
using Quorvel.Ostrel.Meta.Samples;
using Quorvel.Ostrel.Meta.Tracking;

namespace Quorvel.Ostrel.Tests.Meta.Samples;

public sealed class MetaSampleTests
{
    [Fact]
    public void The_wolf_quest_is_given_finished_and_collected()
    {
        using var game = new TestHost("Samples/Meta");
        game.Step();

        Click(game, "Give");
        // Three hunts finish the quest. The history label must then show 3 as the current value,
        // the maximum and the sum.
        for (int wolf = 0; wolf < 3; wolf++)
            Click(game, "Hunt");
        game.Run(1);
        Click(game, "Collect");
        game.Run(1);

        Assert.Equal("current:3 \nmax:3 \nall sum:3", game.Find("History").Require<Label>().Text);
        Assert.Equal("25", game.Find("Wallet").Require<Label>().Text);
        Assert.False(game.Find<QuestPanel>().IsRunning);
    }

    [Fact]
    public void The_asset_upgrade_and_the_score_outlive_a_relaunch_but_the_scene_upgrade_does_not()
    {
        using var game = new TestHost("Samples/Meta");
        game.Step();
        Click(game, "UpgradeAsset");
        Click(game, "UpgradeScene");
        game.Find<TrackMaxScoreExample>().Score = 40;

        game.Relaunch();
        game.Step();

        // The log spans the relaunch. The scene prints 1 and 10 at the start and 2 and 20 after
        // the upgrades; then the asset's 2 comes back, while the scene's value is 10 again.
        var printed = game.Logged.Select(entry => entry.Message).Where(message => message.Contains("Damage equal"));
        Assert.Equal(["1", "10", "2", "20", "2", "10"], printed.Select(message => message.Split(' ')[^1]));
        Assert.Equal(40, VariableTracker.Datas[typeof(TrackMaxScoreExample).FullName + ".Score"].MaxValue);
    }

    [Fact]
    public void A_quests_window_opened_late_counts_only_the_time_since()
    {
        using var game = new TestHost(
            "Samples/Meta",
            ("Configs/MetaGameConfig", "!MetaGameConfig { enableQuests: false }"),
            ("Quests/Short", """
                !Quest
                attachedVariable: fish
                completionType: !GetScore { targetScore: 1 }
                reward: !ChestReward {}
                lifeTime: !InGameTime { seconds: 4 }
                """));
        var window = game.Find<QuestsWindow>();
        window.Enabled = false;
        // These 6 seconds exceed the quest's life of 4. If the window counted them once enabled,
        // the quest would be gone after the next 3; it must go only when 3 + 2 have passed.
        game.Run(6);
        QuestManager.GiveQuest(ContentLibrary.Load<Quest>("Quests/Short"));

        window.Enabled = true;
        game.Run(3);
        Assert.Single(QuestManager.QuestsData);
        game.Run(2);
        Assert.Empty(QuestManager.QuestsData);
    }

    [Fact]
    public void The_price_view_swaps_its_free_look_for_a_price_that_cannot_be_paid()
    {
        using var game = new TestHost("Samples/Meta");

        game.Find<SamplePriceUI>().SetPrice(game.Find<UnlockableShopItemUI>().AttachedItem.Price, canBuy: false);

        var cost = game.Find("Cost").Require<Label>();
        Assert.Equal(("25", Color.Red), (cost.Text, cost.Color));
        // The first look is the price and the second the free one, so exactly the price is
        // visible.
        Assert.Equal([1, 0], SceneDirector.FindAll<SamplePriceVisualizerBase>().Select(look => look.Group.Opacity));
    }

    /// <summary>
    /// PointOn may return null when it finds no point on the button; Value then throws, so a button
    /// that cannot be hit fails the test.
    /// </summary>
    private static void Click(TestHost game, string button) =>
        game.Click(UIPointer.PointOn(game.Find(button).Require<Button>())!.Value);
}
