/*
 * Checks when routines resume, what stops them and how they fail. The tests start the After
 * iterator on a Probe component: it yields the wait under test and then runs an action that
 * records the frame or sets a flag. StartRoutine runs a routine up to its first real wait at once,
 * and returns null if it has already finished by then.
 */
using System.Collections;

namespace Quorvel.Engine.Tests.Routines;

public sealed class RoutineTests
{
    /// <summary>
    /// With 60 frames a second, half a second takes 30 frames, or 60 at half speed, while real
    /// seconds pass even at scale 0. Nested routines that end in the same frame resume their
    /// callers in it, so three levels still cost one frame.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("seconds", 1, 30)]
    [InlineData("seconds", 0.5f, 60)]
    [InlineData("real seconds", 0, 30)]
    [InlineData("condition", 1, 7)]
    [InlineData("condition that holds", 1, 0)]
    [InlineData("nested", 1, 1)]
    public void A_wait_takes_its_frames(string kind, float timeScale, int frames)
    {
        using var game = new TestHost();
        Clock.Scale = timeScale;
        // Stays at -1 if the routine never ends, which no row expects; 0 means that it ended
        // inside StartRoutine.
        int endedAt = -1;
        object? wait = kind switch
        {
            "seconds" => Wait.Seconds(0.5f),
            "real seconds" => Wait.RealSeconds(0.5f),
            "condition" => Wait.Until(() => Clock.Frame == 7),
            "condition that holds" => Wait.Until(() => true),
            "nested" => After(After(null, () => { }), () => { }),
            _ => null,
        };

        var routine = game.Add<Probe>().StartRoutine(After(wait, () => endedAt = Clock.Frame));
        game.Step(100);

        Assert.Equal(frames, endedAt);
        Assert.Equal(frames == 0, routine is null);
    }

    [Fact]
    public void One_started_in_an_update_goes_on_in_the_next_frame()
    {
        using var game = new TestHost();
        var probe = game.Add<Probe>();
        int resumedAt = 0;
        probe.Inside = hook =>
        {
            // The hook runs in each frame, so the check on the frame number keeps it from starting
            // a second routine. Resuming in frame 2 shows that the new routine is not picked up
            // within the frame that started it.
            if (hook == "frame" && Clock.Frame == 1)
                probe.StartRoutine(After(null, () => resumedAt = Clock.Frame));
        };

        game.Step(3);

        Assert.Equal(2, resumedAt);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate and activate", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void It_outlives_only_a_disabled_owner(string action, bool goesOn)
    {
        using var game = new TestHost();
        var owner = game.Add<Probe>();
        bool ended = false;
        // The wait of a second has not passed yet, so the result cannot be null here.
        var routine = owner.StartRoutine(After(Wait.Seconds(1), () => ended = true))!;

        owner.Enabled = action != "disable";
        owner.Object.SetActive(action != "deactivate and activate");
        // Runs for each action, but matters only after a deactivation: activating the object again
        // must not revive the routine.
        owner.Object.SetActive(true);
        if (action == "destroy")
            owner.Destroy();
        if (action == "stop")
            routine.Stop();
        game.Run(2);

        // The routine counts as done in all four cases, whether it ran to its end or was cut off;
        // only the flag tells the two apart.
        Assert.Equal((goesOn, true), (ended, routine.IsDone));
    }

    [Fact]
    public void An_exception_ends_only_its_routine()
    {
        using var game = new TestHost();
        var owner = game.Add<Probe>();
        bool ended = false;
        // Thrown on resuming in a frame, not inside StartRoutine, because the iterator first
        // yields null. The second routine resumes after it and must be unaffected.
        owner.StartRoutine(After(null, () => throw new InvalidOperationException("Leak")));
        owner.StartRoutine(After(null, () => ended = true));

        game.Step(2);

        Assert.True(ended);
        Assert.Equal("Leak", Assert.Single(game.TakeErrors()).Message);
    }

    private static IEnumerator After(object? wait, Action then)
    {
        yield return wait;
        then();
    }
}
