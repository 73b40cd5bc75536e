using System.Runtime.CompilerServices;
using R3;

namespace Quorvel.Foundation.Legacy.Async;

/// <summary>Resumes on the main thread in the next frame, never inside the call.</summary>
public struct NextFrameAwaiter : INotifyCompletion
{
    public bool IsCompleted { get; private set; }

    public readonly NextFrameAwaiter GetAwaiter() => this;

    public readonly void GetResult()
    {
    }

    public void OnCompleted(Action continuation)
    {
        IsCompleted = true;
        Observable.NextFrame().Subscribe(_ => continuation());
    }
}
