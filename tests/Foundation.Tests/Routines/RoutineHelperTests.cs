/*
 * Tests restarting, delaying and precisely timing routines by stepping the host a known number of
 * frames. Routines run on the shared runtime dispatcher or through a utility component in the
 * scene, and nothing advances between steps, so each result can be tied to a frame.
 */
using System.Collections;
using Quorvel.Foundation.Dispatching;
using Quorvel.Foundation.Routines;

namespace Quorvel.Foundation.Tests.Routines;

public sealed class RoutineHelperTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 1)]
    public void A_restart_drops_the_running_routine_and_a_finished_one_leaves_no_handle(int frames, int finishes)
    {
        int finished = 0;
        // An array of count nulls serves as a routine that yields count times. With 0 both starts
        // finish at once, giving 2; with 3 the second start drops the first, giving 1.
        var routine = new RoutineObject<int>(RuntimeDispatcher.Instance, count => new object[count].GetEnumerator());
        routine.Finished += () => finished++;

        routine.Start(frames);
        routine.Start(frames);
        Assert.Equal(frames > 0, routine.IsProcessing);
        _game.Step(10);

        Assert.Equal((finishes, false), (finished, routine.IsProcessing));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_frame_delay_counts_the_ends_of_frames(int frames)
    {
        int ranIn = -1;
        _game.Add<RoutineUtility>();

        RoutineUtility.RunAfterFrameDelay(() => ranIn = Clock.Frame, frames);
        // If stopping failed, this action would reset ranIn to -1 after half a second, within the
        // one second run below.
        RoutineUtility.StopRunning(RoutineUtility.RunAfterSecondsDelay(() => ranIn = -1, 0.5f));
        _game.Run(1);

        Assert.Equal(frames, ranIn);
    }

    [Fact]
    public void The_overruns_of_precise_waits_do_not_add_up()
    {
        var routine = RuntimeDispatcher.Instance.StartRoutine(ThreeWaits())!;

        // Three waits of 0.1 need 0.3 seconds: three frames reach 0.24 and four reach 0.32. If
        // every wait started from zero, each would take two frames, six in all.
        _game.Step(3, frameSeconds: 0.08f);
        Assert.False(routine.IsDone);
        _game.Step(1, frameSeconds: 0.08f);
        Assert.True(routine.IsDone);

        static IEnumerator ThreeWaits()
        {
            // One counter serves all three waits, because it carries the overrun of one into the
            // next; a new one per wait would lose it.
            var counter = new PreciseSecondsCounterScaled();
            for (int i = 0; i < 3; i++)
                yield return new WaitForSecondsPrecise(counter, 0.1f);
        }
    }
}
