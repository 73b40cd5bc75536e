/*
 * Collects what a derived class owns in three stores: a stack of disposables, a list of engine
 * objects and a set of pending operations. Each way in passes through MayKeep, which logs and
 * refuses a missing item or any item after disposal. Dispose empties the stores in a fixed order,
 * with the OnDispose hook before the engine objects are destroyed.
 */
using Quorvel.Foundation.Legacy.Async;

namespace Quorvel.Foundation.Reactive.Legacy;

/// <summary>Owns subscriptions, objects and pending operations, and releases them all in one call.</summary>
public abstract class BaseDisposable : IDisposable
{
    private const string NoOperation = "can't keep null operation";

    private readonly Stack<IDisposable> _mainThreadDisposables = new();
    private readonly List<EngineObject> _engineObjects = [];
    private readonly PendingOperations _operations = new();

    [field: NonSerialized]
    public bool IsDisposed { get; private set; }

    public virtual void Dispose()
    {
        if (IsDisposed)
            return;

        // Set before anything is released, so a nested Dispose returns at once and nothing can be
        // added while the stores are being emptied.
        IsDisposed = true;
        _operations.DisposeAll();
        while (_mainThreadDisposables.TryPop(out var disposable))
            disposable.Dispose();

        // An exception from the hook is only logged, so the attached objects below are still
        // destroyed.
        try
        {
            OnDispose();
        }
        catch (Exception exception)
        {
            Log.Info($"This exception can be ignored. Disposable of {GetType().Name}: {exception}");
        }

        // Attached objects may have been destroyed elsewhere by now, and IfLive skips those.
        foreach (var attached in _engineObjects)
            attached.IfLive()?.Destroy();
    }

    /// <summary>What is added last is disposed first.</summary>
    public T? AddUnsafe<T>(T? disposable) where T : class, IDisposable
    {
        // A refused disposable is not disposed here, so it stays with the caller, who sees null.
        if (!MayKeep() || disposable is null)
            return null;

        _mainThreadDisposables.Push(disposable);
        return disposable;
    }

    public T? AttachComponent<T>(T? obj) where T : EngineObject
    {
        if (!MayKeep(obj.IsLive(), "can't add null object"))
            return null;

        _engineObjects.Add(obj!);
        return obj;
    }

    /// <summary>
    /// An awaiter that has already completed is handed back untracked, as nothing is left to
    /// cancel.
    /// </summary>
    public IAwaiter? KeepOperation(IAwaiter? awaiter) =>
        !MayKeep(awaiter is not null, NoOperation) ? null
        : awaiter!.IsCompleted ? awaiter
        : TrackOperation(awaiter.AsDisposable());

    public IAwaiter<T>? KeepOperation<T>(IAwaiter<T>? awaiter) =>
        !MayKeep(awaiter is not null, NoOperation) ? null
        : awaiter!.IsCompleted ? awaiter
        : TrackOperation(awaiter.AsDisposable());

    public IAwaiter? KeepOperation(Task? task) =>
        MayKeep(task is not null, NoOperation) ? TrackOperation(task!.AsDisposable()) : null;

    public IAwaiter<T>? KeepOperation<T>(Task<T>? task) =>
        MayKeep(task is not null, NoOperation) ? TrackOperation(task!.AsDisposable()) : null;

    protected virtual void OnDispose() { }

    protected T TrackOperation<T>(T awaiter) where T : IDisposableAwaiter => _operations.Track(awaiter);

    private bool MayKeep(bool isPresent = true, string whenMissing = "")
    {
        if (IsDisposed || !isPresent)
            Log.Info(IsDisposed ? "disposed" : whenMissing);

        return !IsDisposed && isPresent;
    }
}
