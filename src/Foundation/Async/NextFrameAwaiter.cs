using System.Runtime.CompilerServices;
using Quorvel.Foundation.Dispatching;

namespace Quorvel.Foundation.Async;

/// <summary>Resumes on the main thread at the dispatcher's next turn, never inside the call.</summary>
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
        Dispatcher.Post(continuation);
    }
}
