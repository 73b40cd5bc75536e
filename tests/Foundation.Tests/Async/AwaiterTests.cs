/*
 * Checks that awaited scene loads, frames, tasks and task sequences resume on the right thread and
 * in the right frame, and that abandoned ones do not resume. The tests run on the game's main
 * thread and move it on by hand, so the shared list of steps shows what had run by each point.
 * Each test gets its own game and list, and Dispose ends the game.
 */
using Quorvel.Foundation.Legacy.Async;

namespace Quorvel.Foundation.Tests.Async;

public sealed class AwaiterTests : IDisposable
{
    private readonly TestHost _game = new(files: ("Scenes/Other", "objects: {}"));
    private readonly List<string> _steps = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_scene_load_and_a_frame_can_be_awaited()
    {
        var load = SceneDirector.LoadGradually("Other");
        var named = new AsyncOperationAwaiter<string>(load, done => done.Name);
        // Asking for the result before the load is done is an error, not a wait.
        Assert.Throws<InvalidOperationException>(named.GetResult);
        var play = Play();

        _game.RunUntil(() => load.IsDone);
        // The second awaiter wraps the same load, already done by then, so it adds its step
        // without costing another frame.
        Assert.Equal(["Other"], _steps);
        _game.Step();
        Assert.Equal(["Other", "next frame"], _steps);
        Assert.False(play.IsCompleted);
        _game.Step();
        Assert.True(play.IsCompletedSuccessfully);

        async Task Play()
        {
            await load;
            _steps.Add(await named.AsDisposable());
            await new NextFrameAwaiter();
            _steps.Add("next frame");
            await new NextFrameAwaiter();
        }
    }

    [Theory]
    [InlineData(false, "7 True")]
    [InlineData(true, null)]
    public void Work_finished_elsewhere_resumes_on_the_main_thread_unless_abandoned(bool letsGo, string? step)
    {
        var work = new TaskCompletionSource<int>();
        var awaiter = work.Task.AsDisposable();
        awaiter.OnCompleted(() => _steps.Add($"{awaiter.GetResult()} {App.IsMainThread}"));
        // Waits for the worker to end, so the result is set for certain before the awaiter is let
        // go or the frame runs.
        Worker.Finish(Worker.Start(() => work.SetResult(7)));

        // Letting go after the work is done but before the next frame must still stop the
        // callback.
        if (letsGo)
            awaiter.Dispose();
        _game.Step();

        Assert.Equal(step, _steps.SingleOrDefault());
    }

    [Fact]
    public void A_sequence_keeps_its_order_and_a_failure_fails_all_later_steps()
    {
        var sequence = new TaskSequence();
        sequence.ExeBackground(() => _steps.Add($"main: {App.IsMainThread}"));
        sequence.Exe(() =>
        {
            _steps.Add($"main: {App.IsMainThread}");
            throw new FormatException();
        });
        var last = sequence.ExeBackground(() => _steps.Add("never"));

        // The second step needs the main thread, so the game has to keep running while the test
        // waits; a plain wait on the task would block it.
        _game.Serve(() => last.IsCompleted);

        Assert.Equal(["main: False", "main: True"], _steps);
        // The third step never runs, yet its task carries the exception of the second.
        Assert.IsType<FormatException>(last.Exception?.InnerException);
    }

    [Fact]
    public void A_destroyed_component_forgets_its_references_and_its_operations_but_not_its_numbers()
    {
        var keeper = _game.Add<Keeper>();
        // The list is held separately, so the check sees that the list itself was emptied,
        // whatever became of the field.
        var items = keeper.Items;
        var work = new TaskCompletionSource<int>();
        keeper.KeepOperation(work.Task)!.OnCompleted(() => _steps.Add("resumed"));

        keeper.Destroy();
        _game.Step();
        work.SetResult(1);

        Assert.Equal((0, 0, null, 3), (_steps.Count, items.Count, keeper.Text, keeper.Number));
    }

    /// <summary>
    /// Holds one list, one other reference and one number, to show which of them the base class
    /// clears on destruction.
    /// </summary>
    private sealed class Keeper : BaseSceneComponent
    {
        public readonly List<int> Items = [1, 2, 3];
        public string? Text = "held";
        public int Number = 3;
    }
}
