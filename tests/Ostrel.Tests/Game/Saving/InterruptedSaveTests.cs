/*
 * Ends the game by a kill, or by a quit on a disk that refuses one file, and checks that the next
 * launch finds one whole capture and never a mix of two. Tests note the state before and after a
 * change and compare what was loaded with both. Refuse sets up the failing disk through a hook of
 * SafeFile.
 */
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Game.Saving;

public sealed class InterruptedSaveTests : SavedGameTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_kill_after_a_purchase_keeps_it_with_its_price_or_neither(int frames, bool isOnDisk)
    {
        var before = (InPreferences, Game.Hold.Count);
        // Emptying the hold together with the purchase changes more than one file, so a
        // half-written capture would show as a mix.
        while (Game.Hold.TryTakeVoxel(out var voxel))
            voxel.HideVoxel();

        Game.Find<Building>().Score += 10;
        Game.Coins.Add(1000, "Test");
        Game.Find<MergeGridController>().BuyUnit();
        var bought = (InPreferences, 0);
        for (int frame = 0; frame < frames; frame++)
            Game.Step();
        if (isOnDisk)
            Game.AwaitDisk();

        Game.Crash();

        var kept = (InPreferences, Game.Hold.Count);
        // Until the disk is known to be done, either state is right; after AwaitDisk only the
        // purchase is.
        Assert.True(kept == bought || !isOnDisk && kept == before, $"{kept} is neither {before} nor {bought}");
    }

    [Fact]
    public void A_kill_a_second_after_a_level_change_does_not_go_back_to_the_finished_level()
    {
        int hold = Game.Hold.Count;
        EnterNextLevel();
        Game.Run(1);
        Game.AwaitDisk();

        Game.Crash();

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
        Assert.Contains("could not be saved at quit", Assert.Single(Game.TakeErrors()).Message);
    }

    [Fact]
    public void A_level_change_that_the_disk_refuses_keeps_the_progress_of_the_level_before()
    {
        var earlier = (InPreferences, InLevel, Game.Hold.Count);
        // Refusing the preferences alone must hold back the new level's other files too.
        Refuse(Preferences);

        EnterNextLevel();
        CutMore();
        Game.Relaunch();

        Assert.Equal(earlier, (InPreferences, InLevel, Game.Hold.Count));
        Assert.Contains("could not be saved at quit", Assert.Single(Game.TakeErrors()).Message);
    }

    // Until the next launch, as a disk that has filled up.
    private void Refuse(string file)
    {
        // Puts waiting preferences on the disk first, so the refusal hits only later writes.
        PreferenceStore.Flush();
        string refused = PathOf(file) + SafeFile.PartialSuffix;
        // Matches the partial file's path, so the finished file beside it keeps its earlier
        // content.
        SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Write && path == refused;
    }
}
