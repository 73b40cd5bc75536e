namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>Hands event objects to the subscribers of exactly the type they are published as.</summary>
public interface IEventBus
{
    SubscriptionResult Subscribe<T>(Action<T> action) where T : IEvent;

    void Unsubscribe(SubscriptionToken token);

    void Publish<T>(T eventItem) where T : IEvent;

    /// <summary>Publishes on a worker thread; nobody learns of a failure.</summary>
    void PublishAsync<T>(T eventItem) where T : IEvent;

    /// <summary>Publishes on a worker thread, then hands the finished task to the callback there.</summary>
    void PublishAsync<T>(T eventItem, AsyncCallback callback) where T : IEvent;
}
