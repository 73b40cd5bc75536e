/*
 * Plays the quests popup as a player would: open it, let time pass, earn progress and claim. The
 * first three tests use the quests config that the game ships with, so they also guard its
 * content; the finished quest has a config of its own. Open presses the button and waits for the
 * popup, and opening is also what draws new quests when a section's period is over. Listeners
 * therefore have to be attached before Open.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Meta.Quests;
using Quorvel.Ostrel.Meta.Tracking;

namespace Quorvel.Ostrel.Tests.Meta.Quests;

public sealed class QuestsPopupTests
{
    [Fact]
    public void Each_section_draws_again_only_when_its_own_period_is_over()
    {
        using var game = TestGame.Start(TestGame.Sea());
        var config = QuestsConfig.Instance;
        // The hours add up to 0, 23, 25, -175, 25 and 193. Both sections draw at 0 and only the
        // daily one at 25. Going back to -175 and returning to 25 draws nothing, and 193 is past
        // both the next day and the week of 168 hours.
        var (daily, weekly) = ((int)config.DailyQuests.AddedQuestCount, (int)config.WeeklyQuests.AddedQuestCount);
        (int Hours, int Drawn)[] visits =
            [(0, daily + weekly), (23, 0), (2, daily), (-200, 0), (200, 0), (7 * 24, daily + weekly)];

        foreach (var (hours, expected) in visits)
        {
            game.Relaunch(() => game.WallClock.Advance(TimeSpan.FromHours(hours)));
            int drawn = 0;
            QuestManager.QuestReceived += _ => drawn++;
            Open(game);

            Assert.Equal((expected, daily + weekly), (drawn, SceneDirector.FindAll<QuestPresentor>().Count));
            // The number of distinct names equals the number of quests, so no quest may be held
            // twice.
            Assert.Equal(daily + weekly, QuestManager.QuestsData.DistinctBy(data => data.AssetName).Count());
        }
    }

    [Fact]
    public void Play_can_complete_every_quest_that_is_handed_out()
    {
        using var game = TestGame.Start(TestGame.Sea());
        var config = QuestsConfig.Instance;
        foreach (var quest in config.DailyQuests.Quests.Concat(config.WeeklyQuests.Quests))
            QuestManager.GiveQuest(quest);

        // Earning and spending are separate steps that leave the balance unchanged. With the won
        // level and the sunk enemy they must move each configured quest above zero.
        game.Coins.Add(10, "");
        game.Coins.Add(-10, "");
        LevelManager.NextLevel();
        var enemy = game.Add<Damageable>();
        enemy.CurrentTeam = Damageable.Team.Enemy;
        enemy.ForceKill();

        Assert.All(QuestManager.QuestsData, data => Assert.True(data.Progress > 0, data.AssetName));
    }

    [Fact]
    public void A_level_quest_counts_every_win_also_where_the_list_of_levels_starts_over()
    {
        using var game = TestGame.Start([TestGame.Sea(), TestGame.Sea()]);
        QuestManager.GiveQuest(QuestsConfig.Instance.FindQuest("LongVoyage")!);

        // With two levels the index runs 1, 0, 1, 0 while the quest must count 1, 2, 3, 4, so it
        // cannot be derived from the index. The relaunch in each round checks that the count is
        // saved.
        for (int wins = 1; wins <= 4; wins++)
        {
            LevelManager.NextLevel();
            game.Step(2);
            game.Relaunch();

            Assert.Equal((wins % 2, wins), (LevelManager.LevelIndex, QuestManager.QuestsData.Single().Value));
        }
    }

    [Fact]
    public void A_header_counts_whole_hours_past_a_day_and_minutes_without_a_leading_zero()
    {
        using var game = TestHost.WithObjects("Top: { label: '', components: { QuestsSectionHeader: { time: . } } }");
        var timer = new RealTimeTimer("Week", 7 * 86400);
        timer.ResetTimerToNow();
        // A week is 168 hours; less 54.5 minutes that leaves 167 hours and 5.5 minutes, shown as
        // 167:5 with the half minute dropped.
        game.WallClock.Advance(TimeSpan.FromMinutes(54.5));

        game.Find<QuestsSectionHeader>().SectionUpdate(timer, false);

        Assert.Equal("167:5", game.Find<Label>().Text);
    }

    [Fact]
    public void A_finished_quest_pays_once_and_leaves_its_section()
    {
        // Asks for 5 quests from a list of one. That the list is empty after one claim shows that
        // the quest was handed out once.
        using var game = TestGame.Start(TestGame.Sea(), ("Configs/QuestsConfig", """
            !QuestsConfig
            dailyQuests: { quests: Quests/Record, addedQuestCount: 5 }
            """), ("Quests/Record", """
            !Quest
            attachedVariable: Depth
            completionType: !PeakScore { targetScore: 5, isAttachedToStartScore: true }
            reward: !CurrencyReward { currency: Coins, count: 40 }
            """));
        VariableTracker.UpdateValue("Depth", 10);
        Open(game);
        var presentor = game.Find<QuestPresentor>();
        var progress = game.Find<QuestProgressBar>().Object.GetInChildren<Label>()!;
        // Claiming at 10 of 15 must pay nothing and keep the quest.
        presentor.EarnRewardButton();
        Assert.Equal(("10/15", 0), (progress.Text, game.Coins.Count));

        VariableTracker.UpdateValue("Depth", 15);
        // Switching the section off and on makes it draw its quests again, so the bar can be read
        // with the new value.
        game.Find("Daily").SetActive(false);
        game.Find("Daily").SetActive(true);
        Assert.Equal("Collect!", progress.Text);
        game.PressButton("Claim");
        // Calls the handler once more after the claim; a second payment would make the balance 80
        // instead of 40.
        presentor.EarnRewardButton();
        Assert.False(presentor.IsRunning);

        game.Relaunch();
        Open(game);
        Assert.Equal((40, 0), (game.Coins.Count, QuestManager.QuestsData.Count));
    }

    private static void Open(TestGame game)
    {
        game.PressButton("Quests");
        game.Run(0.5f);
    }
}
