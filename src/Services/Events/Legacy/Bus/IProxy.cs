namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>Stands in for a subscriber on a bus.</summary>
public interface IProxy
{
    ISubscription Subscription { get; }
}

/// <summary>The place for a component to stand on a bus; it has no subscription of its own.</summary>
public sealed class SceneComponentProxy : SceneComponent, IProxy
{
    public ISubscription Subscription => throw new NotImplementedException();
}
