using Quorvel.Foundation.Registries;

namespace Quorvel.Services.Roots;

/// <summary>Starts an action at once and finishes it after a fixed time.</summary>
public sealed class DelayedActionRouter : ExtendedSceneComponent, IActionLifetimeRouter
{
    [Designer] private float _delay = 0.2f;

    public void Init(Action? onStarted, Action? onCompleted)
    {
        onStarted?.Invoke();
        InvokeAtTime(_delay, onCompleted);
    }

    public void OnCompleted(Action? onComplete)
    {
        StopAllRoutines();
        onComplete?.Invoke();
    }
}
