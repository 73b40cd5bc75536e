namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>One subscriber of a bus.</summary>
public interface ISubscription
{
    SubscriptionToken SubscriptionToken { get; }

    void Publish(IEvent eventItem);
}

/// <summary>A subscriber of events of type <typeparamref name="T"/>.</summary>
public sealed class Subscription<T>(Action<T> action, SubscriptionToken token) : ISubscription where T : IEvent
{
    private readonly Action<T> _action = action ?? throw new ArgumentNullException(nameof(action));

    public SubscriptionToken SubscriptionToken { get; } = token ?? throw new ArgumentNullException(nameof(token));

    public void Publish(IEvent eventItem) =>
        _action(eventItem is T item ? item : throw new ArgumentException("Event Item is not the correct type."));
}

/// <summary>Names a subscription, so that it can be ended.</summary>
public sealed record SubscriptionToken(Type EventItemType)
{
    public Guid Token { get; } = Guid.NewGuid();
}

/// <summary>A new subscription's token, and a handle that ends it and fits an <see cref="EventDisposal"/>.</summary>
public sealed record SubscriptionResult(SubscriptionToken Token, DisposeContainer Container);
