namespace Quorvel.Ostrel.Combat.Units.Legacy;

/// <summary>A numbered list of templates.</summary>
public abstract class VisualPreset<T> : DataAsset where T : EngineObject
{
    [Designer] public T[] Templates { get; set; } = [];

    public T GetTemplate(int index) => Templates[index];
}

/// <summary>A numbered list of unit templates.</summary>
public sealed class UnitVisualPreset : VisualPreset<Unit>;

/// <summary>A numbered list of projectile templates.</summary>
public sealed class AmmoVisualPreset : VisualPreset<SceneObject>;
