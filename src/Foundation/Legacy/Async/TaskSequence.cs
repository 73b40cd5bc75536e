namespace Quorvel.Foundation.Legacy.Async;

/// <summary>Runs asynchronous steps strictly one after another; a failure fails every later step.</summary>
public sealed class TaskSequence
{
    private Task _currTask = Task.CompletedTask;

    /// <summary>The step starts on the main thread, so it may touch the scene.</summary>
    public Task Exe(Func<Task> asyncActions) => _currTask = RunAfter(_currTask, asyncActions);

    public Task ExeBackground(Action actions) => Exe(() => Task.Run(actions));

    private static async Task RunAfter(Task previous, Func<Task> step)
    {
        await previous.AsDisposable();
        await step();
    }
}
