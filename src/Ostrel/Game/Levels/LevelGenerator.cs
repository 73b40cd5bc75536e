namespace Quorvel.Ostrel.Game.Levels;

/// <summary>Builds levels for the <see cref="LevelManager"/>, and takes them down again.</summary>
public abstract class LevelGeneratorBase : SceneComponent
{
    public abstract void Generate(LevelDataBase level);

    public abstract void CleanUp();
}

/// <summary>Builds one kind of level, and swaps the last level's extensions for the new one's.</summary>
public abstract class LevelGenerator<T> : LevelGeneratorBase where T : LevelDataBase
{
    private AdditionData[] _dataset = [];

    public override void Generate(LevelDataBase level)
    {
        StartGeneration(level as T ?? throw new InvalidOperationException("This level has a different type!"));
        foreach (var addition in _dataset)
            addition.ExtensionData.Clear();

        _dataset = level.AdditionsData;
        foreach (var addition in _dataset)
            addition.ExtensionData.Apply();
    }

    public override void CleanUp() => OnCleanUp();

    protected abstract void StartGeneration(T levelData);

    protected abstract void OnCleanUp();
}
