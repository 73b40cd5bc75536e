namespace Quorvel.Foundation.Legacy.Contexts;

/// <summary>The scene's one place for spawned objects: its own object, unless the designer names another.</summary>
public sealed class GlobalTransformContextProvider : SceneComponent, ITransformContextProvider
{
    [Designer] private SceneObject? _root;

    public static GlobalTransformContextProvider? Instance { get; private set; }

    public SceneObject Root => _root ?? Object;

    protected override void WhenCreated() => Instance = this;
}
