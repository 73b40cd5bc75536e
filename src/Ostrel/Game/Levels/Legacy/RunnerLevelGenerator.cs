namespace Quorvel.Ostrel.Game.Levels.Legacy;

/// <summary>A level that consists of its extensions alone.</summary>
public sealed class RunnerLevelData : LevelDataBase;

/// <summary>Applies a level's extensions and builds nothing.</summary>
public sealed class RunnerLevelGenerator : LevelGenerator<RunnerLevelData>
{
    protected override void StartGeneration(RunnerLevelData levelData) { }

    protected override void OnCleanUp() { }
}
