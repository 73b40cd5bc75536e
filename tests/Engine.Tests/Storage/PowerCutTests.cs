using System.Text;
using Quorvel.Engine.Storage;

namespace Quorvel.Engine.Tests.Storage;

/// <summary>
/// A power cut may fall after any step of writing a moment, or of the launch that finishes one, and lose every change
/// of names (a file made, renamed or removed) in a folder that was not synced since. What comes back is wholly the
/// earlier moment or wholly the later.
/// </summary>
public sealed class PowerCutTests : IDisposable
{
    private static readonly (int, string, string) Earlier = (1, "old", "old"), Later = (2, "new", "new");

    private readonly TestHost _game = new();

    // What each folder's names were at its last sync, which is all that a cut is sure to leave of it.
    private readonly Dictionary<string, Dictionary<string, byte[]>> _kept = [];

    private string Data => _game.DataDirectory;
    private string Saves => Path.Combine(Data, "Saves");
    private string[] Folders => [Data, Saves];

    private (int Coins, string Hold, string Level) Shown =>
        (PreferenceStore.GetInt("coins"), Latest("Hold.sav"), Latest("Level.sav"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_cut_in_a_moment_or_in_the_launch_that_finishes_it_comes_back_as_one_moment_whole()
    {
        PreferenceStore.SetInt("coins", 1);
        TakeMoment("old");
        var before = FilesOf(Data);

        int moments = 0, launches = 0;
        for (int cut = 1; ; cut++)
        {
            _game.Host.Abandon();
            PutBack(Data, before);
            _game.Relaunch();
            Assert.Equal(Earlier, Shown);

            PreferenceStore.SetInt("coins", 2);
            var steps = CutAfter(cut, () => TakeMoment("new"));
            _game.Host.Abandon();
            if (steps.Count < cut)
                break;

            moments++;
            var (killed, kept) = (FilesOf(Data), new Dictionary<string, Dictionary<string, byte[]>>(_kept));
            foreach (var lost in LossesOf(kept))
            {
                PutBack(Data, killed);
                Lose(lost, kept);
                launches += FinishAtLaunchCutAnywhere($"the moment cut after {steps[^1]}, {Describe(lost)} lost");
            }
        }

        Assert.True(moments >= 10 && launches > moments, $"{moments} cut moments, {launches} cut launches");
    }

    /// <summary>Launches on what the cut left, cut in turn after each step of finishing the moment.</summary>
    /// <returns>How many launches were cut.</returns>
    private int FinishAtLaunchCutAnywhere(string what)
    {
        var left = FilesOf(Data);
        for (int cut = 1; ; cut++)
        {
            PutBack(Data, left);
            List<string> steps = [];
            _game.AtLaunch = () => steps = CutAfter(cut, () => { });
            _game.Relaunch();
            _game.AtLaunch = null;
            if (steps.Count < cut)
            {
                Assert.True(Shown == Earlier || Shown == Later, $"After {what}, the launch shows {Shown}.");
                _game.Host.Abandon();
                return cut - 1;
            }

            _game.Host.Abandon();
            var killed = FilesOf(Data);
            foreach (var lost in LossesOf(_kept))
            {
                PutBack(Data, killed);
                Lose(lost, _kept);
                _game.Relaunch();
                Assert.True(Shown == Earlier || Shown == Later,
                    $"After {what}, and a launch cut after {steps[^1]} with {Describe(lost)} lost, it shows {Shown}.");
                _game.Host.Abandon();
            }
        }
    }

    /// <summary>Writes, stopped as a kill would stop it after the given step, and keeps each sync's names.</summary>
    private List<string> CutAfter(int cut, Action write)
    {
        List<string> steps = [];
        foreach (string folder in Folders)
            _kept[folder] = NamesIn(folder);

        Checkpoint.AfterStep = (step, path) =>
        {
            if (steps.Count >= cut)
                return false;

            path = Path.TrimEndingDirectorySeparator(path);
            if (step == Checkpoint.MomentStep.FolderSynced)
                _kept[path] = NamesIn(path);

            steps.Add($"{step} {Path.GetRelativePath(Data, path)}");
            return steps.Count < cut;
        };
        write();
        return steps;
    }

    private void TakeMoment(string text)
    {
        Checkpoint.Take(() =>
        {
            Checkpoint.Save(Path.Combine(Saves, "Hold.sav"), Text(text));
            Checkpoint.Save(Path.Combine(Saves, "Level.sav"), Text(text));
            return true;
        });

        // On the writer thread, where every sync of the moment is made before the moment is done.
        _game.AwaitDisk();
    }

    /// <summary>Each choice of the folders that lose what was not synced in them.</summary>
    private static List<string[]> LossesOf(Dictionary<string, Dictionary<string, byte[]>> kept)
    {
        string[] folders = [.. kept.Keys];
        return [.. Enumerable.Range(0, 1 << folders.Length)
            .Select(choice => folders.Where((_, index) => (choice >> index & 1) == 1).ToArray())];
    }

    private static void Lose(string[] folders, Dictionary<string, Dictionary<string, byte[]>> kept)
    {
        foreach (string folder in folders)
        {
            foreach (string file in Directory.GetFiles(folder))
                File.Delete(file);
            foreach (var (name, bytes) in kept[folder])
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    private string Describe(string[] lost) => lost.Length == 0
        ? "nothing"
        : string.Join(" and ", lost.Select(folder => $"the unsynced names of {Path.GetRelativePath(Data, folder)}"));

    private string Latest(string file)
    {
        try
        {
            return Encoding.UTF8.GetString(Checkpoint.ReadLatest(Path.Combine(Saves, file)));
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    private static Dictionary<string, byte[]> NamesIn(string folder) => Directory.Exists(folder)
        ? Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes)
        : [];

    private static Dictionary<string, byte[]> FilesOf(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);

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

    private static Checkpoint.Content Text(string text) => stream =>
    {
        stream.Write(Encoding.UTF8.GetBytes(text));
        return true;
    };
}
