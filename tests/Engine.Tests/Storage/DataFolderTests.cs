/*
 * Checks that a DataFolder admits one holder at a time, and how its log begins, carries over and
 * stays bounded. Each test works under a temporary root of its own that Dispose deletes. The log
 * is read back only after the folder's using block has ended.
 */
using Quorvel.Engine.Storage;

namespace Quorvel.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("ostrel-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_second_game_is_refused_and_leaves_the_log_of_the_first_alone()
    {
        string path = Path.Combine(_root, "not", "there", "yet");
        using (var first = new DataFolder(path))
        {
            first.WriteLog(new LogEntry(LogLevel.Warning, "Low tide", null));
            // The first folder is still open here, and its lock is what refuses the second.
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(path)).Message);
        }

        Assert.Contains("Warning: Low tide", File.ReadAllText(Path.Combine(path, DataFolder.LogName)));
    }

    [Fact]
    public void The_last_run_s_log_stays_until_this_run_is_under_way()
    {
        string log = Path.Combine(_root, DataFolder.LogName);
        File.WriteAllText(log, "10:00:00 Info: The last run\n");

        // StartLog is not called, as in a launch that fails early, so the entry is appended to the
        // last run's log.
        using (var failed = new DataFolder(_root))
            failed.WriteLog(new LogEntry(LogLevel.Error, "The window cannot be opened", null));

        Assert.Matches("^10:00:00 Info: The last run\n[0-9:]+ Error: The window cannot be opened\n$",
            File.ReadAllText(log));
        using (var started = new DataFolder(_root))
        {
            started.StartLog();
            started.WriteLog(new LogEntry(LogLevel.Info, "Under way", null));
        }

        Assert.Matches("^[0-9:]+ Info: Under way\n$", File.ReadAllText(log));
        // The lock file outlasts its holder, so its mere presence must not refuse a launch.
        Assert.Equal([Path.Combine(_root, "game.lock"), log], Directory.GetFiles(_root).Order());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_as_unwritable()
    {
        string file = Path.Combine(_root, "file");
        File.WriteAllText(file, "");

        var refusal = Assert.Throws<DataFolderException>(() => new DataFolder(file));

        Assert.Contains($"{file} cannot be written to", refusal.Message);
    }

    [Fact]
    public void An_error_in_every_frame_does_not_fill_the_disk()
    {
        using (var folder = new DataFolder(_root))
        {
            // About 2000 × 10,000 = 20 million characters are offered against a limit of 5
            // million, so older entries have to go while the last one stays.
            for (int i = 0; i < 2000; i++)
                folder.WriteLog(new LogEntry(LogLevel.Error, new string('x', 10_000) + i, null));
        }

        string log = File.ReadAllText(Path.Combine(_root, DataFolder.LogName));
        Assert.InRange(log.Length, 1, 5_000_000);
        Assert.EndsWith("x1999\n", log);
        // Cutting a file short while writing on at the old position would leave a gap of zero
        // characters.
        Assert.DoesNotContain('\0', log);
    }
}
