using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Services.Events;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Game.Saving;

/// <summary>A player who quits while the next level is being set up comes back in it, with all that was carried.</summary>
public sealed class LevelChangeQuitTests : SavedGameTest
{
    private (int Level, int Hold, string Crew, int Ashore) Carried => (LevelManager.CurrentLevelIndex,
        Game.Hold.Count, string.Join(' ', Game.Boat.UnitsManager.Units.Select(unit => unit.Merge.Level).Order()),
        Game.Find<MergeBuilding>().Units.Count());

    // A quit is taken at the start of a frame, so the first it can land in is the one after the win's.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_quit_in_any_frame_of_a_level_change_keeps_the_win_and_what_was_carried(int frames, bool isHeld)
    {
        Game.AwaitDisk();
        var won = Carried with { Level = Carried.Level + 1 };

        LevelManager.NextLevel();
        EventManager.Invoke(GameStatesEM.StartGame);
        Game.Step(frames);
        Assert.Equal(isHeld, SaveManager.IsCaptureHeld);
        Game.Relaunch();

        Assert.Equal(won, Carried);
    }
}
