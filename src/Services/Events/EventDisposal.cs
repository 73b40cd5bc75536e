namespace Quorvel.Services.Events;

/// <summary>A bag of subscriptions that ends them together, first to last, and can then be filled again.</summary>
public sealed class EventDisposal : IDisposable
{
    private readonly Queue<DisposeContainer> _disposeActions = new();

    public void Add(DisposeContainer handle) => _disposeActions.Enqueue(handle);

    public void Dispose()
    {
        while (_disposeActions.TryDequeue(out var handle))
            handle.Invoke();
    }
}

/// <summary>Lets a subscription and its keeping read as one expression.</summary>
public static class EventDisposalExtension
{
    public static DisposeContainer AddTo(this DisposeContainer handle, EventDisposal bag)
    {
        bag.Add(handle);
        return handle;
    }
}
