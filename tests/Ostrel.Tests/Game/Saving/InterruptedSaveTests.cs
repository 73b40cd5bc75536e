using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Game.Saving;

public sealed class InterruptedSaveTests : SavedGameTest
{
    private static readonly string[] _files = [Preferences, LevelFile, HoldFile];

    [Fact]
    public void A_kill_just_after_a_capture_keeps_what_the_captured_cargo_was_spent_on()
    {
        while (Game.Hold.TryTakeVoxel(out var voxel))
            voxel.HideVoxel();

        Game.Find<Building>().Score += 10;
        Game.Coins.Add(1000, "Test");
        Game.Find<MergeGridController>().BuyUnit();
        var bought = InPreferences;

        KillAndRelaunch();

        Assert.Equal((bought, 0, 3), (InPreferences, Game.Hold.Count, InPreferences.Units));
    }

    [Fact]
    public void A_kill_just_after_a_level_change_does_not_go_back_to_the_start_of_the_finished_level()
    {
        int hold = Game.Hold.Count;
        EnterNextLevel();

        KillAndRelaunch();

        Assert.Equal((2, hold), (InPreferences.Level, Game.Hold.Count));
    }

    [Theory]
    [InlineData(Preferences)]
    [InlineData(LevelFile)]
    [InlineData(HoldFile)]
    public void A_disk_with_no_room_for_one_file_keeps_the_whole_of_the_earlier_capture(string file)
    {
        var earlier = (InLevel, Game.Hold.Count);
        Refuse(file);

        CutMore();
        Game.Coins.Add(1, "Test");
        SaveManager.InvokeSave();
        Game.Relaunch();

        Assert.Equal(earlier, (InLevel, Game.Hold.Count));
        Assert.NotEmpty(Warnings);
    }

    [Fact]
    public void A_level_change_that_the_disk_refuses_keeps_the_progress_of_the_level_before()
    {
        var earlier = (InPreferences, InLevel, Game.Hold.Count);
        Refuse(Preferences);

        EnterNextLevel();
        CutMore();
        Game.Relaunch();

        Assert.Equal(earlier, (InPreferences, InLevel, Game.Hold.Count));
    }

    private void Refuse(string file)
    {
        PreferenceStore.Flush();
        Directory.CreateDirectory(PathOf(file) + SafeFile.PartialSuffix);
    }

    /// <summary>Starts again on the files as they are now, undoing what quitting adds to them.</summary>
    private void KillAndRelaunch()
    {
        var left = _files.Select(PathOf).Where(File.Exists).ToDictionary(path => path, File.ReadAllBytes);
        Game.Relaunch(() =>
        {
            foreach (string path in _files.Select(PathOf))
                File.Delete(path);

            foreach (var (path, content) in left)
                File.WriteAllBytes(path, content);
        });
    }
}
