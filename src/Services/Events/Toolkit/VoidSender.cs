using Quorvel.Foundation.References;

namespace Quorvel.Services.Events.Toolkit;

/// <summary>Raises an event that carries nothing, if it was given one.</summary>
public sealed class VoidSender : SceneComponent, IEventSender
{
    [Designer] private InterfaceReference<IRegisteredEvent<Void>>? _event;

    public void Send() => _event?.Value?.Invoke(default);
}
