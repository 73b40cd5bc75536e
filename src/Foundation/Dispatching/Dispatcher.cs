using System.Collections.Concurrent;

namespace Quorvel.Foundation.Dispatching;

/// <summary>Runs actions on the main thread: at once when called there, otherwise in the next frame.</summary>
public sealed class Dispatcher : SceneComponent
{
    private static Dispatcher _instance = null!;

    private readonly ConcurrentQueue<(Action Action, TaskCompletionSource? Signal)> _queue = new();
    private readonly TaskCompletionSource _closed = new();

    /// <summary>Returns only when the action has run, and throws what it threw.</summary>
    /// <exception cref="OperationCanceledException">The game ended before the action's turn.</exception>
    public static void Invoke(Action action)
    {
        if (App.IsMainThread)
            action();
        else
            _instance.RunAndWait(action);
    }

    public static void InvokeAsync(Action action)
    {
        if (App.IsMainThread)
            action();
        else
            _instance._queue.Enqueue((action, null));
    }

    protected override void EveryFrame()
    {
        while (_queue.TryDequeue(out var entry))
        {
            try
            {
                entry.Action();
                entry.Signal?.SetResult();
            }
            catch (Exception exception) when (entry.Signal is not null)
            {
                entry.Signal.SetException(exception);
            }
        }
    }

    protected override void WhenDestroyed() => _closed.SetCanceled();

    [StartUp(StartUpPhase.BeforeFirstScene, Residents.StartUpOrder)]
    private static void Create() => _instance = Residents.Create<Dispatcher>(nameof(Dispatcher));

    private void RunAndWait(Action action)
    {
        var signal = new TaskCompletionSource();
        _queue.Enqueue((action, signal));
        Task.WhenAny(signal.Task, _closed.Task).Unwrap().GetAwaiter().GetResult();
    }
}
