namespace Quorvel.Ostrel.Game.Levels.Legacy;

/// <summary>A level that is one template.</summary>
public sealed class TemplateLevelData : LevelDataBase
{
    [Designer] public SceneObject Template { get; private set; } = null!;
}

/// <summary>Builds a level by copying its template.</summary>
public sealed class SimpleLevelGenerator : LevelGenerator<TemplateLevelData>
{
    private SceneObject? _level;

    protected override void StartGeneration(TemplateLevelData levelData) => _level = Template.Copy(levelData.Template);

    protected override void OnCleanUp() => _level?.Destroy();
}
