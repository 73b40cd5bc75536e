namespace Quorvel.Foundation.Legacy.Async;

/// <summary>The operations that an owner still waits for, to be dropped together when it goes.</summary>
internal sealed class PendingOperations
{
    private readonly HashSet<IDisposableAwaiter> _operations = [];

    public T Track<T>(T awaiter) where T : IDisposableAwaiter
    {
        _operations.Add(awaiter);
        awaiter.OnCompleted(() => _operations.Remove(awaiter));
        return awaiter;
    }

    public void DisposeAll()
    {
        foreach (var operation in _operations)
            operation.Dispose();

        _operations.Clear();
    }
}
