namespace Quorvel.Services.Roots;

/// <summary>Lets the events of an animation start and finish an action.</summary>
public sealed class AnimatedActionRouter : SceneComponent, IActionLifetimeRouter
{
    [Designer] private bool _callOnStarted = true;

    private Action? _started;
    private Action? _completed;

    public void Init(Action? onStarted, Action? onCompleted)
    {
        (_started, _completed) = (onStarted, onCompleted);
        if (_callOnStarted)
            OnStarted();
    }

    public void OnStarted() => RunOnce(ref _started);

    public void OnCompleted() => RunOnce(ref _completed);

    protected override void WhenDestroyed() => _started = _completed = null;

    // Cleared before it runs: the callback may hand over the next pair, as a show that ends in a hide does.
    private static void RunOnce(ref Action? stored)
    {
        var callback = stored;
        stored = null;
        callback?.Invoke();
    }
}
