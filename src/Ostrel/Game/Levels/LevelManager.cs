using System.Collections;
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
        get => Math.Max(0, _levelIndex ??= SaveManager.LoadCount(LevelIndexKey));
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
        get => SaveManager.LoadCount(LastOpenedKey);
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
        SaveManager.HoldCaptures();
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

    private static void Visit(int index)
    {
        var level = Config.LevelAt(index);
        CurrentLevelIndex = index;
        Generate(level);
    }
}
