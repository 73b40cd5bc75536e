using System.Collections.Concurrent;
using System.Diagnostics;
using Quorvel.Services.Saving;

namespace Quorvel.Services.Tests.Saving;

public sealed class OtherProcessTests
{
    // A kill lands after a write has been seen under way, and so may miss it; each try is another game.
    private const int Tries = 10;

    // Long enough to start a process and run its job on any machine, however busy; only a hang takes longer.
    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(1);

    private static string Config(string backend, string serializer = "JsonSerializer") =>
        $"!SaveConfig {{ backend: !{backend} {{}}, serializer: !{serializer} {{}} }}";

    [Theory]
    [InlineData("PreferencesSaveService", "JsonSerializer")]
    [InlineData("FileSaveService", "JsonSerializer")]
    [InlineData("FileSaveService", "XmlSerializer")]
    [InlineData("FileSaveService", "BinarySerializer")]
    public void What_was_saved_comes_back_in_a_new_process(string backend, string serializer)
    {
        using var game = new TestHost(null, ("Configs/SaveConfig", Config(backend, serializer)));
        SaveManager.Save("int", -5);
        SaveManager.Save("float", 0.1f);
        SaveManager.Save("text", "<\"sea\">");
        SaveManager.Save("flag", true);
        SaveManager.Save("enum", DayOfWeek.Friday);
        SaveManager.Save("hold", Hold.Of(4));
        game.Host.Dispose();

        using var other =
            OtherProcess.Start(nameof(OtherProcess.Read), game.DataDirectory, Config(backend, serializer));
        var printed = LinesOf(other);
        AwaitExit(other, "read what was saved");

        Assert.Equal(["-5 0.1", "<\"sea\">", "True Friday", $"{Hold.Of(4)}"], printed);
    }

    [Theory]
    [InlineData("PreferencesSaveService")]
    [InlineData("FileSaveService")]
    public void A_kill_in_the_middle_of_a_save_leaves_the_old_save_or_the_new_one(string backend)
    {
        using var game = new TestHost(null, ("Configs/SaveConfig", Config(backend)));
        int lastFinished = 0;

        game.Relaunch(whileClosed: () =>
        {
            for (int tried = 1; !KillInASave(game.DataDirectory, Config(backend), out lastFinished); tried++)
                Assert.True(tried < Tries, $"None of {Tries} kills landed in the middle of a save.");
        });

        var hold = SaveManager.Load("hold", Hold.Of(0));
        Assert.InRange(hold.Level, lastFinished, lastFinished + 1);
        Assert.Equal(OtherProcess.LargeHold, hold.Voxels.Count(voxel => voxel == hold.Level));
    }

    /// <summary>
    /// Has another game save again and again, and kills it as soon as a save is seen under way. A file left half
    /// written beside its place shows that the kill came before that save was done.
    /// </summary>
    /// <param name="lastFinished">The last save that returned before the kill.</param>
    /// <returns>Whether the kill landed in the middle of a save.</returns>
    private static bool KillInASave(string folder, string config, out int lastFinished)
    {
        using var other = OtherProcess.Start(nameof(OtherProcess.SaveUntilKilled), folder, config);
        var printed = LinesOf(other);

        // The first save is let return, so that the old save is one of this game's own.
        Assert.True(SpinWait.SpinUntil(() => printed.Any(IsSave) || other.HasExited, _patience),
            "The other game finished no save within a minute.");
        var clock = Stopwatch.StartNew();
        while (!IsBeingWritten(folder))
        {
            Assert.False(other.HasExited, "No write was seen under way.");
            Assert.True(clock.Elapsed < _patience, "No write was seen under way within a minute.");
        }

        other.Kill();
        AwaitExit(other, "end when it was killed");

        lastFinished = printed.Where(IsSave).Max(int.Parse);
        return IsBeingWritten(folder);

        // A returned save prints its number; a launch after a kill may also say that it finished a save cut off.
        static bool IsSave(string line) => int.TryParse(line, out _);
    }

    /// <summary>What the other game prints, line by line as it comes, so that it never waits for a reader.</summary>
    private static ConcurrentQueue<string> LinesOf(Process other)
    {
        var lines = new ConcurrentQueue<string>();
        other.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Enqueue(text);
        };
        other.BeginOutputReadLine();
        return lines;
    }

    private static void AwaitExit(Process other, string job)
    {
        if (other.WaitForExit(_patience))
        {
            // Until what it printed has all been heard.
            other.WaitForExit();
            return;
        }

        other.Kill();
        Assert.Fail($"The other game did not {job} within a minute.");
    }

    private static bool IsBeingWritten(string folder) =>
        Directory.EnumerateFiles(folder, "*.partial", SearchOption.AllDirectories).Any();
}
