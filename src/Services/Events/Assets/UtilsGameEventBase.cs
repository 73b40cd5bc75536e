namespace Quorvel.Services.Events.Assets;

/// <summary>An event as an asset, known to its raisers and listeners by its concrete type.</summary>
public abstract class UtilsGameEventBase<T> : DataAsset
{
    private readonly ListenerList<IGameEventListener<T>> _listeners = new();

    public void Invoke(T item)
    {
        foreach (var listener in _listeners)
            listener.OnEventInvoked(item);
    }

    public void RegisterListener(IGameEventListener<T> listener) => _listeners.AddOnce(listener);

    public void UnregisterListener(IGameEventListener<T> listener) => _listeners.Remove(listener);
}

/// <summary>Hears a <see cref="UtilsGameEventBase{T}"/>.</summary>
public interface IGameEventListener<in T>
{
    void OnEventInvoked(T item);
}
