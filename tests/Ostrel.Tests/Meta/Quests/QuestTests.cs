/*
 * Checks the life of a quest: how it measures its tracked variable, pays, expires, and is saved
 * and loaded. Give writes a quest asset on the variable fish and hands it to QuestManager, whose
 * list the tests then read. Relaunches sit in the middle of most tests, because progress, played
 * time and order have to come back from the save. The last test covers the real-time timer by
 * itself, with the same movable wall clock.
 */
using Quorvel.Ostrel.Meta.Quests;
using Quorvel.Ostrel.Meta.Tracking;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Meta.Quests;

public sealed class QuestTests : MetaTest
{
    private static IEnumerable<string> ActiveNames => QuestManager.QuestsData.Select(data => data.AssetName);

    private QuestData Give(string name, string lifeTime, string completion = "!GetScore { targetScore: 5 }")
    {
        QuestManager.GiveQuest(Asset<Quest>("Quests/" + name, $$"""
            !Quest
            attachedVariable: fish
            completionType: {{completion}}
            reward: !CurrencyReward { currency: Coins, count: 30 }
            lifeTime: {{lifeTime}}
            """));
        // Relies on GiveQuest adding to the end of the list.
        return QuestManager.QuestsData[^1];
    }

    /// <summary>
    /// The variable goes 10, 6, 14. GetScore adds up the rises only, 14 - 6 = 8, or with the flag
    /// off the falls only, 10 - 6 = 4. PeakScore takes the highest value, 14; attached to the start
    /// it reports the climb, 14 - 10 = 4, but its end is 10 + 5 = 15.
    /// </summary>
    [Theory]
    [InlineData("!GetScore { targetScore: 5 }", 8, 5, true)]
    [InlineData("!GetScore { targetScore: 5, isPositiveOrNegative: false }", 4, 5, false)]
    [InlineData("!PeakScore { targetScore: 5 }", 14, 5, true)]
    [InlineData("!PeakScore { targetScore: 5, isAttachedToStartScore: true }", 4, 15, false)]
    public void A_quest_measures_its_variable_and_pays_once_when_complete(
        string completion, float value, float end, bool isComplete)
    {
        VariableTracker.UpdateValue("fish", 10);
        Give("Angler", "!Infinity {}", completion);
        VariableTracker.UpdateValue("fish", 6);
        Game.Relaunch();
        VariableTracker.UpdateValue("fish", 14);
        var quest = QuestManager.QuestsData.Single();

        Assert.Equal((value, end), (quest.Value, quest.EndValue));
        // The tuple is evaluated from left to right, so the second value is a repeated collect,
        // which must fail even after a success.
        Assert.Equal((isComplete, false), (QuestManager.TryCollect(quest), QuestManager.TryCollect(quest)));
        Assert.Equal(isComplete ? 30 : 0, Coins.Count);
    }

    [Fact]
    public void Play_time_expires_quests_across_a_relaunch_and_the_others_keep_their_order()
    {
        Give("A", "!InGameTime { seconds: 6 }");
        Give("B", "!Infinity {}");
        Give("C", "!InGameTime { seconds: 6 }");
        Give("D", "");
        Game.Run(4);
        // The day passes on the wall clock only. Played time must go on from 4 seconds, so 2 more
        // do not expire the quests and another 2 do.
        Game.Relaunch(() => Game.WallClock.Advance(TimeSpan.FromDays(1)));
        List<int> expired = [];
        QuestManager.CompletionTimeOut += (_, index) => expired.Add(index);

        Game.Run(2);
        Assert.Empty(expired);
        Game.Run(2);

        // Both indexes count in the list as it was before removal; if A were taken out first, C
        // would be reported as 1.
        Assert.Equal([0, 2], expired);
        Assert.Equal(["B", "D"], ActiveNames);
    }

    [Fact]
    public void A_real_time_quest_outlives_a_clock_set_back_but_not_its_hour()
    {
        var quest = Give("Hourly", "!RealTime { seconds: 3600 }");

        Game.WallClock.Advance(TimeSpan.FromHours(-1));
        Game.Run(1);
        // Plain subtraction would give 2 hours after the step back. The remaining time is held at
        // the quest's full hour.
        Assert.Equal((true, TimeSpan.FromHours(1)), (quest.TryGetRemainingTime(out var left), left));
        Assert.Equal(["Hourly"], ActiveNames);

        Game.Relaunch(() => Game.WallClock.Advance(TimeSpan.FromHours(2)));
        Game.Run(1);
        Assert.Empty(ActiveNames);
    }

    [Theory]
    [InlineData("""{"AssetName":"Gone"}""")]
    [InlineData("""{"AssetName":"../Configs/QuestsConfig"}""")]
    [InlineData("")]
    [InlineData("{broken")]
    public void A_saved_entry_that_names_no_quest_is_dropped(string saved)
    {
        Give("A", "");
        Give("B", "");
        // Overwrites the slot of A, the first quest given. B in the next slot must still load, and
        // the bad entry must log exactly one error.
        SaveManager.Save("Quests.0", saved);

        Game.Relaunch();

        Assert.Equal(["B"], ActiveNames);
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void With_the_meta_game_off_no_quest_expires()
    {
        RelaunchWith("Configs/MetaGameConfig", "!MetaGameConfig { enableMetaGame: false }");
        Give("A", "!InGameTime { seconds: 1 }");

        Game.Run(3);

        Assert.Equal(["A"], ActiveNames);
    }

    [Fact]
    public void A_timer_is_out_until_reset_and_again_only_after_its_whole_duration()
    {
        var timer = new RealTimeTimer("daily", 86400);
        Assert.True(timer.IsTimeOut());
        timer.ResetTimerToNow();

        Game.Relaunch(() => Game.WallClock.Advance(TimeSpan.FromDays(1)));
        timer = new RealTimeTimer("daily", 86400);
        // After exactly 86400 seconds nothing remains, yet the timer is not out: it needs more
        // than its duration, which the next step supplies.
        Assert.Equal((false, TimeSpan.Zero), (timer.IsTimeOut(), timer.RemainingTime));

        Game.Step();
        Assert.True(timer.IsTimeOut());
    }
}
