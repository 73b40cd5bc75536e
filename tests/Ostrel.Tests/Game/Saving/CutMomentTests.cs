/*
 * Checks that the preferences, the hold and the level are saved as one moment, all or nothing.
 * WriteStoppingAfter hooks into the writer, records its steps and stops it after a chosen one; a
 * crash and relaunch then show what such a folder brings back. The journal decides which moment
 * counts: once it is written the new one must win, and until then the old one.
 */
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.UI.Visuals;
using Quorvel.Services.Saving;
using static Quorvel.Engine.Storage.Checkpoint;

namespace Quorvel.Ostrel.Tests.Game.Saving;

/// <summary>A kill may fall between any two steps of writing a moment, and never leaves a mix of two moments.</summary>
public sealed class CutMomentTests : SavedGameTest
{
    /// <summary>
    /// Tuples compare by value, so one comparison covers all three parts of a moment.
    /// </summary>
    private (int Coins, int Hold, (int Cut, int Afloat) Level) Shown => (Game.Coins.Count, Game.Hold.Count, InLevel);

    [Fact]
    public void A_moment_cut_after_any_step_comes_back_wholly_as_the_one_before_or_wholly_as_itself()
    {
        Game.AwaitDisk();
        var earlier = Shown;
        var before = FilesOfTheDataFolder();

        bool wasCut = true;
        // Cuts count from 1. If a moment has n steps, cuts 1 to n stop it and cut n + 1 lets it
        // finish, so wasCut turns false and the loop ends after checking a complete write as well.
        for (int cut = 1; wasCut; cut++)
        {
            // Restoring the files between two runs gives every cut the same starting point.
            Game.Relaunch(() => PutBack(before));
            Assert.Equal(earlier, Shown);
            Game.AwaitDisk();
            ChangePreferencesHoldAndLevel();
            var later = Shown;

            var steps = WriteStoppingAfter(cut, out wasCut);
            Game.Crash();

            // From this step on, the relaunch can finish the moment from the journal; before it,
            // the old files have not been replaced.
            bool isJournaled = steps.Any(step => step.Step == MomentStep.JournalWritten);
            Assert.True(Shown == (isJournaled ? later : earlier),
                $"Cut after {steps[^1]}, the relaunch shows {Shown}; before the moment it was {earlier}, in it {later}.");
        }
    }

    [Fact]
    public void The_folder_keeps_the_journal_before_any_rename_and_every_rename_before_the_journal_goes()
    {
        Game.AwaitDisk();
        ChangePreferencesHoldAndLevel();

        // This cut is never reached, so the steps are recorded through to the journal's removal.
        var steps = WriteStoppingAfter(int.MaxValue, out _);

        string data = Path.GetFullPath(Game.DataDirectory);
        var written = steps.Where(step => step.Step == MomentStep.WrittenBeside).Select(step => step.Path).ToHashSet();
        // The second set must lie within the first: these three files have to be written, and
        // others may be.
        Assert.Subset(written, new HashSet<string>([PathOf(Preferences), PathOf(HoldFile), PathOf(LevelFile)]));
        int journal = steps.FindIndex(step => step.Step == MomentStep.JournalWritten);
        int firstRename = steps.FindIndex(step => step.Step == MomentStep.PutInPlace);
        int lastRename = steps.FindLastIndex(step => step.Step == MomentStep.PutInPlace);
        int removed = steps.FindIndex(step => step.Step == MomentStep.JournalRemoved);
        // FindIndex gives -1 for a missing step, and the chain fails then too: a missing rename is
        // not above journal, nor a missing removal above lastRename.
        Assert.True(journal >= 0 && journal < firstRename && lastRename < removed, string.Join('\n', steps));
        // The slice ends before the first rename, because the journal's folder entry must be on
        // disk before an old file is replaced.
        Assert.Contains((MomentStep.FolderSynced, data), steps[journal..firstRename]);
        string[] renamedIn = [.. steps.Where(step => step.Step == MomentStep.PutInPlace)
            .Select(step => Path.GetDirectoryName(step.Path)!).Distinct()];
        // With at least two folders, syncing the data folder alone cannot satisfy the check below.
        Assert.True(renamedIn.Length >= 2);
        Assert.All(renamedIn, folder => Assert.Contains((MomentStep.FolderSynced, folder), steps[lastRename..removed]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_keeps_nothing_that_was_not_yet_written(bool isTaken)
    {
        Game.AwaitDisk();
        var written = Shown;
        ChangePreferencesHoldAndLevel();
        // Takes the moment without waiting for the disk, so the kill comes before it is written.
        if (isTaken)
            SaveManager.InvokeSave();

        Game.Crash();

        Assert.Equal(written, Shown);
    }

    // A coin for the preferences, a voxel out of the hold, and one more raft for the level; the moment takes all three.
    private void ChangePreferencesHoldAndLevel()
    {
        // Play runs on below until the raft is afloat, and a moment captured in that time would
        // hold only some of the changes.
        SaveManager.HoldCaptures();
        var before = Shown;
        Game.Coins.Add(7, "Test");
        Assert.True(Game.Hold.TryTakeVoxel(out var taken));
        taken.HideVoxel();
        foreach (var voxel in VisualConfig.Instance.VoxelVisualPreset.CreateSavedVoxels([1]))
            VoxelsInteractionsDirector.DrownInSea(voxel, new Vector3(15, 0, -10));
        Game.RunUntil(() => InLevel.Afloat > before.Level.Afloat, seconds: 5);
        SaveManager.ResumeCaptures();
    }

    /// <summary>Writes a moment of what is shown now, as a kill right after the given step of it would leave it.</summary>
    private static List<(MomentStep Step, string Path)> WriteStoppingAfter(int cut, out bool wasCut)
    {
        List<(MomentStep Step, string Path)> steps = [];
        bool isCut = false;

        // What is synced once the journal has gone makes nothing more or less whole, so it counts as the end.
        AfterStep = (step, path) =>
        {
            // Refuses every step after the cut, but lets those after the journal's removal run
            // unrecorded.
            if (isCut || steps.LastOrDefault().Step == MomentStep.JournalRemoved)
                return !isCut;

            // Trimmed so that folder paths match those from Path.GetDirectoryName.
            steps.Add((step, Path.TrimEndingDirectorySeparator(path)));
            isCut = steps.Count == cut;
            return !isCut;
        };
        SaveManager.InvokeSave();
        Settle();
        // The hook is static and would otherwise go on recording or refusing later writes.
        AfterStep = null;
        wasCut = isCut;
        return steps;
    }

    /// <summary>
    /// Keyed by path within the folder, subfolders included, so that PutBack can rebuild the same
    /// tree.
    /// </summary>
    private Dictionary<string, byte[]> FilesOfTheDataFolder() =>
        Directory.GetFiles(Game.DataDirectory, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(Game.DataDirectory, file), File.ReadAllBytes);

    private void PutBack(Dictionary<string, byte[]> files)
    {
        // Empties the folder first, since a journal or half-finished file from the last cut could
        // otherwise affect the next launch.
        foreach (string entry in Directory.GetFileSystemEntries(Game.DataDirectory))
        {
            if (Directory.Exists(entry))
                Directory.Delete(entry, recursive: true);
            else
                File.Delete(entry);
        }

        foreach (var (name, bytes) in files)
        {
            string file = Path.Combine(Game.DataDirectory, name);
            // The sweep above removed the subfolders too, and WriteAllBytes does not create them.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }
}
