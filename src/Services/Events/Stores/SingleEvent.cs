/*
 * Raises keyed events without arguments, passing static calls on to a single shared store that
 * loops over the key's listeners.
 */
namespace Quorvel.Services.Events.Stores;

/// <summary>Listeners that take no argument.</summary>
public sealed class SingleEvent : KeyedEvent<Action>
{
    public void Invoke(string key)
    {
        foreach (var listener in ListenersOf(key))
            listener();
    }
}

/// <summary>Holds the hub's <see cref="SingleEvent"/>.</summary>
public static class SingleEventHandler
{
    /// <summary>
    /// Stays null until the first Add, so a raise or removal before then does nothing and makes no
    /// store.
    /// </summary>
    private static SingleEvent? _singleEvents;

    public static DisposeContainer Add(string key, Action callback) => (_singleEvents ??= new()).Add(key, callback);

    public static void Remove(string key, Action callback) => _singleEvents?.Remove(key, callback);

    public static void Invoke(string key) => _singleEvents?.Invoke(key);
}
