/*
 * Selects, loads and lists levels by one index that runs through the tutorials first and the main
 * levels after them. Typed indexes and names all end in TrySelect, which checks the range before
 * it touches any state; a load restarts only if that succeeds.
 */
using Quorvel.Engine.Commands;
using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Game.Commands;

/// <summary>The developer console's commands that move through the list of levels.</summary>
[CommandPrefix("main.levels.")]
public static class LevelManagerConsoleCommands
{
    [Command("index")]
    public static int LevelIndex
    {
        get => LevelManager.LevelIndex;
        // A rejected index is only logged and the old one stays; an accepted one is stored without
        // a restart here.
        set => TrySelect(value);
    }

    private static LevelsConfig Config => LevelManager.Config;

    [Command("load.next")]
    public static void NextLevel() => LevelManager.LoadNextLevel();

    [Command("load.preview")]
    public static void PreviewLevel() => LevelManager.LoadPreviewLevel();

    [Command("load")]
    public static void LoadLevel(int index)
    {
        if (TrySelect(index))
            LevelManager.Restart();
    }

    [Command("load")]
    public static void LoadLevel(string name)
    {
        // Joining the lists in this order gives the shared index: with 3 tutorials, the first main
        // level is 3. If a name occurs twice, the earlier level is taken.
        int index = Array.FindIndex([.. Config.Tutorial, .. Config.Main], level => level.Name == name);
        if (index < 0)
            Log.Error("level with the name is not exist");
        else
            LoadLevel(index);
    }

    [Command("restart")]
    public static void RestartLevel() => LevelManager.Restart();

    [Command("printall")]
    public static void PrintAllLevels()
    {
        Log.Info("tutorials:");
        Listing.Print(Config.Tutorial.Select(level => level.Name));
        Log.Info("mains:");
        Listing.Print(Config.Main.Select(level => level.Name), firstIndex: Config.Tutorial.Length);
    }

    private static bool TrySelect(int index)
    {
        if (index < 0 || index >= Config.Count)
        {
            Log.Error($"There is no level {index}.");
            return false;
        }

        // Progress is filed under the count of levels won, which stays, so it would pass for the new level's.
        if (index != LevelManager.LevelIndex)
            Level.DiscardProgress();

        LevelManager.LevelIndex = index;
        return true;
    }
}
