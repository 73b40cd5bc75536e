namespace Quorvel.Services.Events;

/// <summary>Runs a designer's callbacks on a main signal while it is enabled.</summary>
public sealed class MainEventListener : SceneComponent
{
    [Designer] private MainEnumEvent _event;
    [Designer] private readonly EventList _callback = new();

    private readonly EventDisposal _disposal = new();

    protected override void WhenEnabled() => EventManager.Add(_event, _callback.Invoke).AddTo(_disposal);

    protected override void WhenDisabled() => _disposal.Dispose();
}
