using System.Collections;

namespace Quorvel.Foundation.Dispatching;

/// <summary>A queue that any thread may add to without waiting; the next frame runs it on the main thread.</summary>
public sealed class MainThreadDispatcher : SceneComponent
{
    private static readonly Queue<IEnumerator> _executionQueue = new();
    private static MainThreadDispatcher? _instance;

    public static MainThreadDispatcher Instance
    {
        get
        {
            if (!Exists())
                Dispatcher.Invoke(CreateIfMissing);

            return _instance!;
        }
    }

    public static bool Exists() => _instance.IsLive();

    public void Enqueue(IEnumerator action)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(action);
    }

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    /// <returns>A task that ends with true when the action has run, or with the action's exception.</returns>
    public Task<bool> EnqueueAsync(Action action)
    {
        var completion = new TaskCompletionSource<bool>();
        Enqueue(() =>
        {
            try
            {
                action();
                completion.SetResult(true);
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
        });
        return completion.Task;
    }

    protected override void WhenCreated()
    {
        if (Exists())
            return;

        _instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void EveryFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }

    protected override void WhenDestroyed() => _instance = null;

    [StartUp(StartUpPhase.BeforeFirstScene, Residents.StartUpOrder)]
    private static void CreateIfMissing()
    {
        if (!Exists())
            Residents.Create<MainThreadDispatcher>(nameof(MainThreadDispatcher));
    }

    private static IEnumerator ActionWrapper(Action a)
    {
        a();
        yield return null;
    }
}
