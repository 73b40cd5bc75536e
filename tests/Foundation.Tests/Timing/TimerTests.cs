/*
 * Steps two timers by hand with fixed amounts of time, so the results don't depend on a real
 * clock.
 */
using Quorvel.Foundation.Timing;
using Timer = Quorvel.Foundation.Timing.Timer;

namespace Quorvel.Foundation.Tests.Timing;

public sealed class TimerTests
{
    [Fact]
    public void A_countdown_stops_once_it_has_passed_zero()
    {
        var timer = new Timer(1);
        var finished = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            timer.Update(0.4f);
            finished.Add(timer.IsFinish());
        }

        Assert.Equal([false, false, true, true], finished);
        // Three updates give 1 - 3 × 0.4 = -0.2. The fourth must change nothing, or this would
        // read -0.6.
        Assert.Equal(-0.2f, timer.CurrentTime, 1e-5f);
        Assert.Equal(0, Allocations.Of(() =>
        {
            timer.Reload();
            timer.Update(0.4f);
        }));
    }

    [Fact]
    public void A_callback_timer_drops_the_excess_and_holds_still_while_paused()
    {
        int calls = 0;
        var timer = new CallbackTimer(1, () => calls++);
        timer.Start();
        timer.Update(0.6f);
        timer.Pause();
        timer.Update(5);
        Assert.Equal(0, calls);

        timer.Unpause();
        timer.Update(0.6f);
        // The 5 seconds spent paused don't count, so 0.6 + 0.6 = 1.2 passes the limit of 1 once.
        // The extra 0.2 is thrown away rather than carried into the next round.
        Assert.Equal((1, 0f), (calls, timer.ElapsedTime));
    }
}
