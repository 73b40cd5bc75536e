using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Crew;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.UI.Visuals;
using Quorvel.Pilot.Playing;
using Quorvel.Services.Saving;

namespace Quorvel.Pilot.Benching;

/// <summary>Starts games from a prepared save: the largest boat, with every seat taken and its hold full.</summary>
internal sealed class Course
{
    private readonly Logbook _logbook;
    private readonly Captain _captain;
    private readonly int _holdSize, _seats;

    public Course(Flight flight)
    {
        Flight = flight;
        _logbook = new Logbook(flight, keepsTrails: false);
        _captain = new Captain(flight, _logbook, watchesAds: false);
        // Only a boat that has been built can tell how much it takes.
        Start(level: 0, change: _ => { });
        (_holdSize, _seats) = (Hold.VoxelCapacity, Boat.UnitsManager.AllSquads.Sum(squad => squad.Size));
    }

    public static Boat Boat => SinglePlayer.Instance!.Object.Require<Boat>();
    public static IResourcesHolder Hold => Boat.ResourcesController.Value!;

    public Flight Flight { get; }
    public Hand Hand => _captain.Hand;
    public bool IsInterrupted => _logbook.Popup is not null || TimeStop.IsHeld;

    public static string ShippedText(ContentSource content, string path) =>
        File.ReadAllText(Path.Combine(content.Folder, path + ".yaml"));

    /// <summary>Launches the game with every level changed in this way, and plays until the boat is free.</summary>
    public void Start(int level, Action<LevelPage> change)
    {
        Flight.Launch(scene: null);
        foreach (var data in LevelManager.Config.Tutorial.Concat(LevelManager.Config.Main).Cast<GameSceneLevelData>())
        {
            var page = new LevelPage(Flight.Content, data.Scene);
            change(page);
            page.LayOver();
        }

        PrepareSave(level);
        Flight.Launch();
        Play("start a level", seconds: 30, until: () => GameLogic.IsPlaying, _captain.Act);
    }

    /// <summary>Acts again and again, and gets past whatever popup or ad comes in between.</summary>
    /// <exception cref="TimeoutException">The goal was not reached in that many seconds of play.</exception>
    public void Play(string goal, float seconds, Func<bool> until, Action act)
    {
        for (float begunAt = Clock.RealTime; IsInterrupted || !until();)
        {
            if (Clock.RealTime - begunAt > seconds)
                throw new TimeoutException($"The bench could not {goal} in {seconds} s.");

            if (IsInterrupted)
                _captain.Act();
            else
                act();
        }
    }

    private void PrepareSave(int level)
    {
        var files = new FileSaveService();
        files.DeleteAll();
        SaveManager.DeleteAll();
        LevelManager.LevelIndex = LevelManager.LastOpenedLevelIndex = level;
        foreach (var list in ContentLibrary.LoadAll<ShopItem>("Meta/Upgrades"))
            list.CurrentUpgradeIndex = list.Upgrades.Length - 1;

        int materials = VisualConfig.Instance.VoxelVisualPreset.VoxelMaterials.Count;
        var cargo = Enumerable.Range(0, _holdSize).Select(slot => slot % materials);
        files.Save(PlayerBoatResourceController.PLAYER_BOAT_SAVE_FILE, new VoxelSavingData([.. cargo]));

        int ranks = MergeConfig.Instance.MaxLevel;
        var crew = Enumerable.Range(0, _seats).Select(seat => new UnitSavingData(ranks - seat % ranks, default));
        SaveManager.Save(BoatUnitsController.BOAT_SAVE_KEY, new SquadSavingData([.. crew]));
    }
}
