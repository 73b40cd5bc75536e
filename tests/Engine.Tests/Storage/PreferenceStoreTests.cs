/*
 * Checks that preferences come back after a relaunch, whatever happened to their file, the disk or
 * the process in between. The tests set values through the static PreferenceStore, let the
 * TestHost quit and launch again on the same data folder, then compare what the store returns with
 * what lies on disk and what was logged. Disk failures come from the static hook SafeFile.Refuses,
 * which AtLaunch installs when the launch itself must meet them. The kill test instead runs a
 * saver in a second process, so that a write can be cut off for real.
 */
using Quorvel.Engine.Storage;

namespace Quorvel.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TestHost _game = new();

    private string StorePath => Path.Combine(_game.DataDirectory, PreferenceStore.FileName);
    private string PartialPath => StorePath + SafeFile.PartialSuffix;
    private string KeptPath => StorePath + SafeFile.CorruptSuffix;
    /// <summary>
    /// Read from disk again at each use. A missing file counts as empty text, so a test can poll
    /// this before the first write has ended.
    /// </summary>
    private string OnDisk => File.Exists(StorePath) ? File.ReadAllText(StorePath) : "";
    private IEnumerable<LogEntry> Warnings => _game.Logged.Where(entry => entry.Level == LogLevel.Warning);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_keep_their_kind_across_a_relaunch()
    {
        PreferenceStore.SetInt("coins", int.MinValue);
        PreferenceStore.SetInt("speed", 7);
        // The same key was just set as an integer. The later kind takes its place, so GetInt
        // further down gives its fallback of -1 and GetFloat gives 2.
        PreferenceStore.SetFloat("speed", 2);
        PreferenceStore.SetFloat("odd", float.NaN);
        // The quotes, the line break, the sign outside ASCII and the space and dot in the key must
        // pass through the JSON file unchanged.
        PreferenceStore.SetString("ss i.name", "{\"a\":\n\"∞\"}");
        PreferenceStore.SetInt("gone", 1);
        PreferenceStore.DeleteKey("gone");

        _game.Relaunch();

        Assert.Equal((int.MinValue, -1f), (PreferenceStore.GetInt("coins"), PreferenceStore.GetFloat("coins", -1)));
        Assert.Equal((-1, 2f), (PreferenceStore.GetInt("speed", -1), PreferenceStore.GetFloat("speed")));
        // Assert.Equal compares with Equals, under which NaN equals NaN, whereas the == operator
        // would say false.
        Assert.Equal(float.NaN, PreferenceStore.GetFloat("odd"));
        Assert.Equal("{\"a\":\n\"∞\"}", PreferenceStore.GetString("ss i.name"));
        Assert.False(PreferenceStore.HasKey("gone"));

        PreferenceStore.DeleteAll();
        _game.Relaunch();

        Assert.False(PreferenceStore.HasKey("coins"));
    }

    [Fact]
    public void A_value_that_changes_every_frame_of_a_pause_is_written_within_a_second()
    {
        Clock.Scale = 0;
        // The value changes on each frame, so a delay that began anew with each change would not
        // run out within the loop. With the clock's scale at 0, the delay cannot be counted in
        // scaled time either.
        for (int frame = 0; frame < 55; frame++)
        {
            PreferenceStore.SetInt("coins", frame);
            _game.Step();
        }

        // No frame runs during this wait, so the write must have been started by the frames above.
        // The thirty seconds only bound how long a slow disk may take to finish it.
        Assert.True(SpinWait.SpinUntil(() => OnDisk.Contains("coins"), TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData(WindowEvent.FocusLost, "unfocused")]
    [InlineData(WindowEvent.Minimised, "minimised")]
    [InlineData(WindowEvent.Closed, "destroyed")]
    public void What_a_hook_saves_on_leaving_is_on_disk_when_the_frame_ends(WindowEvent leaving, string key)
    {
        _game.Add<LastMomentSaver>();

        _game.Host.Post(leaving);
        _game.Step();

        // Read without waiting: the write that the hook's change calls for must be finished when
        // Step returns, as the process may end after it.
        Assert.Contains(key, OnDisk);
    }

    /// <summary>
    /// A value is recovered only if its end was seen. A file cut after "coins": 5 gives 0, as more
    /// digits might have followed, while a comma or brace after the 5 makes it count. A number too
    /// large for an int, or a 5 in quotes, gives 0 too, but sound neighbours such as gems survive.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("null", 0)]
    [InlineData("\0\u00ff garbage", 0)]
    [InlineData("[1, 2]", 0)]
    [InlineData("""{ "integers": { "coins": 5""", 0)]
    [InlineData("""{ "integers": { "gems": 2, "coins": 5,""", 5)]
    [InlineData("""{ "integers": { "coins": 5 } }""", 5)]
    [InlineData("""{ "integers": { "coins": 5 }, "floats": {}, "texts": { "name": "Ann""", 5)]
    [InlineData("""{ "texts": { "name": "Ann" }, "integers": { "coins": 5 }, "floats": { "speed": 1.5""", 5)]
    [InlineData("""{ "integers": null, "floats": {}, "texts": {} }""", 0)]
    [InlineData("""{ "integers": { "coins": 99999999999 }, "floats": {}, "texts": {} }""", 0)]
    [InlineData("""{ "integers": { "coins": "5", "gems": 2 }, "floats": {}, "texts": { "name": null } }""", 0)]
    public void A_damaged_file_is_reported_once_kept_beside_earlier_ones_and_gives_what_it_can(
        string damaged, int coins)
    {
        // Takes the first name for a kept file, so the damaged one must go to .2.corrupt and leave
        // this one alone.
        File.WriteAllText(StorePath + ".corrupt", "earlier");

        _game.Relaunch(() => File.WriteAllText(StorePath, damaged));
        // Builds on the recovered value and has it saved by the next quit: 5 becomes 6, and
        // nothing becomes 1. The second launch then reads a sound file, which is why one error is
        // expected for two launches.
        PreferenceStore.SetInt("coins", PreferenceStore.GetInt("coins") + 1);
        _game.Relaunch();

        Assert.Equal(coins + 1, PreferenceStore.GetInt("coins"));
        Assert.Equal(damaged.Contains("\"gems\": 2"), PreferenceStore.HasKey("gems"));
        // Text cut off before its closing quote is dropped, not shortened, so a file that ends in
        // "Ann without the quote has no name.
        Assert.Equal(damaged.Contains("\"name\": \"Ann\" }"), PreferenceStore.HasKey("name"));
        Assert.Single(_game.TakeErrors());
        Assert.Equal("earlier", File.ReadAllText(StorePath + ".corrupt"));
        Assert.Equal(damaged, File.ReadAllText(StorePath + ".2.corrupt"));
    }

    [Fact]
    public void A_mend_that_the_disk_refuses_leaves_the_damaged_file_in_place_to_be_mended_again()
    {
        const string damaged = """{ "integers": { "gems": 2, "coins": 5,""";
        // Refuses just the partial file of the store, so the copy to .corrupt succeeds while the
        // mended file cannot be written. The launch must then serve the recovered values from
        // memory.
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Write && path == PartialPath;
        _game.Relaunch(() => File.WriteAllText(StorePath, damaged));

        Assert.Equal((5, damaged, damaged), (PreferenceStore.GetInt("coins"), OnDisk, File.ReadAllText(KeptPath)));
        _game.AtLaunch = null;
        // The quit within this relaunch still meets the refusal, hence the second of the three
        // errors below. The launch after it finds the damaged file again and makes no second copy,
        // as one is kept already.
        _game.Relaunch();

        Assert.Equal((5, 2), (PreferenceStore.GetInt("coins"), PreferenceStore.GetInt("gems")));
        Assert.Contains("\"coins\": 5", OnDisk);
        Assert.Equal(damaged, File.ReadAllText(KeptPath));
        Assert.Single(Directory.GetFiles(_game.DataDirectory, "*" + SafeFile.CorruptSuffix));
        Assert.Collection(_game.TakeErrors(),
            first => Assert.StartsWith("preferences.json is damaged and was kept as preferences.json.corrupt:", first.Message),
            quit => Assert.Contains("could not be saved at quit", quit.Message),
            again => Assert.Contains("was kept as preferences.json.corrupt already", again.Message));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_file_is_set_aside_and_named_as_a_folder()
    {
        // The inner folder shows, once the outer one is set aside, that the contents moved with
        // it.
        _game.Relaunch(() => Directory.CreateDirectory(Path.Combine(StorePath, "inside")));
        PreferenceStore.SetInt("coins", 1);
        _game.Relaunch();

        Assert.Equal(1, PreferenceStore.GetInt("coins"));
        Assert.Contains("is a folder", Assert.Single(_game.TakeErrors()).Message);
        Assert.True(Directory.Exists(Path.Combine(StorePath + ".corrupt", "inside")));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_disk_that_refuses_keeps_the_earlier_save_and_gets_the_new_one_when_it_can()
    {
        PreferenceStore.SetInt("coins", 1);
        PreferenceStore.Flush();
        string earlier = OnDisk;
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Write && path == PartialPath;

        PreferenceStore.SetInt("coins", 2);
        _game.Run(3);
        PreferenceStore.Flush();

        Assert.Equal(earlier, OnDisk);
        // The tries during the run and the one in the flush share a single warning.
        Assert.Single(Warnings);

        // Until now the 2 is held in memory alone. The refusal must end before the relaunch, whose
        // quit is the next chance to write it.
        SafeFile.Refuses = null;
        _game.Relaunch();

        Assert.Equal(2, PreferenceStore.GetInt("coins"));
    }

    [Theory]
    [InlineData("preferences.json.partial", true)]
    [InlineData("preferences.json.partial", false)]
    [InlineData("saving.journal.partial", true)]
    [InlineData("Saves", true)]
    [InlineData("Saves", false)]
    [InlineData("Saves/Hold.sav.partial", false)]
    public void Whatever_stands_where_a_file_goes_is_set_aside_once_and_the_moment_is_written(
        string inTheWay, bool isThereAtLaunch)
    {
        string place = Path.Combine(_game.DataDirectory, inTheWay);
        // Saves has to be a folder, so a file blocks it. The other places are meant for files, so
        // a folder that is not empty blocks them.
        Action block = inTheWay == "Saves"
            ? () => File.WriteAllText(place, "a file")
            : () => Directory.CreateDirectory(Path.Combine(place, "inside"));
        if (isThereAtLaunch)
            _game.Relaunch(block);
        else
            block();

        // Three moments are written past the same obstacle, yet one error is expected, so it must
        // be set aside once and not again for each moment.
        for (int coins = 1; coins <= 3; coins++)
        {
            PreferenceStore.SetInt("coins", coins);
            Checkpoint.Take(() =>
            {
                // The loop has one coins variable, shared with this lambda, so the capture has to
                // run before the count goes up.
                Checkpoint.Save(Path.Combine(_game.DataDirectory, "Saves", "Hold.sav"), Text($"cargo {coins}"));
                return true;
            });
            _game.Run(2);
        }

        _game.Relaunch();

        Assert.Equal((3, "cargo 3"), (PreferenceStore.GetInt("coins"),
            File.ReadAllText(Path.Combine(_game.DataDirectory, "Saves", "Hold.sav"))));
        string told = Assert.Single(_game.TakeErrors()).Message;
        Assert.Contains($"{Path.GetFileName(inTheWay)} is damaged and was kept as", told);
        Assert.True(Path.Exists(place + SafeFile.CorruptSuffix));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_read_that_the_disk_refuses_is_no_damage_and_the_launch_stops_with_the_file_untouched(int refusals)
    {
        PreferenceStore.SetInt("coins", 2);
        PreferenceStore.Flush();
        string saved = OnDisk;
        int refused = 0;

        // The count rises only for reads of the store's own file. With one refusal the second read
        // succeeds and the launch goes on; with two the launch gives up with a
        // DataFolderException.
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) =>
            call == SafeFile.DiskCall.Read && path == StorePath && refused++ < refusals;
        void Launch() => _game.Relaunch();

        if (refusals > 1)
        {
            var refusal = Assert.Throws<DataFolderException>(Launch);
            Assert.Contains("cannot be read", refusal.Message);
            Assert.DoesNotContain('\n', refusal.Message);
            Assert.Equal(saved, OnDisk);
            // A refused read says nothing about the content, so no copy may be set aside as
            // damaged.
            Assert.Empty(Directory.GetFiles(_game.DataDirectory, "*" + SafeFile.CorruptSuffix));
            _game.AtLaunch = null;
            _game.Relaunch();
        }
        else
            Launch();

        Assert.Equal(2, PreferenceStore.GetInt("coins"));
        Assert.Equal(saved, OnDisk);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_file_and_no_litter()
    {
        File.WriteAllText(StorePath, "old");

        Assert.Throws<IOException>(() => SafeFile.Replace(StorePath, stream =>
        {
            stream.Write("half"u8);
            throw new IOException("No space left on device");
        }));

        Assert.Equal("old", OnDisk);
        // The partial file that received "half" must be gone, and the exception of the content
        // callback must still reach the caller.
        Assert.Equal([StorePath], Directory.GetFiles(_game.DataDirectory));
    }

    [Fact]
    public void A_kill_during_a_write_leaves_the_last_whole_save_and_a_free_folder()
    {
        // The write can end between seeing it and the kill, so kill until three have been cut off.
        for (int cutOff = 0, kills = 0; cutOff < 3; kills++)
        {
            Assert.True(kills < 50, "No kill fell into a write.");
            int flushed = KillSaverWhileItWrites();
            // A partial file that outlives the process proves that the kill fell inside a write;
            // other kills are checked as well but not counted.
            if (File.Exists(PartialPath))
                cutOff++;

            using var folder = new DataFolder(_game.DataDirectory);
            _game.Relaunch();

            int round = PreferenceStore.GetInt("round");
            // The saver may have finished one more save than it had time to report. If it last
            // reported 7, the store may hold 7 or 8.
            Assert.InRange(round, flushed, flushed + 1);
            // Both values must come from the same save, so the text has to belong to the round
            // that was read.
            Assert.Equal(EndlessSaver.TextOf(round), PreferenceStore.GetString("text"));
            Assert.Empty(Warnings);
        }
    }

    private int KillSaverWhileItWrites()
    {
        using var saver = EndlessSaver.Start(_game.DataDirectory);
        // Waiting for the first report ensures that the saver is running before the folder is
        // tried. ReadLine strips the line break, which is put back so that the later output starts
        // on its own line.
        string rounds = saver.StandardOutput.ReadLine() + "\n";
        // Recorded here but checked after the kill, since a failed assertion at this point would
        // leave the method with the saver still running.
        var refusal = Record.Exception(() => new DataFolder(_game.DataDirectory).Dispose());
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (!saver.HasExited && !File.Exists(PartialPath))
        {
            Assert.True(DateTime.UtcNow < deadline, "The saver wrote nothing.");
            Thread.Yield();
        }

        saver.Kill();
        Assert.True(saver.WaitForExit(TimeSpan.FromMinutes(1)), "The saver outlived its kill.");

        Assert.Contains("already running", refusal?.Message);
        // The last line printed is the last round reported: "1", then "2" and "3" read after the
        // kill, gives 3. With no further output the first line counts.
        return int.Parse((rounds + saver.StandardOutput.ReadToEnd()).Trim().Split('\n')[^1]);
    }

    /// <summary>
    /// Each hook sets a key of its own, so the key found on disk tells which hook ran.
    /// </summary>
    private sealed class LastMomentSaver : SceneComponent
    {
        protected override void WhenFocusChanged(bool hasFocus) => PreferenceStore.SetInt("unfocused", 1);

        protected override void WhenMinimised(bool isMinimised) => PreferenceStore.SetInt("minimised", 1);

        protected override void WhenDestroyed() => PreferenceStore.SetInt("destroyed", 1);
    }

    private static Checkpoint.Content Text(string text) => stream =>
    {
        stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
        return true;
    };
}
