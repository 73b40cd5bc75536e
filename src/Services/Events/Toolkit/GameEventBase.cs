namespace Quorvel.Services.Events.Toolkit;

/// <summary>An event as an asset: raisers and listeners meet by pointing at the same file.</summary>
public abstract class GameEventBase<T> : DataAsset, IRegisteredEvent<T>
{
    private readonly ListenerList<IEventListener<T>> _listeners = new();

    public void Invoke(T value)
    {
        foreach (var listener in _listeners)
            listener.OnEventInvoked(value);
    }

    public void RegisterListener(IEventListener<T> listener) => _listeners.AddOnce(listener);

    public void UnregisterListener(IEventListener<T> listener) => _listeners.Remove(listener);
}
