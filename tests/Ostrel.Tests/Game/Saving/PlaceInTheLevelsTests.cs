/*
 * Checks that progress survives when the preferences are lost and the first launch to notice it is
 * quit before play begins. The test wins two levels, cuts something, damages the preferences
 * between two launches, and then gets back into play on the third. Only the level's file can then
 * tell which level it was.
 */
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.UI.Loading;
using Quorvel.Services.Events;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.Saving;

public sealed class PlaceInTheLevelsTests
{
    private const string LevelFile = $"Saves/{Level.LEVEL_SAVE_KEY}.sav";

    /// <summary>
    /// Counts over the islands that are active now, so it starts again with each level.
    /// </summary>
    private static int Cut => Island.Active.Sum(island => island.HarvestedVoxelCount);

    [Theory]
    [InlineData("garbage")]
    [InlineData("missing")]
    public void The_level_file_keeps_the_place_when_the_launch_that_found_the_preferences_damaged_ends_at_the_loader(
        string damage)
    {
        string level = Sea(IslandAhead(10, 's', width: 2, depth: 2));
        using var game = Install(level, level, level);
        game.Run(1);
        game.GiveConsent();
        game.BeginPlay();
        for (int won = 0; won < 2; won++)
        {
            LevelManager.NextLevel();
            EventManager.Invoke(GameStatesEM.StartGame);
            game.Step(2);
        }

        game.SailTowards(Ahead * 30, () => Cut > 0);
        // One second more than the checkpoint interval lets a checkpoint pass after the cut.
        game.Run(Checkpoint.Interval + 1);
        int cut = Cut;
        string preferences = Path.Join(game.DataDirectory, PreferenceStore.FileName);

        // The consent is gone with the rest, so this launch asks again and is quit there.
        game.LaunchAgain(() =>
        {
            if (damage == "missing")
                File.Delete(preferences);
            else
                File.WriteAllText(preferences, "\0\u00ff garbage\n");
        });
        game.Run(1);
        // Proves that this launch got no further than the consent, which makes the next one the
        // first to enter the level.
        Assert.True(game.Find<LicensePopup>().Object.IsActive);
        game.LaunchAgain();
        game.Run(1);
        game.GiveConsent();

        // The day's reward was lost with the preferences too, so it is offered first.
        game.PressButton("Collect");
        game.Run(1);
        game.PressButton("Collect");
        game.Run(1);
        game.BeginPlay();

        // Two wins from index 0 give index 2.
        Assert.Equal((2, cut), (LevelManager.CurrentLevelIndex, Cut));
        Assert.False(File.Exists(Path.Join(game.DataDirectory, LevelFile) + SafeFile.CorruptSuffix));
        Assert.All(game.TakeErrors(), error => Assert.Contains(PreferenceStore.FileName, error.Message));
    }
}
