namespace Quorvel.Services.Events;

/// <summary>The handle of one subscription: invoking it unsubscribes, once.</summary>
public sealed class DisposeContainer(Action? disposeAction)
{
    private Action? _disposeAction = disposeAction;

    public void Invoke()
    {
        var action = _disposeAction;
        _disposeAction = null;
        action?.Invoke();
    }
}
