namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>Short ways to subscribe to the ready-made events.</summary>
public static class EventBusExtensions
{
    public static SubscriptionResult Subscribe(this IEventBus bus, string key, Action? callback) =>
        bus.Subscribe<CustomEvent>(item =>
        {
            if (item.Key == key)
                callback?.Invoke();
        });

    /// <summary>Hears every <see cref="ObjectEvent"/>: they carry no key to compare.</summary>
    public static SubscriptionResult Subscribe(this IEventBus bus, string key, Action<ObjectEvent> callback) =>
        bus.Subscribe(callback);

    public static void Each<T>(this IEnumerable<T>? elements, Action<T> callback)
    {
        foreach (var element in elements ?? [])
            callback(element);
    }
}

/// <summary>Publishes an event as a plain <see cref="IEvent"/>, so only subscribers of that type hear it.</summary>
public static class EventBusForwardingExtensions
{
    public static void Publish(this IEvent eventItem, IEventBus bus) => bus.Publish(eventItem);

    public static void PublishAsync(this IEvent eventItem, IEventBus bus) => bus.PublishAsync(eventItem);

    public static void PublishAsync(this IEvent eventItem, IEventBus bus, AsyncCallback callback) =>
        bus.PublishAsync(eventItem, callback);

    public static void Unsubscribe(this SubscriptionToken token, IEventBus bus) => bus.Unsubscribe(token);
}
