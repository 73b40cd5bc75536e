/*
 * Checks the two ways in which workers hand actions to the main thread: Invoke, which blocks the
 * worker until its action has run, and MainThreadDispatcher, which queues it. The test's own
 * thread is the game's main thread, so queued work runs only when a test moves the game on.
 */
using Quorvel.Foundation.Dispatching;

namespace Quorvel.Foundation.Tests.Dispatching;

public sealed class DispatcherTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_worker_waits_for_its_action_on_the_main_thread_and_gets_its_exception()
    {
        bool ranOnMainThread = false;
        var worker = Worker.Start(() => Dispatcher.Invoke(() =>
        {
            ranOnMainThread = App.IsMainThread;
            throw new FormatException();
        }));

        // The worker is blocked until the main thread runs its action, so the game must be kept
        // going here.
        _game.Serve(() => worker.IsCompleted);

        Assert.True(ranOnMainThread);
        Assert.IsType<FormatException>(worker.Exception?.InnerException);
    }

    [Fact]
    public void A_waiting_worker_is_released_when_the_game_ends()
    {
        var worker = Worker.Start(() => Dispatcher.Invoke(() => { }));

        // No frame is ever run, so only the end of the game can free the worker.
        _game.Host.Dispose();

        Worker.Finish(worker);
        Assert.False(worker.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_worker_that_is_first_to_ask_queues_for_the_next_frame_and_a_failure_ends_only_its_own_action()
    {
        Task<bool> failing = null!, sound = null!;
        // Finishing the worker first makes sure that both tasks are assigned and all three actions
        // queued before the frame runs.
        Worker.Finish(Worker.Start(() =>
        {
            MainThreadDispatcher.Instance.Enqueue(() => throw new FormatException());
            failing = MainThreadDispatcher.Instance.EnqueueAsync(() => throw new FormatException());
            sound = MainThreadDispatcher.Instance.EnqueueAsync(() => Assert.True(App.IsMainThread));
        }));
        Assert.False(sound.IsCompleted);

        _game.Step();

        Assert.Equal((true, true), (failing.IsFaulted, sound.IsCompletedSuccessfully));
        // Only the plain Enqueue logs its failure; that of EnqueueAsync goes into its task
        // instead.
        Assert.Single(_game.TakeErrors());
    }
}
