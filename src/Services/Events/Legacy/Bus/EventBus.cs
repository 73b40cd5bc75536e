/*
 * Maps each event type to an array of subscriptions that is replaced, not edited, on every change.
 * Publish fetches the current array under the lock and walks it after release, so a subscriber may
 * subscribe or unsubscribe meanwhile, and the change shows from the next publish.
 */
namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>An event bus that any thread may use. Subscribers run outside its lock.</summary>
public class EventBus(IEventBusConfiguration? configuration = null) : IEventBus
{
    private static readonly Lock SubscriptionsLock = new();

    private readonly IEventBusConfiguration _eventBusConfiguration = configuration ?? EventBusConfiguration.Default;
    private readonly Dictionary<Type, ISubscription[]> _subscriptions = [];

    public SubscriptionResult Subscribe<T>(Action<T> action) where T : IEvent
    {
        var token = new SubscriptionToken(typeof(T));
        var subscription = new Subscription<T>(action, token);
        // SubscriptionsTo takes the same lock again, which a thread already holding it may do; the
        // outer lock keeps read and write together.
        lock (SubscriptionsLock)
            _subscriptions[typeof(T)] = [.. SubscriptionsTo(typeof(T)), subscription];

        return new(token, new DisposeContainer(() => Unsubscribe(token)));
    }

    public void Unsubscribe(SubscriptionToken token)
    {
        ArgumentNullException.ThrowIfNull(token);

        var type = token.EventItemType;
        // An unknown token removes nothing, so ending a subscription twice is harmless.
        lock (SubscriptionsLock)
            _subscriptions[type] = [.. SubscriptionsTo(type).Where(other => other.SubscriptionToken != token)];
    }

    public void Publish<T>(T eventItem) where T : IEvent
    {
        ArgumentNullException.ThrowIfNull(eventItem);

        // Looks up the compile-time T, not the object's runtime type.
        foreach (var subscription in SubscriptionsTo(typeof(T)))
        {
            try
            {
                // With ThrowSubscriberException set, the first failure reaches the publisher and
                // the remaining subscribers are skipped.
                subscription.Publish(eventItem);
            }
            catch (Exception) when (!_eventBusConfiguration.ThrowSubscriberException)
            {
                // This bus keeps one subscriber's failure from the publisher and from the other subscribers.
            }
        }
    }

    public void PublishAsync<T>(T eventItem) where T : IEvent => PublishOnWorker(eventItem);

    /// <summary>
    /// The continuation also runs when publishing failed, so the callback has to check the task.
    /// </summary>
    public void PublishAsync<T>(T eventItem, AsyncCallback callback) where T : IEvent =>
        PublishOnWorker(eventItem).ContinueWith(task => callback(task), TaskScheduler.Default);

    private Task<bool> PublishOnWorker<T>(T eventItem) where T : IEvent => Task.Run(() =>
    {
        Publish(eventItem);
        return true;
    });

    private ISubscription[] SubscriptionsTo(Type type)
    {
        lock (SubscriptionsLock)
            return _subscriptions.GetValueOrDefault(type, []);
    }
}
