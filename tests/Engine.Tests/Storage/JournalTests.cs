/*
 * Checks that a moment, meaning the preferences and saves captured together, reaches the disk
 * whole or can be finished by a later launch. New contents are first written beside their files
 * with the partial suffix, then a journal names the files, then renames put them in place and the
 * journal goes. The tests break this path with two static hooks: Checkpoint.AfterStep stops it
 * after a step, and SafeFile.Refuses makes a chosen disk call fail. They then relaunch the
 * TestHost and compare what the game reads with what lies on disk.
 */
using Quorvel.Engine.Storage;

namespace Quorvel.Engine.Tests.Storage;

/// <summary>A launch finishes what a cut-off moment left beside its files, and nothing outside the data folder.</summary>
public sealed class JournalTests : IDisposable
{
    private readonly TestHost _game = new();
    /// <summary>
    /// Stands for a place the journal must not reach. The rows that climb out with ".." arrive here
    /// only if this folder and the data folder share a parent.
    /// </summary>
    private readonly string _outside = Directory.CreateTempSubdirectory("ostrel-outside-").FullName;

    private string Data => _game.DataDirectory;
    private string Journal => Path.Combine(Data, Checkpoint.JournalName);
    /// <summary>
    /// Evaluated anew at each use, so an assertion also sees warnings logged since the last one.
    /// </summary>
    private IEnumerable<LogEntry> Warnings => _game.Logged.Where(entry => entry.Level == LogLevel.Warning);

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_outside, recursive: true);
    }

    /// <summary>
    /// The fifth row starts with a folder of the game but climbs out: from Saves up to the data
    /// folder, up to its parent, then down into the outside folder. The last two rows name folders
    /// and not files, so they have no target to prepare.
    /// </summary>
    [Theory]
    [InlineData("Saves/Level.sav", "{data}/Saves/Level.sav", true)]
    [InlineData("{data}/Saves/Level.sav", "{data}/Saves/Level.sav", true)]
    [InlineData("{outside}/victim.sav", "{outside}/victim.sav", false)]
    [InlineData("../{outsideName}/victim.sav", "{outside}/victim.sav", false)]
    [InlineData("Saves/../../{outsideName}/victim.sav", "{outside}/victim.sav", false)]
    [InlineData("Saves/", null, false)]
    [InlineData(".", null, false)]
    public void Only_a_line_that_names_a_file_of_the_data_folder_is_finished(string line, string? target, bool isFinished)
    {
        string? file = target is null ? null : Named(target);
        // The files are laid out between two runs, so the new launch is the first to see the
        // journal.
        _game.Relaunch(() =>
        {
            if (file is not null)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, "old");
                File.WriteAllText(file + SafeFile.PartialSuffix, "new");
            }

            File.WriteAllText(Journal, Named(line));
        });

        // "old" shows that a refused line left both the target and the file waiting beside it
        // unused.
        if (file is not null)
            Assert.Equal(isFinished ? "new" : "old", File.ReadAllText(file));
        Assert.Equal(isFinished, _game.Logged.Any(entry => entry.Message.Contains("has been finished")));
        // The journal leaves its place either way: deleted once finished, or renamed with the
        // corrupt suffix.
        Assert.False(File.Exists(Journal));

        // What is not the game's own is kept for whoever wrote it.
        Assert.Equal(!isFinished, File.Exists(Journal + SafeFile.CorruptSuffix));
        Assert.Equal(!isFinished, _game.TakeErrors().Any(error => error.Message.Contains(Named(line))));
    }

    [Fact]
    public void A_folder_in_the_place_of_a_journaled_file_is_set_aside_and_the_file_put_in_place()
    {
        string preferences = Path.Combine(Data, PreferenceStore.FileName);
        string level = Path.Combine(Data, "Saves", "Level.sav");
        _game.Relaunch(() =>
        {
            // A file cannot be renamed over a folder, so the launch has to move this one away
            // first.
            Directory.CreateDirectory(level);
            File.WriteAllText(level + SafeFile.PartialSuffix, "new");
            File.WriteAllText(
                preferences + SafeFile.PartialSuffix, """{ "integers": { "coins": 7 }, "floats": {}, "texts": {} }""");
            File.WriteAllText(Journal, $"Saves/Level.sav\n{PreferenceStore.FileName}");
        });

        // Coins 7 come from the second line of the journal, so the obstacle on the first did not
        // stop the rest.
        Assert.Equal((7, "new"), (PreferenceStore.GetInt("coins"), File.ReadAllText(level)));
        Assert.Contains("Level.sav is damaged and was kept as", Assert.Single(_game.TakeErrors()).Message);
        Assert.False(File.Exists(Journal));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_rename_that_a_launch_cannot_make_keeps_the_journal_and_later_moments_wait_behind_it()
    {
        string hold = Path.Combine(Data, "Saves", "Hold.sav");
        KillAfterTheJournalOfAMoment();

        // Set through AtLaunch so that the refusal is in force while the new launch tries to
        // finish the journal.
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Rename && path == hold;
        _game.Relaunch();

        // The game goes on from the cut-off moment as a whole, though one of its files is not in place yet.
        Assert.True(File.Exists(Journal));
        Assert.Equal((2, "new", "new"), (PreferenceStore.GetInt("coins"), Latest("Saves/Hold.sav"),
            Latest("Saves/Level.sav")));
        PreferenceStore.SetInt("coins", 3);
        TakeMoment("newer");
        // CoinsOnDisk reads the file itself: the preferences were renamed to 2 although the hold
        // was refused, and the moment with 3 has not overwritten them.
        Assert.Equal((2, "new"), (CoinsOnDisk, Latest("Saves/Hold.sav")));
        Assert.Contains("could not be finished yet", Warnings.First().Message);

        // With the refusal gone, Settle can finish the old journal and then write the moment
        // behind it. AtLaunch must be cleared before the relaunch, or it would refuse the rename
        // again.
        SafeFile.Refuses = null;
        Checkpoint.Settle();
        _game.AtLaunch = null;
        _game.Relaunch();

        Assert.Equal((3, "newer", "newer"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Hold.sav"),
            Read(_game, "Saves/Level.sav")));
        Assert.False(File.Exists(Journal));
        // One refusal at launch and one moment held back make two; finishing the work adds none.
        Assert.Equal(2, Warnings.Count());
    }

    [Fact]
    public void A_journal_that_the_disk_will_not_read_stops_the_launch_before_a_file_of_either_moment_is_read()
    {
        KillAfterTheJournalOfAMoment();
        // Keyed by full path, so a file renamed, added or removed by the refused launch shows up
        // as well as changed text.
        var before = Directory.GetFiles(Data, "*", SearchOption.AllDirectories).ToDictionary(file => file,
            File.ReadAllText);
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Read && path == Journal;

        var refusal = Assert.Throws<DataFolderException>(() => _game.Relaunch());

        Assert.Contains("cannot be read", refusal.Message);
        Assert.Equal(before, Directory.GetFiles(Data, "*", SearchOption.AllDirectories).ToDictionary(file => file,
            File.ReadAllText));
        // Refuses is not cleared here, yet the next launch reads the journal: the tests rely on
        // Relaunch to drop a refusal left from before.
        _game.AtLaunch = null;
        _game.Relaunch();
        Assert.Equal((2, "new", "new"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Hold.sav"),
            Read(_game, "Saves/Level.sav")));
    }

    /// <summary>
    /// Unlike a refusal at launch, this one meets a running game. The later moment must not
    /// overwrite the files beside, since the waiting journal still points to them.
    /// </summary>
    [Fact]
    public void A_rename_refused_in_play_keeps_the_journal_and_the_moment_whole_until_the_disk_agrees()
    {
        string hold = RefuseTheHoldsRename();
        Assert.Equal("new", Latest("Saves/Hold.sav"));
        PreferenceStore.SetInt("coins", 3);
        TakeMoment("newer");

        Assert.True(File.Exists(Journal));
        Assert.Equal("new", Latest("Saves/Hold.sav"));
        Assert.False(PreferenceStore.Flush());
        // A kill and not a quit, so coins 3 and "newer" are lost and the launch must come back to
        // the journaled moment with 2 and "new".
        _game.Host.Abandon();
        _game.Relaunch();
        Assert.Equal((2, "new", "new"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Hold.sav"),
            Read(_game, "Saves/Level.sav")));
        // The same refusal met again by the later moment and by Flush is not reported again.
        Assert.Single(Warnings);
    }

    /// <summary>
    /// Whether a journaled file still waits is told by looking for the one beside it. If a failed
    /// look counted as "not there", the launch could drop the journal and mix two moments.
    /// </summary>
    [Fact]
    public void A_launch_that_cannot_tell_which_files_wait_refuses_and_leaves_every_file_as_it_is()
    {
        string saves = Path.Combine(Data, "Saves");
        PreferenceStore.SetInt("coins", 1);
        TakeMoment("old");
        PreferenceStore.SetInt("coins", 2);
        // Stops the moment once the preferences are in place, so the journal is left with its work
        // partly done.
        Checkpoint.AfterStep = (step, path) =>
            !(step == Checkpoint.MomentStep.PutInPlace && path.EndsWith(PreferenceStore.FileName));
        TakeMoment("new");
        _game.Host.Abandon();
        var before = FilesOf(Data);

        // The folder can be opened but not searched: whether a file is there is not known.
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) =>
            call == SafeFile.DiskCall.Look && path.StartsWith(saves + Path.DirectorySeparatorChar);
        var refusal = Assert.Throws<DataFolderException>(() => _game.Relaunch());

        Assert.Contains("cannot be read", refusal.Message);
        Assert.Equal(before, FilesOf(Data));
        _game.AtLaunch = null;
        _game.Relaunch();
        Assert.Equal((2, "new", "new"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Hold.sav"),
            Read(_game, "Saves/Level.sav")));
    }

    /// <summary>
    /// The rows differ in whether an "old" Hold.sav lies behind the waiting "new" one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_set_aside_while_a_journal_waits_is_what_was_read_and_it_stays_until_a_moment_replaces_it(
        bool isThereAnOlder)
    {
        string hold = RefuseTheHoldsRename(isThereAnOlder);

        Checkpoint.SetAside(hold, "it is not sound");

        // The copy holds "new", which is what a reader was given, and not the "old" that may still
        // be at the file's own path.
        Assert.Equal("new", File.ReadAllText(hold + SafeFile.CorruptSuffix));
        Assert.Contains("Hold.sav is damaged and was kept as Hold.sav.corrupt", Assert.Single(_game.TakeErrors()).Message);
        // Once set aside, the file reads as missing; falling back to "old" would mix it with the
        // other files of the newer moment.
        Assert.Throws<FileNotFoundException>(() => Checkpoint.ReadLatest(hold));
        SafeFile.Refuses = null;
        _game.Relaunch();

        // Nothing sound has replaced it yet, so the next launch finds it again, and it is kept only once.
        Assert.Equal((2, "new", "new"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Level.sav"),
            Read(_game, "Saves/Hold.sav")));
        Assert.False(File.Exists(Journal));
        // The contents equal those already kept, so the message says "already" and no second copy
        // is made.
        Checkpoint.SetAside(hold, "it is not sound");
        Assert.Contains("was kept as Hold.sav.corrupt already", Assert.Single(_game.TakeErrors()).Message);
        TakeMoment("mended");
        _game.Relaunch();
        Assert.Equal(("mended", "new"), (Read(_game, "Saves/Hold.sav"), File.ReadAllText(hold + SafeFile.CorruptSuffix)));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(hold)!, "*" + SafeFile.CorruptSuffix));
    }

    /// <summary>
    /// Forces a read and the writer's rename to overlap. Either side may hold the other up, but the
    /// read must not choose the file beside and then find it gone.
    /// </summary>
    [Fact]
    public void A_read_while_the_writer_puts_its_file_in_place_finds_the_file()
    {
        string hold = RefuseTheHoldsRename();
        var main = Thread.CurrentThread;
        // Ends a wait that is never met, so a failure shows in the assertions below and not as a
        // hang.
        var bound = TimeSpan.FromMinutes(1);

        // The writer renames only once the read is under way: waiting its turn, or having chosen the file beside.
        // A read that has chosen it waits for the rename, or for the writer to wait its turn.
        using ManualResetEventSlim chosen = new(), renamed = new();
        // Learned from the hook, which runs on the thread making the disk call; a caller other
        // than the test's own thread is taken for the writer.
        Thread? writer = null;
        bool isReading = false, isOrdered = false, isReadOrdered = false;
        // Here the hook only steers timing. It replaces the refusal set by the helper and returns
        // false, so the hold's rename can now succeed.
        SafeFile.Refuses = (call, path) =>
        {
            if (Thread.CurrentThread != main)
                Volatile.Write(ref writer, Thread.CurrentThread);
            // Holds the rename until the read has begun and has either chosen the file beside or
            // is blocked.
            if (call == SafeFile.DiskCall.Rename && path == hold)
                isOrdered = SpinWait.SpinUntil(() => Volatile.Read(ref isReading)
                    && (chosen.IsSet || main.ThreadState.HasFlag(ThreadState.WaitSleepJoin)), bound);
            // Holds the read, its choice made, until the rename is done or the writer is itself
            // blocked, as it is when the two exclude each other.
            if (call == SafeFile.DiskCall.Read && path == hold + SafeFile.PartialSuffix)
            {
                chosen.Set();
                isReadOrdered = SpinWait.SpinUntil(() => renamed.IsSet
                    || Volatile.Read(ref writer) is { } waiting && waiting.ThreadState.HasFlag(ThreadState.WaitSleepJoin),
                    bound);
            }

            return false;
        };
        Checkpoint.AfterStep = (step, path) =>
        {
            if (step == Checkpoint.MomentStep.PutInPlace && path == hold)
                renamed.Set();
            return true;
        };
        PreferenceStore.SetInt("coins", 3);
        // No Settle follows, as it would wait for the writer before the read could start; Step
        // lets the game hand the work over.
        Checkpoint.Take(() => true);
        _game.Step();

        Volatile.Write(ref isReading, true);
        Assert.Equal("new", System.Text.Encoding.UTF8.GetString(Checkpoint.ReadLatest(hold)));
        // The writer must be done before the flags it sets and the file it writes are checked.
        _game.AwaitDisk();
        Assert.True(isOrdered, "The writer's rename could not be made to wait for the read.");
        // If the read never chose the file beside, it had waited for the rename, and there is no
        // second order to prove.
        Assert.True(!chosen.IsSet || isReadOrdered, "The read could not be made to wait for the writer.");
        Assert.Equal(3, CoinsOnDisk);
        Assert.Single(Warnings);
    }

    /// <summary>
    /// The rows cover the data folder, the saves folder, a save's new contents and the journal's
    /// own contents.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Saves")]
    [InlineData("Saves/Level.sav.partial")]
    [InlineData("saving.journal.partial")]
    public void What_cannot_be_synced_fails_the_moment_until_it_can_be(string place)
    {
        // Files and folders are synced by different calls, and the suffix tells which one the row
        // needs.
        var sync = place.EndsWith(SafeFile.PartialSuffix) ? SafeFile.DiskCall.SyncData : SafeFile.DiskCall.SyncFolder;
        // The hook compares whole paths, so a trailing separator would keep the refusal from
        // matching.
        string refused = Path.TrimEndingDirectorySeparator(Named(Path.Combine(Data, place)));
        PreferenceStore.SetInt("coins", 1);
        TakeMoment("old");
        SafeFile.Refuses = (call, path) => call == sync && path == refused;

        PreferenceStore.SetInt("coins", 2);
        TakeMoment("new");

        Assert.False(PreferenceStore.Flush());
        Assert.Contains(refused, Assert.Single(Warnings).Message);
        SafeFile.Refuses = null;
        // Flush retries the failed moment itself; nothing is captured again in between.
        Assert.True(PreferenceStore.Flush());
        _game.Relaunch();
        Assert.Equal((2, "new", "new"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Hold.sav"),
            Read(_game, "Saves/Level.sav")));
        Assert.False(File.Exists(Journal));
    }

    /// <summary>
    /// The file is already in place when its folder's sync fails. The next moment has to make that
    /// sync first, and until then it stays unwritten.
    /// </summary>
    [Fact]
    public void A_sync_left_to_the_writer_thread_that_fails_holds_back_the_next_moment_until_it_is_made()
    {
        string saves = Path.Combine(Data, "Saves");
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.SyncFolder && path == saves;

        // Outside a capture the file is put in place on the frame, and its folder is synced by the writer thread.
        Checkpoint.Save(Path.Combine(saves, "Hold.sav"), Text("cargo"));
        PreferenceStore.SetInt("coins", 1);
        _game.Run(1.5f);

        Assert.False(PreferenceStore.Flush());
        // The first warning is about the sync left over, the second about the moment that it holds
        // back.
        Assert.Collection(Warnings, left => Assert.Contains("may not outlast a power cut until its folder is synced, "
            + $"which is tried again before the next: Input/output error : '{saves}'", left.Message),
            next => Assert.Contains(saves, next.Message));
        SafeFile.Refuses = null;
        Assert.True(PreferenceStore.Flush());
        _game.Relaunch();
        Assert.Equal((1, "cargo"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Hold.sav")));
    }

    /// <summary>
    /// The contents go "old", "new", "old". If the writer still believed the disk held the first
    /// "old", it could skip the last write, and the waiting "new" would win at the next launch.
    /// </summary>
    [Theory]
    [InlineData("the hold's rename")]
    [InlineData("the sync of the saves after their renames")]
    public void A_moment_that_failed_after_its_journal_keeps_no_belief_that_holds_a_later_file_back(string refused)
    {
        string hold = Path.Combine(Data, "Saves", "Hold.sav"), saves = Path.GetDirectoryName(hold)!;
        bool isRenamed = false;
        PreferenceStore.SetInt("coins", 1);
        TakeMoment("old");
        Checkpoint.AfterStep = (step, path) =>
        {
            // The saves folder may also be synced before the renames; this flag lets the refusal
            // fall only on a sync after the hold's rename.
            isRenamed |= step == Checkpoint.MomentStep.PutInPlace && path == hold;
            return true;
        };
        SafeFile.Refuses = (call, path) => refused == "the hold's rename"
            ? call == SafeFile.DiskCall.Rename && path == hold
            : call == SafeFile.DiskCall.SyncFolder && path == saves && isRenamed;
        PreferenceStore.SetInt("coins", 2);
        TakeMoment("new");
        Assert.True(File.Exists(Journal));

        // The disk agrees again, and the files go back to what they held before the failed moment.
        SafeFile.Refuses = null;
        PreferenceStore.SetInt("coins", 3);
        TakeMoment("old");
        _game.Relaunch();

        // "old" must come from the third moment, since coins are 3 and the journal left by the
        // second named "new".
        Assert.Equal((3, "old", "old"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Hold.sav"),
            Read(_game, "Saves/Level.sav")));
        Assert.Single(Warnings);
    }

    /// <summary>
    /// A failed look tells nothing about whether the file beside is there, so reads must go on as
    /// if it still waits.
    /// </summary>
    [Fact]
    public void A_look_refused_while_a_journal_waits_leaves_every_file_of_it_read_from_beside_itself()
    {
        string hold = RefuseTheHoldsRename();
        int looks = 0;
        // The count rises only for looks at the hold's partial file, and only the first is
        // refused.
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Rename && path == hold
            || call == SafeFile.DiskCall.Look && path == hold + SafeFile.PartialSuffix && looks++ == 0;

        PreferenceStore.SetInt("coins", 3);
        TakeMoment("newer");

        Assert.Equal(1, looks);
        Assert.Equal(("new", "new"), (Latest("Saves/Hold.sav"), Latest("Saves/Level.sav")));
        _game.Host.Abandon();
    }

    [Fact]
    public void A_folder_in_the_place_of_a_file_that_waits_is_set_aside_and_the_file_read_from_beside_itself()
    {
        string preferences = Path.Combine(Data, PreferenceStore.FileName);
        PreferenceStore.SetInt("coins", 1);
        TakeMoment("old");
        PreferenceStore.SetInt("coins", 2);
        // Stops before any rename, so the new preferences exist only beside the folder that is
        // about to take their place.
        Checkpoint.AfterStep = (step, _) => step != Checkpoint.MomentStep.JournalWritten;
        TakeMoment("new");
        _game.Host.Abandon();
        File.Delete(preferences);
        Directory.CreateDirectory(preferences);

        // The journal waits, as the launch cannot sync the data folder, and the preferences are read from beside.
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.SyncFolder && path == Data;
        _game.Relaunch();

        // The older file held 1 and is deleted, so 2 can only come from the file beside.
        Assert.Equal(2, PreferenceStore.GetInt("coins"));
        Assert.Contains("preferences.json is damaged and was kept as", Assert.Single(_game.TakeErrors()).Message);
        Assert.True(Directory.Exists(preferences + SafeFile.CorruptSuffix));
        // The journal still waits and can be finished now that the data folder can be synced.
        SafeFile.Refuses = null;
        _game.AtLaunch = null;
        _game.Relaunch();
        Assert.Equal((2, "new"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Hold.sav")));
    }

    /// <summary>
    /// The file is in place and only its sync fails, so the coins are there after a relaunch while
    /// a power cut could still lose them. A quit has no later moment to retry in, and this is told
    /// as an error, not a warning.
    /// </summary>
    [Fact]
    public void A_quit_whose_last_sync_the_disk_refuses_says_that_a_power_cut_may_take_the_moment()
    {
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.SyncFolder && path == Data;
        PreferenceStore.SetInt("coins", 1);

        _game.Host.Dispose();

        Assert.Contains("may not outlast a power cut", Assert.Single(_game.TakeErrors()).Message);
        SafeFile.Refuses = null;
        _game.Relaunch();
        Assert.Equal(1, PreferenceStore.GetInt("coins"));
    }

    /// <summary>
    /// 100 &lt;&lt; 10 is 102400 bytes, which is refused by size; 2 &lt;&lt; 10 is 2048 bytes,
    /// which is read and refused for what it names.
    /// </summary>
    [Theory]
    [InlineData(100 << 10, "noise", "holds 102400 bytes")]
    [InlineData(2 << 10, "noise", "names")]
    [InlineData(2 << 10, "one long line", "names")]
    public void A_journal_that_names_no_file_of_the_game_is_set_aside_and_told_of_in_one_printable_line(int length,
        string kind, string told)
    {
        var journal = new byte[length];
        // Seeded with the length, so a row gets the same bytes on each run.
        if (kind == "noise")
            new Random(length).NextBytes(journal);
        else
            Array.Fill(journal, (byte)'x');
        _game.Relaunch(() => File.WriteAllBytes(Journal, journal));

        var error = Assert.Single(_game.TakeErrors());
        Assert.StartsWith("saving.journal is damaged and was kept as saving.journal.corrupt: it " + told, error.Message);
        // The journal may hold 2048 characters or control bytes, so the message has to shorten and
        // clean what it quotes.
        Assert.True(error.Message.Length < 1000 && !error.Message.Any(char.IsControl), error.Message);
        Assert.Equal(journal, File.ReadAllBytes(Journal + SafeFile.CorruptSuffix));
        Assert.False(File.Exists(Journal));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_in_the_place_of_the_journal_is_set_aside_once_and_saving_goes_on(bool isThereAtLaunch)
    {
        // Either the launch meets the folder, or the first moment written in play does.
        if (isThereAtLaunch)
            _game.Relaunch(() => Directory.CreateDirectory(Journal));
        else
            Directory.CreateDirectory(Journal);

        PreferenceStore.SetInt("coins", 3);
        Checkpoint.Take(() =>
        {
            Checkpoint.Save(Path.Combine(Data, "Saves", "Hold.sav"), Text("cargo"));
            return true;
        });
        _game.Relaunch();

        string hold = File.ReadAllText(Path.Combine(Data, "Saves", "Hold.sav"));
        Assert.Equal((3, "cargo"), (PreferenceStore.GetInt("coins"), hold));
        // A single error over both the moment and the relaunch shows that the folder was moved
        // once.
        Assert.Contains("saving.journal is damaged and was kept as", Assert.Single(_game.TakeErrors()).Message);
        Assert.True(Directory.Exists(Journal + SafeFile.CorruptSuffix));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_folder_that_comes_in_the_place_of_a_file_in_play_is_set_aside_and_the_moment_written_whole()
    {
        TakeMoment("old");
        File.Delete(Path.Combine(Data, "Saves", "Level.sav"));
        // The folder is not empty, so the check on "inside" proves that it was moved with its
        // contents and not deleted.
        Directory.CreateDirectory(Path.Combine(Data, "Saves", "Level.sav", "inside"));
        PreferenceStore.SetInt("coins", 4);

        TakeMoment("new");
        _game.Relaunch();

        Assert.Equal((4, "new", "new"), (PreferenceStore.GetInt("coins"), Read(_game, "Saves/Hold.sav"),
            Read(_game, "Saves/Level.sav")));
        Assert.Contains("Level.sav is damaged and was kept as", Assert.Single(_game.TakeErrors()).Message);
        Assert.True(Directory.Exists(Path.Combine(Data, "Saves", "Level.sav.corrupt", "inside")));
    }

    /// <summary>
    /// The journal has to name its files relative to the data folder. With full paths, the copy
    /// would rename files in the original.
    /// </summary>
    [Fact]
    public void A_copy_of_a_folder_that_a_kill_cut_off_finishes_itself_and_leaves_the_original_alone()
    {
        string[] files = [PreferenceStore.FileName, "Saves/Hold.sav", "Saves/Level.sav"];
        KillAfterTheJournalOfAMoment();
        var original = files.ToDictionary(file => file, file => File.ReadAllText(Path.Combine(Data, file)));

        using var copy = new TestHost();
        copy.Relaunch(() => CopyFolder(Data, copy.DataDirectory));

        Assert.Equal((2, "new", "new"), (PreferenceStore.GetInt("coins"), Read(copy, "Saves/Hold.sav"),
            Read(copy, "Saves/Level.sav")));
        Assert.Equal(original, files.ToDictionary(file => file, file => File.ReadAllText(Path.Combine(Data, file))));
        // The original still has its own unfinished moment, which the copy's launch must not use
        // up.
        Assert.True(File.Exists(Journal));
    }

    private static Dictionary<string, string> FilesOf(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllText);

    /// <summary>
    /// Reads the file at its own path, past Checkpoint, so it shows what has really been put in
    /// place.
    /// </summary>
    private static string Read(TestHost game, string file) => File.ReadAllText(Path.Combine(game.DataDirectory, file));

    /// <summary>
    /// Asks Checkpoint, which gives the contents waiting beside a file while a journal still names
    /// it.
    /// </summary>
    private string Latest(string file) =>
        System.Text.Encoding.UTF8.GetString(Checkpoint.ReadLatest(Path.Combine(Data, file)));

    /// <summary>
    /// PreferenceStore.GetInt gives the running game's value; this parses the file, so the two
    /// differ while a moment is held back.
    /// </summary>
    private int CoinsOnDisk => System.Text.Json.JsonDocument.Parse(Read(_game, PreferenceStore.FileName)).RootElement
        .GetProperty("integers").GetProperty("coins").GetInt32();

    private static void CopyFolder(string from, string to)
    {
        // Only files are listed, so their folders are made on the way and empty ones are not
        // copied. Overwriting lets the copy's first launch have left files of the same name.
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copied = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copied)!);
            File.Copy(file, copied, overwrite: true);
        }
    }

    /// <summary>Coins 1 and "old" on disk, then coins 2 and "new" named in a journal, and a kill.</summary>
    private void KillAfterTheJournalOfAMoment()
    {
        PreferenceStore.SetInt("coins", 1);
        TakeMoment("old");
        PreferenceStore.SetInt("coins", 2);
        // Returning false right after the journal is written leaves each rename undone, so the
        // older files are still in place.
        Checkpoint.AfterStep = (step, _) => step != Checkpoint.MomentStep.JournalWritten;
        TakeMoment("new");
        _game.Host.Abandon();
    }

    /// <summary>
    /// Coins 1 and "old" on disk, unless there is to be no older file, then coins 2 and "new" named in a journal that
    /// waits, as the disk refuses the hold's rename until told otherwise.
    /// </summary>
    private string RefuseTheHoldsRename(bool isThereAnOlder = true)
    {
        string hold = Path.Combine(Data, "Saves", "Hold.sav");
        PreferenceStore.SetInt("coins", 1);
        if (isThereAnOlder)
            TakeMoment("old");
        // Set only after the older moment is on disk, or that moment's rename would be refused
        // too.
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Rename && path == hold;
        PreferenceStore.SetInt("coins", 2);
        TakeMoment("new");
        return hold;
    }

    private void TakeMoment(string text)
    {
        Checkpoint.Take(() =>
        {
            Checkpoint.Save(Path.Combine(Data, "Saves", "Hold.sav"), Text(text));
            Checkpoint.Save(Path.Combine(Data, "Saves", "Level.sav"), Text(text));
            return true;
        });
        // Waits for the writer, so callers can check the disk or the warnings straight away.
        Checkpoint.Settle();

        // What the disk is told to refuse next must not fall on the syncs that this moment left to the writer.
        Checkpoint.AwaitLeftSyncs();
    }

    private static Checkpoint.Content Text(string text) => stream =>
    {
        stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
        return true;
    };

    /// <summary>
    /// The closing brace keeps "{outside}" from matching inside "{outsideName}". Separators are
    /// changed last, after the names are filled in.
    /// </summary>
    private string Named(string pattern) => pattern.Replace("{data}", Data).Replace("{outside}", _outside)
        .Replace("{outsideName}", Path.GetFileName(_outside)).Replace('/', Path.DirectorySeparatorChar);
}
