/*
 * Checks how SharedWork shares a delegate between the calling thread, numbered 0, and its helpers.
 * Start hands the delegate out, and Finish returns once the work is done or throws what went wrong
 * in it. The tests watch this through counters changed with Interlocked, and hold the caller back
 * where a helper must act first.
 */
using System.Diagnostics;
using Quorvel.Desktop.World;

namespace Quorvel.Desktop.Tests.World;

public sealed class SharedWorkTests
{
    // How many helpers the work is given here, whatever this machine's cores would give it.
    private const int Helpers = 2;

    // Long enough for the system to wake a thread on any machine, however busy; only a hang takes longer.
    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void Every_part_is_done_once_and_before_the_caller_goes_on()
    {
        const int Parts = 32, Rounds = 500;
        using var work = new SharedWork("Test helper", Helpers);
        var done = new int[Parts];
        var threads = new HashSet<int>();
        int taken = 0, finished = 0;
        var clock = Stopwatch.StartNew();

        // On until every helper has taken a part too, which a busy system may leave asleep for many rounds.
        for (int round = 1; round <= Rounds || TookPart() < work.Threads; round++)
        {
            Assert.True(clock.Elapsed < _patience,
                $"Only {TookPart()} of {work.Threads} threads took part in a minute.");
            // The reset belongs between Finish and the next Start, when no thread is claiming
            // parts.
            taken = 0;
            work.Start(thread =>
            {
                lock (threads)
                    threads.Add(thread);
                // Each claim is a unique number from 0 up. Parts 0 to 31 are worked on, and a
                // thread that draws 32 or more stops.
                for (int part; (part = Interlocked.Increment(ref taken) - 1) < Parts;)
                {
                    Interlocked.Increment(ref done[part]);
                    // The spin separates the two counts, so a Finish that returned in the middle
                    // of a part would leave finished short.
                    Thread.SpinWait(2000);
                    Interlocked.Increment(ref finished);
                }
            });
            work.Finish();

            // Neither count is reset between rounds: after round 3, finished must be 96 and every
            // entry of done 3.
            Assert.Equal(round * Parts, Volatile.Read(ref finished));
            Assert.All(done, count => Assert.Equal(round, count));
        }

        Assert.Subset(Enumerable.Range(0, work.Threads).ToHashSet(), threads);

        int TookPart()
        {
            lock (threads)
                return threads.Count;
        }
    }

    [Fact]
    public void A_helper_that_fails_fails_the_caller_and_the_next_work_goes_on()
    {
        using var work = new SharedWork("Test helper", Helpers);
        int hasThrown = 0;
        bool isHelped = false;
        work.Start(thread =>
        {
            // The caller waits here, or it might end the work before a helper wakes. The exchange
            // lets just one helper throw.
            if (thread == 0)
                isHelped = SpinWait.SpinUntil(() => Volatile.Read(ref hasThrown) == 1, _patience);
            else if (Interlocked.Exchange(ref hasThrown, 1) == 0)
                throw new InvalidDataException("helper");
        });
        var thrown = Record.Exception(work.Finish);
        Assert.True(isHelped, "No helper took part in the work within a minute, so none could fail.");
        Assert.Equal("helper", Assert.IsType<InvalidDataException>(thrown).Message);

        int calls = 0;
        work.Start(_ => Interlocked.Increment(ref calls));
        work.Finish();
        Assert.True(calls > 0);
        // Each Finish needs a Start of its own.
        Assert.Throws<InvalidOperationException>(work.Finish);
    }

    [Fact]
    public void A_helper_that_fails_while_the_caller_fails_too_leaves_the_next_work_clean()
    {
        using var work = new SharedWork("Test helper", Helpers);
        int hasThrown = 0;
        bool isHelped = false;
        work.Start(thread =>
        {
            if (thread != 0)
            {
                if (Interlocked.Exchange(ref hasThrown, 1) == 0)
                    throw new InvalidDataException("helper");
                return;
            }

            isHelped = SpinWait.SpinUntil(() => Volatile.Read(ref hasThrown) == 1, _patience);
            throw new InvalidOperationException("caller");
        });
        var thrown = Record.Exception(work.Finish);
        Assert.True(isHelped, "No helper took part in the work within a minute, so none could fail.");
        // Both threads have failed by now, and the caller's exception is the one that must
        // surface.
        Assert.Equal("caller", Assert.IsType<InvalidOperationException>(thrown).Message);

        // A helper's exception left over from the work before would surface from this Finish and
        // fail the test.
        work.Start(_ => { });
        work.Finish();
    }
}
