/*
 * Reports a double registration, with the proxy and the bus attached for whoever catches it. Both
 * properties stay null when the exception is built from a message alone.
 */
namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>A proxy was put on the same bus twice.</summary>
public sealed class AlreadyRegisteredException(string? message = null, Exception? inner = null)
    : Exception(message, inner)
{
    public AlreadyRegisteredException(IProxy eventProxy, IEventBus eventBus)
        : this($"Event proxy: {eventProxy} was already registered on this event bus") =>
        (EventProxy, EventBus) = (eventProxy, eventBus);

    public IEventBus? EventBus { get; }

    public IProxy? EventProxy { get; }
}
