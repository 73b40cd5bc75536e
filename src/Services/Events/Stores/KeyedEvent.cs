/*
 * Gives each key its own listener list, made by the first Add for that key, which derived stores
 * walk to raise an event.
 */
namespace Quorvel.Services.Events.Stores;

/// <summary>Listeners of one shape, kept by key.</summary>
public abstract class KeyedEvent<TListener> : IEvent where TListener : Delegate
{
    private readonly Dictionary<string, ListenerList<TListener>> _events = [];
    /// <summary>
    /// Stands in for the list of an unknown key, so nothing may be added to it.
    /// </summary>
    private readonly ListenerList<TListener> _nobody = new();

    public DisposeContainer Add(string key, TListener callback)
    {
        if (!_events.TryGetValue(key, out var listeners))
            _events[key] = listeners = new();

        listeners.Add(callback);
        return new(() => listeners.Remove(callback));
    }

    public void Remove(string key, TListener callback) => ListenersOf(key).Remove(callback);

    protected ListenerList<TListener> ListenersOf(string key) => _events.GetValueOrDefault(key, _nobody);
}
