namespace Quorvel.Ostrel.Game.Levels;

/// <summary>Ties what is spawned during play to the level.</summary>
public static class EntityManager
{
    /// <summary>Makes the object a top object of the level's scene, to be unloaded with it.</summary>
    /// <remarks>Where there is no level at all, the object stays as it is.</remarks>
    public static void BindEntity(SceneObject entity)
    {
        if ((SceneLevelGenerator.CurrentLevelScene ?? SceneLevelGenerator.ClosingLevelScene) is { } level)
            entity.MoveToScene(level);
    }
}
