/*
 * Raises an event in two stages: first the calls read from content, in array order, then the
 * listeners added in code. Reading replaces only the call array, and adding or removing touches
 * only the delegate, so neither side disturbs the other.
 */
namespace Quorvel.Engine.Content;

/// <summary>Calls wired in content, followed by listeners added in code.</summary>
public class EventList : ISelfReading
{
    [Designer] private WiredCall[] _calls = [];
    private Action? _listeners;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke()
    {
        // An exception from a wired call ends the raise here, so later calls and the code
        // listeners do not run.
        foreach (var call in _calls)
            call.Invoke(live: null);

        _listeners?.Invoke();
    }

    void ISelfReading.Read(ContentNode node) => _calls = WiredCall.ReadAll(node, liveType: null);
}

/// <summary>An <see cref="EventList"/> whose calls may take the value it is raised with.</summary>
public class EventList<T> : ISelfReading
{
    [Designer] private WiredCall[] _calls = [];
    private Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T value)
    {
        foreach (var call in _calls)
            call.Invoke(value);

        _listeners?.Invoke(value);
    }

    /// <summary>
    /// The value's type goes along so that calls can be matched to it at reading time.
    /// </summary>
    void ISelfReading.Read(ContentNode node) => _calls = WiredCall.ReadAll(node, typeof(T));
}
