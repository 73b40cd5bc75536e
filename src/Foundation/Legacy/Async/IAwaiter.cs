using System.Runtime.CompilerServices;

namespace Quorvel.Foundation.Legacy.Async;

/// <summary>A pending operation that can be awaited; its continuations run on the main thread.</summary>
public interface IAwaiter : INotifyCompletion
{
    bool IsCompleted { get; }

    void GetResult();

    IAwaiter GetAwaiter();
}

/// <summary>A pending operation with a result.</summary>
public interface IAwaiter<out T> : IAwaiter
{
    new T GetResult();

    new IAwaiter<T> GetAwaiter();
}

/// <summary>An awaiter whose owner can lose interest: disposing drops the continuations, not the operation.</summary>
public interface IDisposableAwaiter : IAwaiter, IDisposable;

/// <summary>A disposable awaiter with a result.</summary>
public interface IDisposableAwaiter<out T> : IAwaiter<T>, IDisposableAwaiter;
