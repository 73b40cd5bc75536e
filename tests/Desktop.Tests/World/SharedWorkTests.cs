using Quorvel.Desktop.World;

namespace Quorvel.Desktop.Tests.World;

public sealed class SharedWorkTests
{
    [Fact]
    public void Every_part_is_done_once_and_before_the_caller_goes_on()
    {
        const int Parts = 32, Rounds = 500;
        using var work = new SharedWork("Test helper");
        var done = new int[Parts];
        var threads = new HashSet<int>();
        int taken = 0, finished = 0;
        for (int round = 1; round <= Rounds; round++)
        {
            taken = 0;
            work.Start(thread =>
            {
                lock (threads)
                    threads.Add(thread);
                for (int part; (part = Interlocked.Increment(ref taken) - 1) < Parts;)
                {
                    Interlocked.Increment(ref done[part]);
                    Thread.SpinWait(2000);
                    Interlocked.Increment(ref finished);
                }
            });
            work.Finish();

            Assert.Equal(round * Parts, Volatile.Read(ref finished));
            Assert.All(done, count => Assert.Equal(round, count));
        }

        Assert.Subset(Enumerable.Range(0, work.Threads).ToHashSet(), threads);
    }

    [Fact]
    public void A_helper_that_fails_fails_the_caller_and_the_next_work_goes_on()
    {
        using var work = new SharedWork("Test helper");
        if (work.Threads == 1)
            return;

        int hasThrown = 0;
        work.Start(thread =>
        {
            if (thread == 0)
                Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref hasThrown) == 1, TimeSpan.FromSeconds(10)));
            else if (Interlocked.Exchange(ref hasThrown, 1) == 0)
                throw new InvalidDataException("helper");
        });
        Assert.Equal("helper", Assert.Throws<InvalidDataException>(work.Finish).Message);

        int calls = 0;
        work.Start(_ => Interlocked.Increment(ref calls));
        work.Finish();
        Assert.True(calls > 0);
        Assert.Throws<InvalidOperationException>(work.Finish);
    }

    [Fact]
    public void A_helper_that_fails_while_the_caller_fails_too_leaves_the_next_work_clean()
    {
        using var work = new SharedWork("Test helper");
        if (work.Threads == 1)
            return;

        int hasThrown = 0;
        work.Start(thread =>
        {
            if (thread != 0)
            {
                if (Interlocked.Exchange(ref hasThrown, 1) == 0)
                    throw new InvalidDataException("helper");
                return;
            }

            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref hasThrown) == 1, TimeSpan.FromSeconds(10)));
            throw new InvalidOperationException("caller");
        });
        Assert.Equal("caller", Assert.Throws<InvalidOperationException>(work.Finish).Message);

        work.Start(_ => { });
        work.Finish();
    }
}
