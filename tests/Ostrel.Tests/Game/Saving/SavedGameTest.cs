/*
 * Starts a game, brings it to the second level with progress of each kind, and relaunches it, so
 * tests begin with a state that was read from files. InPreferences and InLevel read the running
 * game, not the disk, and are compared before and after a relaunch. EnterNextLevel and CutMore are
 * the steps by which tests make further progress.
 */
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.UI.Visuals;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Tests.Game.Saving;

/// <summary>A player in the second level, with something to lose in every file.</summary>
public abstract class SavedGameTest : IDisposable
{
    protected const string Preferences = PreferenceStore.FileName;
    protected const string LevelFile = $"Saves/{Level.LEVEL_SAVE_KEY}.sav";
    protected const string HoldFile = $"Saves/{PlayerBoatResourceController.PLAYER_BOAT_SAVE_FILE}.sav";

    protected SavedGameTest()
    {
        // Two islands lie ahead, at 10 and 20, while the buildings stand to the side, out of the
        // way of sailing straight on.
        Game = TestGame.Start(TestGame.Sea(
            TestGame.IslandAhead(10, 's', width: 2, depth: 2),
            TestGame.IslandAhead(20, 's', width: 2, depth: 2),
            "House: { extends: Buildings/House, position: [-20, 0, -20] }",
            "Merge: { extends: Buildings/Merge, position: [-20, 0, 20] }"));
        // The level change comes first, because what is cut or set afloat belongs to the level it
        // happens in.
        EnterNextLevel();
        Game.Coins.Add(500, "Test");
        TestGame.UpgradeList("Speed").TryFreeBuy("Test");
        Game.Find<MergeGridController>().AddUnitToGrid(2);
        Game.Find<Building>().Score = 40;
        // Three voxels dropped in the sea give InLevel.Afloat something to count.
        foreach (var voxel in VisualConfig.Instance.VoxelVisualPreset.CreateSavedVoxels([0, 1, 2]))
            VoxelsInteractionsDirector.DrownInSea(voxel, new Vector3(10, 0, 15));

        CutMore();
        Game.Relaunch();
    }

    protected TestGame Game { get; }

    /// <summary>
    /// A tuple compares by value, so a test can change single values with a with-expression and
    /// compare the whole at once.
    /// </summary>
    protected (int Level, int Coins, int Speed, int House, int Units) InPreferences => (
        LevelManager.CurrentLevelIndex, Game.Coins.Count, TestGame.UpgradeList("Speed").CurrentUpgradeIndex,
        Game.Find<Building>().Score, Game.Find<MergeBuilding>().Units.Count());

    protected static (int Cut, int Afloat) InLevel =>
        (Island.Active.Sum(island => island.HarvestedVoxelCount), PlotWithVoxels.All.Sum(plot => plot.Storage.Count));

    protected List<LogEntry> Warnings => [.. Game.Logged.Where(entry => entry.Level == LogLevel.Warning)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string file) => Path.Join(Game.DataDirectory, file);

    protected void EnterNextLevel()
    {
        LevelManager.NextLevel();
        EventManager.Invoke(GameStatesEM.StartGame);
        // Captures are held during the first frame of a level change and free again after the
        // second.
        Game.Step(2);
    }

    /// <summary>Sails ahead until the saw has taken something, and waits for all of it to land.</summary>
    protected void CutMore()
    {
        int cut = InLevel.Cut;
        Game.SailTowards(TestGame.Ahead * 30, () => InLevel.Cut > cut);
        Game.Run(2);
    }
}
