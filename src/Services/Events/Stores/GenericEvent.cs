/*
 * Raises keyed events that carry one value: the static handler picks the store for the payload
 * type, and the store calls the key's listeners in turn.
 */
namespace Quorvel.Services.Events.Stores;

/// <summary>Listeners that take one <typeparamref name="T"/>.</summary>
public class GenericEvent<T> : KeyedEvent<Action<T>>
{
    public void Invoke(string key, T value)
    {
        foreach (var listener in ListenersOf(key))
            listener(value);
    }
}

/// <summary>Holds the hub's <see cref="GenericEvent{T}"/> of each payload type.</summary>
public static class GenericEventHandler
{
    private static readonly StoresByType Events = new();

    /// <summary>
    /// The type argument is part of the address: a listener added for int is not reached by a raise
    /// of long under the same key.
    /// </summary>
    public static DisposeContainer Add<T>(string key, Action<T> callback) =>
        Events.Get<GenericEvent<T>>().Add(key, callback);

    public static void Remove<T>(string key, Action<T> callback) => Events.Get<GenericEvent<T>>().Remove(key, callback);

    public static void Invoke<T>(string key, T value) => Events.Get<GenericEvent<T>>().Invoke(key, value);
}
