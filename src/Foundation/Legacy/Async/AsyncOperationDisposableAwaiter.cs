using Quorvel.Foundation.Guards;

namespace Quorvel.Foundation.Legacy.Async;

/// <summary>Wraps another awaiter so that its owner can stop waiting.</summary>
public class AsyncOperationDisposableAwaiter : Awaiter, IDisposableAwaiter
{
    public AsyncOperationDisposableAwaiter(IAwaiter awaiter)
    {
        Wrapped = awaiter.ThrowIfArgumentNull(nameof(awaiter));
        awaiter.OnCompleted(Complete);
    }

    public override bool IsCompleted => Wrapped.IsCompleted;

    protected IAwaiter Wrapped { get; }

    public override void GetResult() => Wrapped.GetResult();

    public void Dispose() => Abandon();
}

/// <summary>Wraps an awaiter with a result so that its owner can stop waiting.</summary>
public sealed class AsyncOperationDisposableAwaiter<T>(IAwaiter<T> awaiter)
    : AsyncOperationDisposableAwaiter(awaiter), IDisposableAwaiter<T>
{
    public new T GetResult() => ((IAwaiter<T>)Wrapped).GetResult();

    public new IAwaiter<T> GetAwaiter() => this;
}
