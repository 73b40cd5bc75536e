/*
 * Checks the analytics log as a file: what one report looks like, what happens to a full, torn or
 * unwritable log, and how early messages wait for their receivers. Reports are made through
 * AnalyticsManager and read back from disk, after a flush or after the host has shut down. Damaged
 * files are put in place inside Relaunch, while the game is closed, because the log is examined
 * when the game starts again.
 */
using System.Text.Json.Nodes;
using Quorvel.Engine.Devices;
using Quorvel.Ostrel.Meta.Analytics;

namespace Quorvel.Ostrel.Tests.Meta.Analytics;

public sealed class AnalyticsTests : MetaTest
{
    private string LogPath => Path.Combine(Game.DataDirectory, AnalyticsLog.FileName);

    [Fact]
    public void Each_kind_of_report_becomes_one_line()
    {
        AnalyticsManager.TrackProgressionEvent(ProgressionTrackStatus.Win, 3);
        Assert.Equal("{kind:progression,status:Complete,name:3}", LastReport());

        AnalyticsManager.TrackDesignEvent("boat_upgrade", new Dictionary<string, object> { ["name"] = "a\nb" });
        // The line break in the value is written as a backslash and an n, which keeps the event on
        // one line of the file.
        Assert.Equal(@"{kind:design,id:boat_upgrade,fields:{name:a\nb}}", LastReport());

        // An unknown action is still reported, as Undefined, but an unknown ad type throws. The
        // last line is the banner error, so the call that threw has written nothing.
        AnalyticsManager.AdsErrorEvent(AdType.Banner, (AdActionType)9, "local", "top", AdError.NoFill);
        Assert.Throws<ArgumentOutOfRangeException>("type", () => AnalyticsManager.AdsShowEvent((AdType)7, 0, "", ""));
        Assert.Equal("{kind:ad,action:Undefined,type:Banner,sdkName:local,placement:top,error:NoFill}", LastReport());
    }

    [Fact]
    public void A_full_log_is_set_aside_and_a_report_made_just_before_quitting_is_kept()
    {
        // Leading spaces are valid JSON whitespace, so padding brings the file to exactly MaxBytes
        // while its one line can still be parsed.
        Game.Relaunch(() => File.WriteAllText(LogPath, "{\"kind\":\"session\"}\n".PadLeft(AnalyticsLog.MaxBytes)));

        AnalyticsManager.TrackProgressionEvent(ProgressionTrackStatus.Fail, 1);
        // No flush is called here: shutting down the host has to write the pending report by
        // itself.
        Game.Host.Dispose();

        var kinds = File.ReadLines(LogPath).Select(line => (string?)JsonNode.Parse(line)!["kind"]);
        Assert.Equal(["session", "progression"], kinds);
        Assert.True(File.Exists(Path.Combine(Game.DataDirectory, AnalyticsLog.PreviousFileName)));
    }

    /// <summary>
    /// The tail is either half an event, a few characters followed by zero bytes, or zero bytes
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("{\"time\":\"2026-12-30T10:00:00+00:00\",\"kind\":\"ses", 0)]
    [InlineData("{\"ti", 4096)]
    [InlineData("", 4096)]
    public void A_last_line_that_a_power_cut_tore_is_cut_off_and_every_whole_event_kept(string torn, int zeros)
    {
        const string whole = """
            {"time":"2026-12-30T09:00:00+00:00","kind":"session"}
            {"time":"2026-12-30T09:00:01+00:00","kind":"design","id":"cut"}

            """;
        // Line endings are made uniform so that the bytes don't depend on how the source was
        // checked out. The blank last line of the literal ends the second event, so the torn text
        // starts on a line of its own.
        Game.Relaunch(() => File.WriteAllBytes(LogPath,
            [.. System.Text.Encoding.UTF8.GetBytes(whole.ReplaceLineEndings("\n") + torn), .. new byte[zeros]]));

        AnalyticsManager.TrackProgressionEvent(ProgressionTrackStatus.Fail, 1);
        AnalyticsLog.Flush();

        var kinds = File.ReadLines(LogPath).Select(line => (string?)JsonNode.Parse(line)!["kind"]).ToList();
        // The two whole events must come first and the new one last. Lines that the launch itself
        // adds may stand between them, and parsing every line proves that no torn text is left.
        Assert.Equal(["session", "design"], kinds[..2]);
        Assert.Equal("progression", kinds[^1]);
        Assert.Empty(Directory.GetFiles(Game.DataDirectory, "*.corrupt"));
    }

    [Fact]
    public void A_log_that_cannot_be_written_warns_once_and_the_game_goes_on()
    {
        // It leads into a folder that is not there.
        Game.Relaunch(() =>
        {
            // The existing log has to go first, since a link can't be created over a file.
            File.Delete(LogPath);
            File.CreateSymbolicLink(LogPath, Path.Combine(Game.DataDirectory, "gone", AnalyticsLog.FileName));
        });

        AnalyticsLog.Flush();
        // Gives the second flush something to write, so that a single warning has to cover two
        // failed attempts.
        Coins.Add(1, "");
        AnalyticsLog.Flush();

        Assert.Single(Game.Logged, entry => entry.Message.Contains(AnalyticsLog.FileName));
    }

    [Fact]
    public void Messages_sent_too_early_reach_their_receivers_when_these_register()
    {
        Spawn<AnalyticsSceneEventMessageSender>(
            "components: { AnalyticsSceneEventMessageSender: { message: house, isAutoInvokeAtStart: true } }")
            .Invoke("finish");
        Game.Step();
        List<string> taken = [];

        // The second receiver registers while the first message is still being delivered, so the
        // cache has to cope with being used again from inside a delivery.
        Awaiting.For("house", () =>
        {
            taken.Add("house");
            Awaiting.For("finish", () => taken.Add("finish"));
        });

        Assert.Equal(["house", "finish"], taken);
        Assert.Empty(AnalyticsMessageReceiver.CachedCalls);
    }

    private sealed class Awaiting(string text, Action then) : IAnalyticsMessageReceiver
    {
        public static void For(string text, Action then) =>
            AnalyticsMessageReceiver.AddReceiver(new Awaiting(text, then), text);

        public bool ReceiveMessage(AnalyticsMessageReceiver.Message message)
        {
            if (message.message != text)
                return false;

            // Removing itself before running the action means that a message sent by the action
            // can't reach this receiver a second time. Returning true marks the message as taken,
            // which is why the cache ends up empty.
            AnalyticsMessageReceiver.RemoveReceiver(this);
            then();
            return true;
        }
    }
}
