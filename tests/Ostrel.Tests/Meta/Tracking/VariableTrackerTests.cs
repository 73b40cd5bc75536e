/*
 * Checks the figures that the variable tracker keeps for a key: highest value, current value, sum
 * of the rises and sum of the falls. Values come in directly, through a bound delegate, or from a
 * component that watches currencies, and the tests read them back with Figures or look for the
 * saved key. Relaunches between writing and reading show what was really stored and let a test
 * swap the analytics config.
 */
using System.Text.Json.Nodes;
using Quorvel.Ostrel.Meta.Tracking;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Meta.Tracking;

public sealed class VariableTrackerTests : MetaTest
{
    /// <summary>
    /// Throws for a key without data, so a missing history can't pass for one full of zeros.
    /// </summary>
    private static (float Max, float Current, float Added, float Reduced) Figures(string key) =>
        VariableTracker.TryGetData(key, out var data)
            ? (data.MaxValue, data.CurrentValue, data.AddValue, data.ReducedValue)
            : throw new KeyNotFoundException(key);

    [Fact]
    public void Values_and_changes_add_up_to_a_history_that_survives_a_relaunch()
    {
        // UpdateValue works out the change itself: from 5 to 3 counts as 2 reduced, a positive
        // figure. AddValue sums the change as given, so -2 stays -2 below.
        VariableTracker.UpdateValue("set", 5);
        VariableTracker.UpdateValue("set", 3);
        VariableTracker.AddValue("added", 5);
        VariableTracker.AddValue("added", -2);
        VariableTracker.UpdateValue("real", 9);
        // A float after an int starts the history anew: the 9 is in none of the figures, and 1.5
        // is both the maximum and the sum added.
        VariableTracker.UpdateValue("real", 1.5f);
        VariableTracker.AddValue("real", -0.5f);

        Game.Relaunch();

        Assert.Equal((5, 3, 5, 2), Figures("set"));
        Assert.Equal((5, 3, 5, -2), Figures("added"));
        Assert.Equal((1.5f, 1, 1.5f, -0.5f), Figures("real"));
        Assert.Equal(10, JsonNode.Parse(SaveManager.Load("Analytics.set", ""))!.AsObject().Count);
        Assert.False(VariableTracker.TryGetData("unknown", out _));
    }

    [Fact]
    public void An_event_feeds_its_key_only_while_it_is_bound()
    {
        Action<int>? changed = null;
        // The delegate goes in by ref because adding a handler makes a new delegate, which has to
        // land in the caller's variable.
        VariableTracker.StartTrack("level", 1, ref changed);
        var twice = Assert.Throws<ArgumentException>(() => VariableTracker.StartTrack("level", 9, ref changed));
        changed!(2);
        VariableTracker.EndTrack("level");
        // The delegate can still be called after EndTrack, but the 7 leaves the figures at 2.
        changed(7);

        Assert.Equal("key level already added", twice.Message);
        Assert.Equal((2, 2, 2, 0), Figures("level"));
        Assert.Throws<ArgumentException>(() => VariableTracker.EndTrack("level"));

        VariableTracker.StartTrack("level", 3, ref changed);
        // Binding the key again leaves one handler in the delegate, not one for each StartTrack.
        Assert.Single(changed!.GetInvocationList());
    }

    [Fact]
    public void Without_auto_save_changes_wait_and_with_tracking_off_nothing_is_seen()
    {
        RelaunchWith("Configs/AnalyticsConfig", "!AnalyticsConfig { isAutoSave: false }");
        VariableTracker.AddValue("kills", 1);
        Assert.False(SaveManager.HasKey("Analytics.kills"));
        VariableTracker.SaveAllDirty();
        Assert.True(SaveManager.HasKey("Analytics.kills"));

        RelaunchWith("Configs/AnalyticsConfig", "!AnalyticsConfig { enableVariableTracking: false }");
        VariableTracker.AddValue("kills", 1);
        Assert.Equal(default, new TrackingVariable { Key = "kills" }.GetData());
    }

    [Fact]
    public void A_currency_is_mirrored_while_its_tracker_is_enabled()
    {
        Coins.SetCurrency(10, "");
        var tracker = Spawn<CurrencyTracker>(
            "components: { CurrencyTracker: { keyPrefix: my., currencies: { currency: Coins } } }");
        // The tracker takes up the 10 coins in this step. The -4 then gives current 6 and reduced
        // 4, and the 50 come too late to count.
        Game.Step();

        Coins.Add(-4, "");
        tracker.Enabled = false;
        Coins.Add(50, "");

        Assert.Equal((10, 6, 10, 4), Figures("my.Coins"));
    }
}
