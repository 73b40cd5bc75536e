namespace Quorvel.Foundation.Legacy.Contexts;

/// <summary>Lets a template point at the global provider of whichever scene it is copied into.</summary>
public sealed class GlobalTransformContextRouter : SceneComponent, ITransformContextProvider
{
    /// <summary>Without a global provider, spawned objects stay with the router.</summary>
    public SceneObject Root =>
        GlobalTransformContextProvider.Instance is { } provider && provider.IsLive() ? provider.Root : Object;
}
