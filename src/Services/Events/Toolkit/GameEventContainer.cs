/*
 * Registers itself with an event asset and answers each raise by running the designer's callbacks.
 */
namespace Quorvel.Services.Events.Toolkit;

/// <summary>Hears one <see cref="VoidGameEvent"/> for an <see cref="EventListenerView"/>.</summary>
public sealed class GameEventContainer : IEventListenerContainer<Void>
{
    /// <summary>
    /// Must be set before Subscribe or Unsubscribe is called, as neither checks for null.
    /// </summary>
    [Designer] private VoidGameEvent _event = null!;
    [Designer] private readonly EventList _engineEventResponse = new();

    public void Subscribe() => _event.RegisterListener(this);

    public void Unsubscribe() => _event.UnregisterListener(this);

    public void OnEventInvoked(Void item) => _engineEventResponse.Invoke();
}
