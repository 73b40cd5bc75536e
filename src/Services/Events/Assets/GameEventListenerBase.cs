namespace Quorvel.Services.Events.Assets;

/// <summary>Hands each raise of an event asset to a designer's callbacks while it is enabled.</summary>
public abstract class GameEventListenerBase<T, TEvent, TResponse> : SceneComponent, IGameEventListener<T>
    where TEvent : UtilsGameEventBase<T>
    where TResponse : EventList<T>, new()
{
    [Designer] private TEvent? _gameEvent;
    [Designer] private readonly TResponse _engineEventResponse = new();

    public void OnEventInvoked(T item) => _engineEventResponse.Invoke(item);

    protected override void WhenEnabled() => _gameEvent?.RegisterListener(this);

    protected override void WhenDisabled() => _gameEvent?.UnregisterListener(this);
}
