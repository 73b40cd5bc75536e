using Quorvel.Foundation.Guards;

namespace Quorvel.Foundation.Legacy.Async;

/// <summary>Waits for a scene load.</summary>
public class AsyncOperationAwaiter : Awaiter
{
    public AsyncOperationAwaiter(SceneLoad operation)
    {
        Operation = operation.ThrowIfArgumentNull(nameof(operation));
        operation.Completed += Complete;
    }

    public override bool IsCompleted => Operation.IsDone;

    protected SceneLoad Operation { get; }

    public override void GetResult()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("operation isn't finished yet");
    }
}

/// <summary>Waits for a scene load, and then reads a result from it.</summary>
public sealed class AsyncOperationAwaiter<T>(SceneLoad operation, Func<SceneLoad, T> getResult)
    : AsyncOperationAwaiter(operation), IAwaiter<T>
{
    public new T GetResult()
    {
        base.GetResult();
        return getResult(Operation);
    }

    public new IAwaiter<T> GetAwaiter() => this;
}
