/*
 * Checks file saves when the disk refuses a call or the content of a file cannot be made.
 * SafeFile.Refuses picks the calls that fail by kind and path, and AtLaunch sets such a refusal
 * for a relaunch. InvokeSave captures a moment, which joins the preferences and the save files;
 * Checkpoint.Settle and PreferenceStore.Flush push it towards the disk, and Relaunch shows what
 * survived. The tests hold that a moment lands whole or not at all, that a file which cannot be
 * read is left untouched, and that one trouble is not reported over and over.
 */
using Quorvel.Engine.Storage;
using Quorvel.Services.Saving;

namespace Quorvel.Services.Tests.Saving;

/// <summary>Saving keeps its order and its word while the disk refuses, or the code that writes a file fails.</summary>
public sealed class SavingFaultTests : IDisposable
{
    /// <summary>
    /// The config gives SaveManager the file backend, so it and the service below work on the same
    /// files.
    /// </summary>
    private readonly TestHost _game = new(files: ("Configs/SaveConfig", "!SaveConfig { backend: !FileSaveService {} }"));
    private readonly FileSaveService _saves = new();

    /// <summary>
    /// The query runs afresh on each use, so it sees warnings logged after earlier uses.
    /// </summary>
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

        // Only the write of the partial file beside "stuck" is refused. The other two keys belong
        // to the same captured moment and so show what one stuck file does to its neighbours.
        string refusal = _saves.GetFullPath("stuck") + SafeFile.PartialSuffix;
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Write && path == refusal;
        round = 2;
        SaveManager.InvokeSave();
        _game.Step();
        // The save and the delete come after the capture of round 2, so when that moment is
        // written at last it must neither put 2 over the 3 nor bring "gone" back.
        _saves.Save("later", 3);
        _saves.DeleteKey("gone");
        SafeFile.Refuses = null;
        _game.Relaunch();

        Assert.Equal((2, 3), (_saves.Load("stuck", 0), _saves.Load("later", 0)));
        Assert.False(_saves.HasKey("gone"));
        // The refused write may be tried more than once, but the player's log gets one warning.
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
            // The fault sits in the function that makes the content, and isBroken is read each
            // time it runs. A write tried after the flag turns false therefore succeeds and gives
            // 9.
            _saves.Save("hold", () => isBroken ? throw new InvalidOperationException("A fault") : 9);
            _saves.Save("level", 1);
        }));
        PreferenceStore.SetInt("coins", 5);
        SaveManager.InvokeSave();

        Checkpoint.Settle();
        // Running past a whole interval leaves time for another try, yet the fault may be told
        // only once and no partial file may stay behind.
        _game.Run(Checkpoint.Interval + 1);
        Assert.False(PreferenceStore.Flush());
        Assert.Empty(Directory.GetFiles(_game.DataDirectory, "*" + SafeFile.PartialSuffix, SearchOption.AllDirectories));
        Assert.Contains("A fault", Assert.Single(_game.TakeErrors()).Message);

        isBroken = !isMendedBeforeQuit;
        _game.Relaunch();

        // The coins and both files stand or fall together: when "hold" cannot be written, "level"
        // and the coins are lost too, though nothing is wrong with them.
        var expected = isMendedBeforeQuit ? (5, 9, 1) : (0, 0, 0);
        Assert.Equal(expected, (PreferenceStore.GetInt("coins"), _saves.Load("hold", 0), _saves.Load("level", 0)));
        Assert.Empty(Directory.GetFiles(_game.DataDirectory, "*" + SafeFile.PartialSuffix, SearchOption.AllDirectories));

        // What a quit cannot write is lost, and is told of.
        Assert.Equal(isMendedBeforeQuit ? [] : ["The last moments of play could not be saved at quit"],
            _game.TakeErrors().Select(error => error.Message[..error.Message.IndexOf(';')]));
    }

    /// <summary>
    /// The names steer the test below. Those starting with "the door's" go through SaveManager, and
    /// "up to" at the end picks LoadUpTo; the others are passed to Ask.
    /// </summary>
    public static TheoryData<string> Askers =>
        ["Load", "Load with a check", "Load raw", "Has key", "the door's Load with a check", "the door's Load up to"];

    [Theory]
    [MemberData(nameof(Askers))]
    public void A_save_file_that_the_disk_will_not_read_is_left_as_it_is_whoever_asks_and_read_at_the_next_launch(
        string asker)
    {
        _saves.Save("hold", 7);
        string file = _saves.GetFullPath("hold");
        byte[] saved = File.ReadAllBytes(file);
        // HasKey only looks for the file, while the loads read it, so the refusal must match the
        // call that the asker makes.
        var refused = asker == "Has key" ? SafeFile.DiskCall.Look : SafeFile.DiskCall.Read;
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) => call == refused && path == file;
        _game.Relaunch();

        // The service tells its caller; the game's door answers with the default, and play goes on from there.
        if (asker.StartsWith("the door's"))
            Assert.Equal(asker.EndsWith("up to") ? 5 : 0, asker.EndsWith("up to") ? SaveManager.LoadUpTo("hold", 5, 9)
                : SaveManager.Load("hold", 0, count => count > 100));
        else
            Assert.Contains("hold.sav could not be read", Assert.Throws<UnreadException>(() => Ask(asker)).Message);

        // Nothing that would change the disk is done once saving has stopped.
        _saves.Mend("hold", 3, "it is mended");
        // These calls would each touch the file or its neighbours if saving still ran: a mend, a
        // setting aside, a delete, a capture and a preference. The checks below want the same
        // bytes, no corrupt copy and a flush that admits failure.
        _saves.SetAside("hold", "it is set aside");
        _saves.DeleteKey("hold");
        SaveManager.Register(new Saveable(() => _saves.Save("hold", 0)));
        PreferenceStore.SetInt("coins", 1);
        _game.Run(Checkpoint.Interval + 1);

        Assert.False(PreferenceStore.Flush());
        Assert.Equal(saved, File.ReadAllBytes(file));
        Assert.Empty(Directory.GetFiles(_game.DataDirectory, "*" + SafeFile.CorruptSuffix, SearchOption.AllDirectories));
        Assert.Contains("hold.sav could not be read", Assert.Single(_game.TakeErrors()).Message);
        // The reason for the stop stays readable after the error has been taken from the log.
        Assert.Contains("hold.sav could not be read", Checkpoint.Trouble);

        // Clearing AtLaunch is enough to lift the refusal, as the test does not reset Refuses
        // itself and the load must give 7.
        _game.AtLaunch = null;
        _game.Relaunch();
        Assert.Equal(7, _saves.Load("hold", 0));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_refused_read_of_what_waits_beside_a_save_leaves_the_moment_to_be_finished_whole()
    {
        string hold = _saves.GetFullPath("hold");
        PreferenceStore.SetInt("coins", 325);
        // The hold's value is tied to the coins, so a mixed result can be spotted: 325 goes with
        // 144, and 357 with 75. Any other pair would mean that half a moment was written.
        SaveManager.Register(new Saveable(() => _saves.Save("hold", PreferenceStore.GetInt("coins") == 325 ? 144 : 75)));
        SaveManager.InvokeSave();
        Checkpoint.Settle();

        // The sale is named in a journal that waits, as the hold's rename is refused, and is read from beside it.
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Rename && path == hold;
        _game.Relaunch();
        PreferenceStore.SetInt("coins", 357);
        SaveManager.Register(new Saveable(() => _saves.Save("hold", 75)));
        SaveManager.InvokeSave();
        Checkpoint.Settle();
        // The file in place still holds 144, because its rename is refused. Reading 75 shows that
        // the newer content is taken from the partial file.
        Assert.Equal(75, _saves.Load("hold", 0));
        _game.TakeErrors();

        // The && binds tighter than the ||, so this refuses either the rename of the hold or the
        // read of a path ending in .partial. Neither the old value nor the new one may then be
        // given as the answer.
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) =>
            call == SafeFile.DiskCall.Rename && path == hold || call == SafeFile.DiskCall.Read && path.EndsWith(".partial");
        _game.Relaunch();
        Assert.Equal(0, SaveManager.Load("hold", 0, count => count > 0));
        // The default 10 comes back, not 144 from the file in place nor 75 from the one beside it.
        // The service has newer content it cannot read, so the older file is not passed off as
        // current.
        Assert.Equal(10, SaveManager.LoadUpTo("hold", 10, 20));
        Checkpoint.Settle();

        // The waiting file must outlive the refused read, as the next launch needs it to finish
        // the moment.
        Assert.True(File.Exists(hold + SafeFile.PartialSuffix));
        Assert.Empty(Directory.GetFiles(_game.DataDirectory, "*" + SafeFile.CorruptSuffix, SearchOption.AllDirectories));
        _game.TakeErrors();
        _game.AtLaunch = null;
        _game.Relaunch();
        // With nothing refused, the launch completes the sale as a whole and the journal goes
        // away.
        Assert.Equal((357, 75), (PreferenceStore.GetInt("coins"), _saves.Load("hold", 0)));
        Assert.False(File.Exists(Path.Combine(_game.DataDirectory, Checkpoint.JournalName)));
    }

    [Fact]
    public void A_file_that_does_not_serialize_fails_its_whole_moment_and_the_flush_says_so()
    {
        var level = 1;
        // Typed as object so that the same saveable can later hand over a value that does not
        // serialize.
        object hold = 1;
        SaveManager.Register(new Saveable(() =>
        {
            _saves.Save("hold", hold);
            _saves.Save("level", level);
        }));
        PreferenceStore.SetInt("coins", 1);
        SaveManager.InvokeSave();
        Assert.True(PreferenceStore.Flush());

        var endless = new Chain();
        // The object refers to itself, so following Next never ends and the serializer cannot
        // write it.
        endless.Next = endless;
        (hold, level) = (endless, 2);
        PreferenceStore.SetInt("coins", 2);
        SaveManager.InvokeSave();

        Assert.False(PreferenceStore.Flush());
        Assert.Contains(_game.TakeErrors(), error => error.Message.Contains("hold.sav could not be written"));
        _game.Host.Abandon();
        _game.Relaunch();
        // The values of the second moment are all dropped. The coins and "level" could have been
        // written, but they would then disagree with the older "hold".
        Assert.Equal((1, 1, 1), (PreferenceStore.GetInt("coins"), _saves.Load("hold", 0), _saves.Load("level", 0)));
    }

    [Fact]
    public void A_read_of_a_file_whose_moment_cannot_be_written_refuses_rather_than_give_the_older_file()
    {
        _saves.Save("hold", 1);
        SaveManager.Register(new Saveable(() =>
        {
            // The type argument must be spelled out: a lambda that only throws gives the compiler
            // no return type to infer.
            _saves.Save<int>("hold", () => throw new InvalidOperationException("A fault"));
            _saves.Save("level", 2);
        }));
        SaveManager.InvokeSave();

        // The file on disk still holds 1, but a newer save of it is pending and cannot be made.
        // Giving 1 would pass off old content as current, so both questions throw, while "level"
        // still answers with its pending 2.
        Assert.Throws<UnreadException>(() => _saves.Load("hold", 0));
        Assert.Throws<UnreadException>(() => _saves.HasKey("hold"));
        Assert.Equal(2, _saves.Load("level", 0));
        Assert.Contains("Nothing more is saved", Assert.Single(_game.TakeErrors()).Message);
        _game.Relaunch();
        // The failed moment is gone after the relaunch, and "level" with it: it read 2 before but
        // never reached the disk.
        Assert.Equal((1, 0), (_saves.Load("hold", 0), _saves.Load("level", 0)));
    }

    [Fact]
    public void A_folder_in_the_place_of_a_save_that_waits_is_set_aside_and_the_save_read_from_beside_itself()
    {
        string hold = _saves.GetFullPath("hold");
        int round = 1;
        SaveManager.Register(new Saveable(() =>
        {
            _saves.Save("hold", round);
            _saves.Save("level", round);
        }));
        SaveManager.InvokeSave();
        Checkpoint.Settle();
        // Only the last step for "hold" is refused, so round 2 of it is left waiting beside the
        // file of round 1.
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Rename && path == hold;
        round = 2;
        SaveManager.InvokeSave();
        Checkpoint.Settle();
        File.Delete(hold);
        // A folder of the same name now blocks the path. It is reported and kept under another
        // name, while the load gets its 2 from the waiting file.
        Directory.CreateDirectory(hold);

        Assert.Equal((2, 2), (_saves.Load("hold", 0), _saves.Load("level", 0)));
        Assert.Contains("hold.sav is damaged and was kept as", Assert.Single(_game.TakeErrors()).Message);
        SafeFile.Refuses = null;
        _game.Relaunch();
        Assert.Equal((2, 2), (_saves.Load("hold", 0), _saves.Load("level", 0)));
    }

    [Fact]
    public void A_listing_of_the_saves_that_the_disk_refuses_is_a_refusal_and_changes_nothing()
    {
        _saves.Save("hold", 1);
        string folder = _saves.GetDirectoryPath();
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.List && path == folder;

        // ToList walks the keys, so a refusal that shows only during the walk still falls inside
        // the assertion.
        Assert.Throws<UnreadException>(() => _saves.GetAllKeys().ToList());
        Assert.Throws<UnreadException>(_saves.DeleteAll);
        // The service throws, but SaveManager answers the same question with an empty list, so
        // callers on that side need no catch.
        Assert.Empty(SaveManager.GetAllKeys());

        Assert.True(Checkpoint.IsStopped);
        Assert.Contains("Nothing more is saved", Assert.Single(_game.TakeErrors()).Message);
        SafeFile.Refuses = null;
        _game.Relaunch();
        // Finding the 1 again shows that the refused DeleteAll removed nothing.
        Assert.Equal(1, _saves.Load("hold", 0));
    }

    [Fact]
    public void A_mend_that_the_disk_refuses_leaves_the_damaged_file_in_place_to_be_mended_again()
    {
        string file = _saves.GetFullPath("hold"), kept = file + SafeFile.CorruptSuffix;
        _saves.Save("hold", 1);
        File.WriteAllText(file, "{ damaged");
        // Only the mended content is refused. The copy of the damaged file goes to another path
        // and can still be made.
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Write && path == file + SafeFile.PartialSuffix;

        _saves.Mend("hold", 7, "it is not sound");
        Assert.Equal(("{ damaged", "{ damaged"), (File.ReadAllText(file), File.ReadAllText(kept)));
        // The mended 7 is what the game sees, although the file in place is still the damaged one.
        Assert.Equal(7, _saves.Load("hold", 0));
        _game.Relaunch();

        // The quit could not write the mend, so the launch finds the damage again, and mends it again.
        Assert.Equal(("{ damaged", 0), (File.ReadAllText(file), _saves.Load("hold", 0)));
        SafeFile.Refuses = null;
        _saves.Mend("hold", 7, "it is not sound");
        _game.Relaunch();

        Assert.Equal((7, "{ damaged"), (_saves.Load("hold", 0), File.ReadAllText(kept)));
        // The second launch meets the same damage but adds no second copy, as the one kept already
        // has this content.
        Assert.Single(Directory.GetFiles(_saves.GetDirectoryPath(), "*" + SafeFile.CorruptSuffix));
        // Assert.Collection wants exactly these three errors in this order: the first mend, the
        // failed quit, and the load in the new launch. The second mend therefore adds none.
        Assert.Collection(_game.TakeErrors(),
            first => Assert.Contains("hold.sav is damaged and was kept as hold.sav.corrupt: it is not sound", first.Message),
            quit => Assert.Contains("could not be saved at quit", quit.Message),
            again => Assert.Contains("was kept as hold.sav.corrupt already: it does not hold a Int32", again.Message));
    }

    [Fact]
    public void A_flush_says_that_the_disk_lacks_what_held_captures_keep_back()
    {
        SaveManager.Register(new Saveable(() => { }));
        SaveManager.HoldCaptures();
        PreferenceStore.SetInt("coins", 1);

        // While captures are held the new coins stay off the disk, and the flush must not claim
        // otherwise. It gives true only after captures are resumed and a step has run.
        Assert.False(PreferenceStore.Flush());

        SaveManager.ResumeCaptures();
        _game.Step();
        Assert.True(PreferenceStore.Flush());
        Assert.Contains("coins", File.ReadAllText(Path.Combine(_game.DataDirectory, PreferenceStore.FileName)));
    }

    /// <summary>
    /// Returns object so that one Assert.Throws covers calls with different results. Names without
    /// an arm of their own fall through to HasKey, so a new reading asker needs an arm here, or the
    /// refusal of Read would not reach it.
    /// </summary>
    private object? Ask(string asker) => asker switch
    {
        "Load" => _saves.Load("hold", 0),
        "Load with a check" => _saves.Load("hold", 0, count => count > 100),
        "Load raw" => _saves.LoadRaw("hold"),
        _ => _saves.HasKey("hold"),
    };

    /// <summary>
    /// Next can point back to its own object, which is what makes the content endless.
    /// </summary>
    private sealed class Chain
    {
        public Chain? Next { get; set; }
    }
}
