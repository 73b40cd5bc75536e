namespace Quorvel.Services.Events;

/// <summary>Raises a main signal from a button or an animation.</summary>
public sealed class MainEventSender : SceneComponent
{
    [Designer] private MainEnumEvent _event;

    public void Send() => EventManager.Invoke(_event);
}
