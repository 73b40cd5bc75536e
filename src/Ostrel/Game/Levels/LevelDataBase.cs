namespace Quorvel.Ostrel.Game.Levels;

/// <summary>Describes one level. Each kind is built by a generator of its own.</summary>
[AssetFolder("Levels")]
public abstract class LevelDataBase : DataAsset
{
    [Designer] public AdditionData[] AdditionsData { get; private set; } = [];
}

/// <summary>One extension in a level's list.</summary>
public sealed class AdditionData
{
    [Shorthand] public ILevelExtensionData ExtensionData { get; private set; } = null!;
}
