using Quorvel.Foundation.Guards;

namespace Quorvel.Foundation.Legacy.Async;

/// <summary>Waits for a task in a way that its owner can stop.</summary>
public class TaskDisposableAwaiter : Awaiter, IDisposableAwaiter
{
    public TaskDisposableAwaiter(Task task)
    {
        Wrapped = task.ThrowIfArgumentNull(nameof(task));
        task.ContinueWith(_ => Log.Guard(Complete), TaskContinuationOptions.ExecuteSynchronously);
    }

    public override bool IsCompleted => Wrapped.IsCompleted;

    protected Task Wrapped { get; }

    public override void GetResult() => Wrapped.GetAwaiter().GetResult();

    public void Dispose() => Abandon();
}

/// <summary>Waits for a task's result in a way that its owner can stop.</summary>
public sealed class TaskDisposableAwaiter<T>(Task<T> task) : TaskDisposableAwaiter(task), IDisposableAwaiter<T>
{
    public new T GetResult() => ((Task<T>)Wrapped).GetAwaiter().GetResult();

    public new IAwaiter<T> GetAwaiter() => this;
}
