namespace Quorvel.Ostrel.Game.Levels;

/// <summary>A level that is a scene of its own.</summary>
public sealed class GameSceneLevelData : LevelDataBase
{
    [Designer, Names("scene")] public string Scene { get; private set; } = null!;
}

/// <summary>Opens a level's scene beside the game scene.</summary>
public sealed class SceneLevelGenerator : LevelGenerator<GameSceneLevelData>
{
    private static string _currentSceneName = "";

    private bool _isFirstLoad = true;

    /// <summary>None until the end of the frame in which a level of another name was generated.</summary>
    public static Scene? CurrentLevelScene => SceneDirector.FindScene(_currentSceneName);

    /// <summary>The scene of the level that was cleaned up last, until it is gone at the end of that frame.</summary>
    internal static Scene? ClosingLevelScene { get => field is { IsLoaded: true } ? field : null; private set; }

    protected override void StartGeneration(GameSceneLevelData levelData)
    {
        // A level that was opened together with the game scene is played as it is.
        bool isAlreadyOpen = _isFirstLoad && SceneDirector.Scenes.Count > 1;
        _isFirstLoad = false;
        _currentSceneName = isAlreadyOpen ? SceneDirector.Scenes[1].Name : levelData.Scene;
        if (!isAlreadyOpen)
            SceneDirector.Load(_currentSceneName, LoadMode.Additive);
    }

    protected override void OnCleanUp()
    {
        ClosingLevelScene = CurrentLevelScene ?? ClosingLevelScene;
        SceneDirector.Unload(_currentSceneName);
    }
}
