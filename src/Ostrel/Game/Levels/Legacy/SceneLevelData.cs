namespace Quorvel.Ostrel.Game.Levels.Legacy;

/// <summary>A level known by the number of its scene. No generator builds it.</summary>
public sealed class SceneLevelData : LevelDataBase
{
    [Designer] public int BuildIndex { get; private set; }
}
