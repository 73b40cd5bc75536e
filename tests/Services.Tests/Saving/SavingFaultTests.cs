using Quorvel.Engine.Storage;
using Quorvel.Services.Saving;

namespace Quorvel.Services.Tests.Saving;

/// <summary>Saving keeps its order and its word while the disk refuses, or the code that writes a file fails.</summary>
public sealed class SavingFaultTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly FileSaveService _saves = new();

    private IEnumerable<LogEntry> Warnings => _game.Logged.Where(entry => entry.Level == LogLevel.Warning);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void While_the_disk_refuses_the_newest_content_wins_and_a_forgotten_file_stays_gone()
    {
        int round = 1;
        SaveManager.Register(new Saveable(() =>
        {
            foreach (string key in (string[])["stuck", "later", "gone"])
                _saves.Save(key, round);
        }));
        SaveManager.InvokeSave();
        Checkpoint.Settle();

        string refusal = _saves.GetFullPath("stuck") + SafeFile.PartialSuffix;
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Write && path == refusal;
        round = 2;
        SaveManager.InvokeSave();
        _game.Step();
        _saves.Save("later", 3);
        _saves.DeleteKey("gone");
        SafeFile.Refuses = null;
        _game.Relaunch();

        Assert.Equal((2, 3), (_saves.Load("stuck", 0), _saves.Load("later", 0)));
        Assert.False(_saves.HasKey("gone"));
        Assert.Single(Warnings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fault_in_writing_a_file_is_told_once_keeps_the_moment_and_no_quit_throws(bool isMendedBeforeQuit)
    {
        bool isBroken = true;
        SaveManager.Register(new Saveable(() =>
        {
            _saves.Save("hold", () => isBroken ? throw new InvalidOperationException("A fault") : 9);
            _saves.Save("level", 1);
        }));
        PreferenceStore.SetInt("coins", 5);
        SaveManager.InvokeSave();

        Checkpoint.Settle();
        _game.Run(Checkpoint.Interval + 1);
        Assert.False(PreferenceStore.Flush());
        Assert.Empty(Directory.GetFiles(_game.DataDirectory, "*" + SafeFile.PartialSuffix, SearchOption.AllDirectories));
        Assert.Contains("A fault", Assert.Single(_game.TakeErrors()).Message);

        isBroken = !isMendedBeforeQuit;
        _game.Relaunch();

        var expected = isMendedBeforeQuit ? (5, 9, 1) : (0, 0, 0);
        Assert.Equal(expected, (PreferenceStore.GetInt("coins"), _saves.Load("hold", 0), _saves.Load("level", 0)));
        Assert.Empty(Directory.GetFiles(_game.DataDirectory, "*" + SafeFile.PartialSuffix, SearchOption.AllDirectories));
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void A_save_file_that_the_disk_will_not_read_is_written_over_by_nothing_and_read_at_the_next_launch()
    {
        _saves.Save("hold", 7);
        string file = _saves.GetFullPath("hold");
        byte[] saved = File.ReadAllBytes(file);
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Read && path == file;
        _game.Relaunch();

        int held = _saves.Load("hold", 0);
        SaveManager.Register(new Saveable(() => _saves.Save("hold", held)));
        PreferenceStore.SetInt("coins", 1);
        _game.Run(Checkpoint.Interval + 1);

        Assert.Equal(0, held);
        Assert.False(PreferenceStore.Flush());
        Assert.Equal(saved, File.ReadAllBytes(file));
        Assert.Contains("hold.sav could not be read", Assert.Single(_game.TakeErrors()).Message);
        Assert.Empty(Directory.GetFiles(_saves.GetDirectoryPath(), "*" + SafeFile.CorruptSuffix));

        _game.AtLaunch = null;
        _game.Relaunch();
        Assert.Equal(7, _saves.Load("hold", 0));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_flush_says_that_the_disk_lacks_what_held_captures_keep_back()
    {
        SaveManager.Register(new Saveable(() => { }));
        SaveManager.HoldCaptures();
        PreferenceStore.SetInt("coins", 1);

        Assert.False(PreferenceStore.Flush());

        SaveManager.ResumeCaptures();
        _game.Step();
        Assert.True(PreferenceStore.Flush());
        Assert.Contains("coins", File.ReadAllText(Path.Combine(_game.DataDirectory, PreferenceStore.FileName)));
    }
}
