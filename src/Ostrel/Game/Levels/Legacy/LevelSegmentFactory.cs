namespace Quorvel.Ostrel.Game.Levels.Legacy;

/// <summary>Makes things in a scene from their templates.</summary>
public interface ISceneFactory<T>
{
    T Create(T template, Vector3 position, Quaternion rotation, SceneObject? parent);
}

/// <summary>Makes segments by copying.</summary>
public sealed class LevelSegmentFactory : ISceneFactory<LevelSegmentBase>
{
    public LevelSegmentBase Create(
        LevelSegmentBase template, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        Template.Copy(template, position, rotation, parent);
}
