/*
 * Checks tweens by running the test host for a set time and comparing the object's position, scale
 * or rotation, and the number of completions, with values worked out by hand. The tests share one
 * box and the counter that Count raises, and xUnit makes a new instance for each case, so both
 * start fresh. Where no ease is given, the expected numbers rest on the default one, which has
 * covered three quarters of the way at half time.
 */
using System.Collections;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Tweens;

namespace Quorvel.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly SceneObject _box = new("Box");
    private int _completions;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie a thousandth apart and may differ by less than 0.02, which
            // leaves room for steep eases but not for a jump. Going through the enum brings in any
            // ease added later.
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.02f, $"{ease} {i}");
        }
    }

    [Fact]
    public void A_delayed_move_starts_from_where_its_object_is_by_then_and_completes_once_on_time()
    {
        _box.TweenPosition(new Vector3(10, 0, 0), 1).WithDelay(0.5f).WhenComplete(Count);
        _game.Run(0.25f);
        // Moved during the delay, so the tween must take its start from here and not from where
        // the box was when it was created.
        _box.Position = new Vector3(2, 0, 0);

        _game.Run(0.75f);
        // Half of the move has run after the delay: 2 + 0.75 * 8 = 8. A start from 0 would give
        // 7.5.
        Assert.Equal(8, _box.Position.X, 0.001f);

        _game.Run(0.5f);
        Assert.Equal((10, 1), (_box.Position.X, _completions));
        _game.Run(1);
        Assert.Equal(1, _completions);
    }

    /// <summary>
    /// After 1.25 seconds the second loop is a quarter through: a restart gives 0.25, an
    /// alternating loop comes back down to 0.75. Two alternating loops end at 0 and complete once,
    /// not once per loop, and an endless tween does not complete.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1.25f, 0.25f, 0)]
    [InlineData(2, true, 1.25f, 0.75f, 0)]
    [InlineData(2, true, 3, 0, 1)]
    [InlineData(Tween.Forever, false, 10.5f, 0.5f, 0)]
    public void Loops_restart_or_alternate(int loops, bool alternate, float seconds, float height, int completions)
    {
        // The straight curve makes the height equal to the part of the loop that has passed.
        _box.TweenLocalHeight(1, 1).WithEase(new Curve((0, 0), (1, 1))).WithLoops(loops, alternate).WhenComplete(Count);
        _game.Run(seconds);

        Assert.Equal(height, _box.LocalPosition.Y, 0.001f);
        Assert.Equal(completions, _completions);
    }

    [Fact]
    public void Only_real_time_tweens_run_in_a_pause()
    {
        Clock.Scale = 0;
        _box.TweenHeight(1, 0.5f);
        _box.TweenScale(new Vector3(2), 0.5f).InRealTime();
        _game.Run(1);

        Assert.Equal((0, 2), (_box.Position.Y, _box.LocalScale.X));
    }

    [Fact]
    public void A_killed_tween_and_one_that_lost_its_target_end_silently_and_leave_the_others_running()
    {
        SceneObject doomed = new("Doomed"), other = new("Other");
        // Spreading into an array starts the four tweens at once. The kill ends two, the destroyed
        // target a third, so one completion is left.
        Tween[] tweens = [.. new[] { _box, _box, doomed, other }.Select(o => o.TweenHeight(1, 1).WhenComplete(Count))];
        _game.Run(0.5f);
        float height = _box.Position.Y;
        Tween.KillAll(_box);
        doomed.Destroy();
        _game.Run(1);

        Assert.Equal(height, _box.Position.Y);
        Assert.Equal((1, 1), (other.Position.Y, _completions));
        Assert.All(tweens, tween => Assert.True(tween.IsDone));
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_stops_nothing_else()
    {
        // The setter would throw on every update, so a single logged error shows that the tween
        // ends at its first failure.
        Tween.Value(_box, 0f, 1f, 1, _ => throw new InvalidOperationException());
        _box.TweenHeight(1, 1);
        _game.Run(1);

        Assert.Single(_game.TakeErrors());
        Assert.Equal(1, _box.Position.Y);
    }

    [Fact]
    public void A_punch_and_a_shake_leave_the_object_as_they_found_it()
    {
        _box.PunchScale(Vector3.One, 0.3f);
        _box.Shake(Vector3.One, 0.3f);
        _game.Run(0.1f);
        // A third of the way through, the punch is at its full strength: 1 + 1 = 2.
        Assert.Equal(2, _box.LocalScale.X, 0.001f);
        Assert.NotEqual(Vector3.Zero, _box.Position);

        _game.Run(0.2f);
        // Compared without tolerance, as a small remainder would add up over repeated effects.
        Assert.Equal((Vector3.One, Vector3.Zero), (_box.LocalScale, _box.Position));
    }

    [Fact]
    public void A_routine_waits_for_a_tween()
    {
        _box.Add<TweenAnimation>().StartRoutine(TurnThenCount());
        // The turn takes one second, so the routine must still be waiting at 0.9 and have gone on
        // by 1.1.
        _game.Run(0.9f);
        Assert.Equal(0, _completions);

        _game.Run(0.2f);
        Assert.Equal(1, _completions);
        Assert.Equal(1, _box.Forward.X, 0.001f);

        IEnumerator TurnThenCount()
        {
            yield return _box.TweenRotation(Quaternion.FromEuler(0, 90, 0), 1);
            Count();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_is_docked_in_the_physics_step(bool isKinematic)
    {
        // Gravity is off so that the tween alone moves the body when it is not kinematic.
        var body = _box.Add<Body>(body => (body.IsKinematic, body.UseGravity) = (isKinematic, false));
        body.TweenPosition(new Vector3(8, 0, 0), 1).WhenComplete(Count);
        body.TweenRotation(Quaternion.FromEuler(0, 270, 0), 1);
        _game.Step(5, frameSeconds: 0.1f);
        Assert.Equal(6, body.Position.X, 0.01f);
        // The turn to 270 degrees takes the short way, 90 degrees backwards, of which three
        // quarters is 67.5.
        Assert.Equal(67.5f, body.Rotation.AngleTo(Quaternion.Identity), 0.1f);

        _game.Run(1);
        Assert.Equal(8, _box.Position.X, 0.01f);
        Assert.Equal(1, _completions);
    }

    private void Count() => _completions++;
}
