using Quorvel.Foundation.References;

namespace Quorvel.Services.Events.Toolkit;

/// <summary>Hands each raise of an event to a designer's callbacks while it is enabled.</summary>
public class GenericEventListenerView<T, TEvent, TResponse> : SceneComponent, IEventListener<T>
    where TEvent : class, IRegisteredEvent<T>
    where TResponse : EventList<T>, new()
{
    [Designer] private InterfaceReference<TEvent>? _event;
    [Designer] private readonly TResponse _engineEventResponse = new();

    public void Subscribe() => _event?.Value?.RegisterListener(this);

    public void Unsubscribe() => _event?.Value?.UnregisterListener(this);

    public void OnEventInvoked(T item) => _engineEventResponse.Invoke(item);

    protected override void WhenEnabled() => Subscribe();

    protected override void WhenDisabled() => Unsubscribe();
}

/// <summary>The listener view of an event that carries nothing.</summary>
public sealed class VoidListenerView : GenericEventListenerView<Void, IRegisteredEvent<Void>, VoidCallbackEvent>;
