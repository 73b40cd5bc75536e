namespace Quorvel.Foundation.Tests;

/// <summary>Work on other threads, while the test's own stays the game's main thread.</summary>
internal static class Worker
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(30);

    public static Task Start(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>Waits for the work without running a frame.</summary>
    public static void Finish(Task work) => Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, _patience));
}
