using System.Collections;
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Meta.Tracking;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Levels;

/// <summary>Keeps the player's place in the list of levels, and has the level there built.</summary>
public sealed class LevelManager : SceneComponent
{
    private const string LevelIndexKey = "LevelIndex";
    private const string LastOpenedKey = "RealLevelIndex";
    private const string TrackedName = "Level Passed";

    private static LevelManager _instance = null!;
    private static bool _isFirstInit = true;
    private static int? _levelIndex;
    private static Routine? _resumingCaptures;

    /// <summary>Raised early: the scene opens at the end of the frame, and its data is not current yet.</summary>
    public static event Action? LevelLoaded;

    /// <summary>The last moment to take something out of the finished level.</summary>
    public static event Action? BeforeLoadNextLevel;

    public static event Action<int>? LevelIndexChanged;

    [Designer] public List<LevelGeneratorBase> Generators { get; private set; } = [];

    public static LevelsConfig Config => LevelsConfig.Instance;

    /// <summary>The saved place in the list, which goes back to the first main level after the last.</summary>
    public static int LevelIndex
    {
        get => _levelIndex ??= LoadPlace();
        set
        {
            _levelIndex = value;
            LevelIndexChanged?.Invoke(value);
            SaveManager.Save(LevelIndexKey, value);
        }
    }

    /// <summary>How many levels have been unlocked; it never goes back.</summary>
    public static int LastOpenedLevelIndex
    {
        get
        {
            _levelIndex ??= LoadPlace();
            return SaveManager.LoadCount(LastOpenedKey);
        }

        set => SaveManager.Save(LastOpenedKey, value);
    }

    /// <summary>The running level, counted like <see cref="LastOpenedLevelIndex"/>.</summary>
    public static int CurrentLevelIndex { get; set; }

    public static LevelDataBase? CurrentLevelData { get; set; }
    public static LevelDataBase LastLevelData => Config.LevelAt(LevelIndex);

    public static LevelDataBase PreviewLevelData(int index) => Config.LevelAt(index - 1);

    public static LevelDataBase NextLevelData(int index) => Config.LevelAt(index + 1);

    public static bool IsTutorialLevelIndex(int index) =>
        Config.Tutorial.ElementAtOrDefault(index) is { } level && level == CurrentLevelData;

    public static void Generate(LevelDataBase level)
    {
        // Until the level has set itself up, what is on disk is all there is to go back to.
        SaveManager.HoldCapturesWhileSettingUp();
        if (!_isFirstInit)
            _instance.Generators.ForEach(generator => generator.CleanUp());

        _instance.Generators.ForEach(generator => generator.Generate(level));
        _resumingCaptures?.Stop();
        _resumingCaptures = _instance.StartRoutine(ResumeCapturesOnceSetUp());
        LevelLoaded?.Invoke();
        CurrentLevelData = level;
        _isFirstInit = false;
    }

    public static void Restart()
    {
        CurrentLevelIndex = LastOpenedLevelIndex;
        Generate(LastLevelData);
    }

    /// <summary>Moves on from a finished level. Replaying an older one unlocks nothing.</summary>
    public static void NextLevel()
    {
        BeforeLoadNextLevel?.Invoke();
        if (CurrentLevelIndex != LastOpenedLevelIndex)
        {
            LoadNextLevel();
            return;
        }

        UnlockNextLevel();
        Restart();
    }

    public static void UnlockNextLevel()
    {
        int unlocked = ++LevelIndex;
        LastOpenedLevelIndex++;
        if (unlocked - Config.Tutorial.Length >= Config.Main.Length)
            LevelIndex = Config.Tutorial.Length;
    }

    public static void LoadNextLevel() => Visit(CurrentLevelIndex + 1);

    public static void LoadPreviewLevel() => Visit(CurrentLevelIndex - 1);

    protected override void WhenCreated() => _instance = this;

    protected override void WhenEnabled() => VariableTracker.StartTrack(TrackedName, LevelIndex, ref LevelIndexChanged);

    protected override void WhenDisabled() => VariableTracker.EndTrack(TrackedName);

    /// <summary>The level's first moment holds what the last level handed over, and what its objects restored.</summary>
    private static IEnumerator ResumeCapturesOnceSetUp()
    {
        // The scene opens at the end of a frame, and its objects have set themselves up by the updates of the next.
        yield return Wait.Until(() => !SceneDirector.IsLoading);
        SaveManager.ResumeCaptures();
    }

    /// <summary>
    /// Checks the saved place once a run. One that is damaged, or lost with the preferences, is taken from the level's
    /// progress file, which knows its own level, or else from what is left of it.
    /// </summary>
    private static int LoadPlace()
    {
        int index = SaveManager.Load(LevelIndexKey, 0), unlocked = SaveManager.Load(LastOpenedKey, 0);
        bool hasIndex = SaveManager.HasKey(LevelIndexKey), hasUnlocked = SaveManager.HasKey(LastOpenedKey);
        bool isIndexSound = !hasIndex || index >= 0 && index < Config.Count;
        bool isUnlockedSound = !hasUnlocked || SaveManager.IsCount(unlocked);
        List<string> faults = [];
        if (!isIndexSound)
            faults.Add($"\"{LevelIndexKey}\" {index} is not a place among the {Config.Count} levels");
        if (!isUnlockedSound)
            faults.Add($"\"{LastOpenedKey}\" {unlocked} cannot be a count of levels");

        if (faults.Count == 0 && hasIndex && hasUnlocked)
            return index;

        // Neither is saved before the first win, and the console sets the place alone. So one is missing by loss only
        // when the wins are there without the place, or the level's file is further on than the wins. That holds
        // whichever launch found the damage: one that ended before its level loaded left whole preferences without
        // the place, and only the level's file still knows it.
        var (saved, file) = SavedProgressLevel();
        bool isLost = !hasIndex && hasUnlocked || saved > unlocked;
        if (faults.Count == 0 && !isLost)
            return index;

        var (number, source) =
            saved is { } level && (faults.Count > 0 || level > unlocked) ? (level, $"where {file} is")
            : hasUnlocked && isUnlockedSound ? (unlocked, $"as far as \"{LastOpenedKey}\" goes")
            : hasIndex && isIndexSound ? (index, $"at \"{LevelIndexKey}\"")
            : (0, "from the start");
        string recovery = $"play goes on at Level {number + 1}, {source}";
        int place = Config.IndexOf(number);
        if (faults.Count == 0)
            Log.Info($"The saved place in the levels was lost; {recovery}.");
        else if (isIndexSound)
            SaveManager.Mend(LastOpenedKey, number, $"{faults[0]}; {recovery}");
        else
            SaveManager.Mend(LevelIndexKey, place, $"{string.Join("; ", faults)}; {recovery}");

        SaveManager.Save(LastOpenedKey, number);
        SaveManager.Save(LevelIndexKey, place);
        return place;
    }

    /// <summary>The number of the level whose progress is saved, when there is a sound record of it.</summary>
    private static (int? Number, string File) SavedProgressLevel()
    {
        var files = new FileSaveService();
        string file = Path.GetFileName(files.GetFullPath(Level.LEVEL_SAVE_KEY));
        try
        {
            var saved = files.Load(Level.LEVEL_SAVE_KEY, new LevelSavingData());
            return files.HasKey(Level.LEVEL_SAVE_KEY) && saved.IsSound && SaveManager.IsCount(saved.LevelIndex)
                ? (saved.LevelIndex, file)
                : (null, file);
        }
        catch (UnreadException)
        {
            // What the disk would not hand over is no answer; the preferences' place stands.
            return (null, file);
        }
    }

    private static void Visit(int index)
    {
        var level = Config.LevelAt(index);
        CurrentLevelIndex = index;
        Generate(level);
    }
}
