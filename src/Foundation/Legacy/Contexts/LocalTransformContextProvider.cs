namespace Quorvel.Foundation.Legacy.Contexts;

/// <summary>Keeps spawned objects under its own object.</summary>
public sealed class LocalTransformContextProvider : SceneComponent, ITransformContextProvider
{
    public SceneObject Root => Object;
}
