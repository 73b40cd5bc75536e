namespace Quorvel.Services.Events.Assets;

/// <summary>Raises an event with a <typeparamref name="T"/>.</summary>
public interface IGameEventSender<in T>
{
    void Send(T item);
}

/// <summary>Raises an event asset from a designer's callbacks.</summary>
public abstract class GameEventSender<T, TEvent> : SceneComponent, IGameEventSender<T>
    where TEvent : UtilsGameEventBase<T>
{
    [Designer] private TEvent _event = null!;

    public void Send(T item) => _event.Invoke(item);
}
