using System.Text;
using Quorvel.Engine.Storage;

namespace Quorvel.Engine.Tests.Storage;

/// <summary>
/// A power cut may fall after any step of writing moments, on either thread, or of the launch that finishes one. It
/// keeps only what the disk was made to keep: each folder's names as they were at its last sync, and the data of files
/// that were synced. Any other change of names may be lost, and any other file torn. What comes back is one moment
/// whole.
/// </summary>
public sealed class PowerCutTests : IDisposable
{
    private static readonly Shown Start = new(1, "hold 0", "level 0", "cargo 0");
    private static readonly Moment Sale = new(2, [("Hold", "hold 1"), ("Level", "level 1")]);
    private static readonly Moment Haul = new(null, [("Hold", "hold 2"), ("Cargo", "cargo 2")]);
    private static readonly Moment Lone = new(null, [("Hold", "hold 3")]);
    private static readonly Moment Refit = new(null, [("Hold", "hold 4"), ("Level", "level 4")]);

    private readonly TestHost _game = new();
    private readonly System.Threading.Thread _main = System.Threading.Thread.CurrentThread;
    private readonly Lock _lock = new();

    // What each folder's names were at its last sync, and the contents whose data was synced: all that a cut keeps.
    private readonly Dictionary<string, Dictionary<string, byte[]>> _kept = [];
    private readonly HashSet<string> _durable = [];

    // The disks that a launch was tried on, as many cuts leave the same.
    private readonly HashSet<string> _tried = [];
    private readonly List<string> _steps = [];
    private int _cut;
    private int _refusedRenames;
    private int _refusedSyncs;
    private bool _isCut;
    private volatile bool _isMainDone;
    private volatile bool _isUnordered;

    /// <summary>
    /// Where a moment is written: on the frame, where the first rename of the hold may be refused, or on the writer
    /// thread, where the sync of the data folder after the journal has gone may be.
    /// </summary>
    public enum Side { Writer, Frame, FrameRefusingARename, WriterRefusingTheLastSync }

    private string Data => _game.DataDirectory;
    private string Saves => Path.Combine(Data, "Saves");
    private string[] Folders => [Data, Saves];

    private Shown Now => new(PreferenceStore.GetInt("coins"), Latest("Hold"), Latest("Level"), Latest("Cargo"));

    public static TheoryData<string, Moment, Side, Moment, Side> Sequences => new()
    {
        { "a sale then a haul from the writer thread", Sale, Side.Writer, Haul, Side.Writer },
        { "a sale then a haul on the frame", Sale, Side.Frame, Haul, Side.Frame },
        { "a sale on the frame then a haul from the writer thread", Sale, Side.Frame, Haul, Side.Writer },
        { "a lone file then a sale on the frame", Lone, Side.Frame, Sale, Side.Frame },
        { "a lone file from the writer thread then a haul on the frame", Lone, Side.Writer, Haul, Side.Frame },
        { "a haul that cannot be put in place then a refit that finishes it", Haul, Side.FrameRefusingARename, Refit,
            Side.Frame },
        { "a sale whose last sync the writer cannot make then a haul", Sale, Side.WriterRefusingTheLastSync, Haul,
            Side.Writer },
    };

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Sequences))]
    public void A_cut_in_two_moments_or_in_the_launch_that_finishes_them_comes_back_as_one_moment_whole(string what,
        Moment first, Side firstSide, Moment second, Side secondSide)
    {
        PreferenceStore.SetInt("coins", Start.Coins);
        Write(new Moment(null, [("Hold", Start.Hold), ("Level", Start.Level), ("Cargo", Start.Cargo)]), Side.Writer);
        var before = FilesOf(Data);
        Shown[] whole = [Start, first.After(Start), second.After(first.After(Start))];

        int cuts = 0, launches = 0;
        for (int cut = 1; ; cut++)
        {
            _game.Host.Abandon();
            PutBack(Data, before);
            _game.Relaunch();
            Assert.Equal(Start, Now);

            CutAfter(cut, () =>
            {
                Write(first, firstSide);
                Write(second, secondSide);
            });
            _game.Host.Abandon();
            if (!_isCut)
                break;

            cuts++;
            string cutAt = _steps[^1];
            var (killed, kept, durable) = (FilesOf(Data), Copy(_kept), new HashSet<string>(_durable));
            foreach (var lost in LossesOf(kept))
            {
                PutBack(Data, killed);
                Lose(lost, kept, durable);
                launches += FinishAtLaunchCutAnywhere(whole, $"{what} cut after {cutAt}, {Describe(lost)} lost");
            }
        }

        Assert.True(cuts >= 10 && launches > 0, $"{cuts} cut moments, {launches} cut launches");
    }

    [Fact]
    public void A_clean_quit_leaves_nothing_for_a_power_cut_to_take()
    {
        Write(new Moment(1, [("Hold", "hold 0")]), Side.Writer);
        Write(new Moment(null, [("Hold", "hold 1")]), Side.Frame);
        PreferenceStore.SetInt("coins", 2);
        Watch();

        // The process ends as soon as the quit is done.
        _game.Host.Dispose();
        lock (_lock)
            _isCut = true;
        _game.Host.Abandon();
        Lose(Folders, _kept, _durable);
        _game.Relaunch();

        Assert.Equal((2, "hold 1"), (PreferenceStore.GetInt("coins"), Latest("Hold")));
    }

    /// <summary>Launches on what the cut left, cut in turn after each step of finishing the moment.</summary>
    /// <returns>How many launches were cut.</returns>
    private int FinishAtLaunchCutAnywhere(Shown[] whole, string what)
    {
        var left = FilesOf(Data);
        if (!_tried.Add(Key(left)))
            return 0;

        for (int cut = 1; ; cut++)
        {
            PutBack(Data, left);
            _game.AtLaunch = () => CutAfter(cut, () => { });
            _game.Relaunch();
            _game.AtLaunch = null;
            if (!_isCut)
            {
                Assert.True(whole.Contains(Now), $"After {what}, the launch shows {Now}.");
                _game.Host.Abandon();
                return cut - 1;
            }

            _game.Host.Abandon();
            string cutAt = _steps[^1];
            var (killed, kept, durable) = (FilesOf(Data), Copy(_kept), new HashSet<string>(_durable));
            foreach (var lost in LossesOf(kept))
            {
                PutBack(Data, killed);
                Lose(lost, kept, durable);
                if (!_tried.Add(Key(FilesOf(Data))))
                    continue;

                _game.Relaunch();
                Assert.True(whole.Contains(Now),
                    $"After {what}, and a launch cut after {cutAt} with {Describe(lost)} lost, it shows {Now}.");
                _game.Host.Abandon();
            }
        }
    }

    /// <summary>
    /// Writes, stopped as a power cut would stop it after the given step, and keeps what each sync made durable. What
    /// is on disk before is durable.
    /// </summary>
    private void CutAfter(int cut, Action write)
    {
        (_cut, _isCut, _isMainDone) = (cut, false, false);
        _steps.Clear();
        Watch();
        Checkpoint.AfterStep = (step, path) =>
        {
            lock (_lock)
            {
                if (_isCut)
                    return false;

                _steps.Add($"{step} {Path.GetRelativePath(Data, path)}");
                _isCut = _steps.Count >= _cut;
                return !_isCut;
            }
        };
        write();
        _isMainDone = true;
        Assert.False(_isUnordered, "A sync of the writer thread could not be made to wait for the frame.");
    }

    /// <summary>Takes what is on disk as durable, and learns from each sync, until the cut, what more is.</summary>
    private void Watch()
    {
        lock (_lock)
        {
            foreach (string folder in Folders)
                _kept[folder] = NamesIn(folder);
            _durable.Clear();
            _durable.UnionWith(FilesOf(Data).Values.Select(Text));
        }

        SafeFile.Synced = path =>
        {
            lock (_lock)
            {
                if (_isCut)
                    return;

                if (Directory.Exists(path))
                    _kept[path] = NamesIn(path);
                else
                    _durable.Add(Text(ReadShared(path)));
            }
        };

        // A sync of the writer thread waits, as long as the frame goes on, so that a step of the frame that does not
        // wait for it comes first, as it may on a busy machine.
        SafeFile.Refuses = (call, path) =>
        {
            if (call == SafeFile.DiskCall.Rename && path.EndsWith("Hold.sav"))
                return Interlocked.Exchange(ref _refusedRenames, 0) > 0;
            if (call == SafeFile.DiskCall.SyncFolder && path == Data && IsJournalRemoved())
                return Interlocked.Exchange(ref _refusedSyncs, 0) > 0;
            if (call == SafeFile.DiskCall.SyncFolder && System.Threading.Thread.CurrentThread != _main
                && !SpinWait.SpinUntil(() => _isMainDone || _main.ThreadState.HasFlag(ThreadState.WaitSleepJoin),
                    TimeSpan.FromMinutes(1)))
                _isUnordered = true;
            return false;
        };
    }

    /// <summary>Writes the moment on the frame, as a flush or a save outside a capture does, or on the writer thread.</summary>
    private void Write(Moment moment, Side side)
    {
        if (moment.Coins is { } coins)
            PreferenceStore.SetInt("coins", coins);

        _refusedRenames = side == Side.FrameRefusingARename ? 1 : 0;
        _refusedSyncs = side == Side.WriterRefusingTheLastSync ? 1 : 0;
        if (side == Side.Frame && moment.Files is [var (file, text)] && moment.Coins is null)
        {
            Checkpoint.Save(Path.Combine(Saves, file + ".sav"), Content(text));
            return;
        }

        Checkpoint.Take(() =>
        {
            foreach (var (name, content) in moment.Files)
                Checkpoint.Save(Path.Combine(Saves, name + ".sav"), Content(content));
            return true;
        });
        if (side is Side.Frame or Side.FrameRefusingARename)
            Checkpoint.Settle();
        else if (side == Side.Writer)
            _game.AwaitDisk();
        else
        {
            // The moment fails, and is queued again only once the frame takes its outcome.
            _game.Step();
            Assert.True(SpinWait.SpinUntil(() => Checkpoint.IsIdle, TimeSpan.FromMinutes(1)), "The writer never ended.");
            _game.Step();
        }
    }

    private bool IsJournalRemoved()
    {
        lock (_lock)
            return _steps is [.., var last] && last.StartsWith(nameof(Checkpoint.MomentStep.JournalRemoved));
    }

    /// <summary>Each choice of the folders that lose what was not synced in them.</summary>
    private static List<string[]> LossesOf(Dictionary<string, Dictionary<string, byte[]>> kept)
    {
        string[] folders = [.. kept.Keys];
        return [.. Enumerable.Range(0, 1 << folders.Length)
            .Select(choice => folders.Where((_, index) => (choice >> index & 1) == 1).ToArray())];
    }

    /// <summary>The folders lose their names since their last syncs, and every file not synced is torn.</summary>
    private void Lose(string[] folders, Dictionary<string, Dictionary<string, byte[]>> kept, HashSet<string> durable)
    {
        foreach (string folder in folders)
        {
            foreach (string file in Directory.GetFiles(folder))
                File.Delete(file);
            foreach (var (name, bytes) in kept[folder])
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }

        foreach (string file in Directory.GetFiles(Data, "*", SearchOption.AllDirectories))
        {
            byte[] bytes = File.ReadAllBytes(file);
            if (!durable.Contains(Text(bytes)))
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
        }
    }

    private string Describe(string[] lost) => lost.Length == 0
        ? "only unsynced data"
        : string.Join(" and ", lost.Select(folder => $"the unsynced names of {Path.GetRelativePath(Data, folder)}"));

    private string Latest(string file)
    {
        try
        {
            return Encoding.UTF8.GetString(Checkpoint.ReadLatest(Path.Combine(Saves, file + ".sav")));
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    private static Dictionary<string, Dictionary<string, byte[]>> Copy(
        Dictionary<string, Dictionary<string, byte[]>> kept) => kept.ToDictionary(pair => pair.Key,
        pair => new Dictionary<string, byte[]>(pair.Value));

    private static string Text(byte[] bytes) => Convert.ToBase64String(bytes);

    private static string Key(Dictionary<string, byte[]> files) =>
        string.Join('\n', files.OrderBy(file => file.Key, StringComparer.Ordinal)
            .Select(file => $"{file.Key} {Text(file.Value)}"));

    private static byte[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static Dictionary<string, byte[]> NamesIn(string folder) => Directory.Exists(folder)
        ? Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), ReadShared)
        : [];

    private static Dictionary<string, byte[]> FilesOf(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), ReadShared);

    private static void PutBack(string folder, Dictionary<string, byte[]> files)
    {
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            File.Delete(file);

        foreach (var (name, bytes) in files)
        {
            string file = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }

    private static Checkpoint.Content Content(string text) => stream =>
    {
        stream.Write(Encoding.UTF8.GetBytes(text));
        return true;
    };

    /// <summary>What the game shows of the coins and three files.</summary>
    public sealed record Shown(int Coins, string Hold, string Level, string Cargo);

    /// <summary>The coins, if they change, and the files, as one moment holds them.</summary>
    public sealed record Moment(int? Coins, (string File, string Text)[] Files)
    {
        public Shown After(Shown before) => Files.Aggregate(before with { Coins = Coins ?? before.Coins },
            (shown, file) => file.File switch
            {
                "Hold" => shown with { Hold = file.Text },
                "Level" => shown with { Level = file.Text },
                _ => shown with { Cargo = file.Text },
            });

        public override string ToString() => string.Join(", ", Files.Select(file => file.Text));
    }
}
