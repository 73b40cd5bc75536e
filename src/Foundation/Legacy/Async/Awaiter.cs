namespace Quorvel.Foundation.Legacy.Async;

/// <summary>Holds continuations until an operation completes, then delivers them on the main thread.</summary>
public abstract class Awaiter : IAwaiter
{
    private readonly Lock _lock = new();
    private Action? _onComplete;
    private bool _isAbandoned;

    public abstract bool IsCompleted { get; }

    public abstract void GetResult();

    public IAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation)
    {
        lock (_lock)
        {
            if (_isAbandoned)
                return;

            if (!IsCompleted)
            {
                _onComplete += continuation;
                return;
            }
        }

        Deliver(continuation);
    }

    protected void Complete()
    {
        Action? waiting;
        lock (_lock)
            (waiting, _onComplete) = (_onComplete, null);

        if (waiting is not null)
            Deliver(waiting);
    }

    protected void Abandon()
    {
        lock (_lock)
            (_isAbandoned, _onComplete) = (true, null);
    }

    // The owner may let go between a completion on a worker and the frame that delivers it.
    private void Deliver(Action continuation) => AsyncOperationExtensions.TryInvokeOnMainThreadOrSchedule(() =>
    {
        if (!_isAbandoned)
            continuation();
    });
}
