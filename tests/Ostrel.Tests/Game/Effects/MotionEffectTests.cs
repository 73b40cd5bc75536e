/*
 * Runs small motion components on one object and checks where it stands after a given time. The
 * object, Thing, hangs under a parent raised to height 10, so a component that mixes up local and
 * world positions is off by 10. Expected values follow from the default speeds and durations of
 * the components unless the text sets them.
 */
using Quorvel.Ostrel.Game.Effects;
using Quorvel.Ostrel.Game.Effects.Legacy;

namespace Quorvel.Ostrel.Tests.Game.Effects;

public sealed class MotionEffectTests
{
    [Fact]
    public void Bobbing_swings_around_the_local_height()
    {
        using var game = OnRaisedParent("UpDownMovement: { randomDelay: false, startDirection: true }");
        var thing = game.Find("Thing");
        game.Run(1);
        // Lowest after one second and highest after three, so a swing from end to end takes two.
        Assert.Equal(-1, thing.LocalPosition.Y, 0.02f);

        game.Run(2);
        Assert.Equal(1, thing.LocalPosition.Y, 0.02f);
    }

    [Fact]
    public void Bobbing_that_is_disabled_during_its_delay_never_begins()
    {
        using var game = OnRaisedParent("UpDownMovement: {}");
        game.Find<UpDownMovement>().Enabled = false;
        // Runs past the start delay; disabling must also cancel a start that is already pending.
        game.Run(3.3f);

        Assert.Equal(Vector3.Zero, game.Find("Thing").LocalPosition);
    }

    [Fact]
    public void A_local_move_ends_near_its_local_point_and_can_return()
    {
        using var game = OnRaisedParent("MoveToPoint: { movePoint: [0, 10, 0] }");
        game.Run(3);
        // The move stops a little short of 10. Had the point been taken as a world position, the
        // local height would stay near 0.
        Assert.InRange(game.Find("Thing").LocalPosition.Y, 9.14f, 9.3f);

        game.Find<MoveToPoint>().ReturnBack(10);
        game.Run(1);
        Assert.InRange(game.Find("Thing").LocalPosition.Y, 0.6f, 0.86f);
    }

    [Fact]
    public void Punches_settle_at_the_first_scale_even_when_they_overlap_or_come_before_the_first_frame()
    {
        using var game = OnRaisedParent("PunchScaler: { target: . }");
        game.Find<PunchScaler>().Scale();
        game.Step(4);
        Assert.Equal(1.5f, game.Find("Thing").LocalScale.X, 0.01f);

        // Called while the scale is still near 1.5. Were that taken as the size to return to, the
        // object would stay enlarged.
        game.Find<PunchScaler>().Scale();
        game.Run(0.3f);
        Assert.Equal(Vector3.One, game.Find("Thing").LocalScale);
    }

    [Fact]
    public void A_spin_takes_five_seconds_a_turn_and_goes_on_from_where_it_was_stopped()
    {
        using var game = OnRaisedParent("Rotatable: {}");
        var spin = game.Find<Rotatable>();
        game.Run(6.25f);
        spin.Enabled = false;
        game.Run(1);
        // 360 degrees in 5 seconds is 72 a second: 6.25 seconds give 450, which is 90 after a full
        // turn. The disabled second adds nothing.
        Assert.Equal(90, spin.Object.LocalEuler.Y, 0.1f);

        spin.Enabled = true;
        game.Run(2.5f);
        // Another 2.5 seconds add 180 and make 270, where forward points along negative x.
        Assert.Equal(-1, spin.Object.Forward.X, 0.001f);
    }

    [Fact]
    public void A_turn_by_frames_is_about_the_world_axes()
    {
        using var game = OnRaisedParent("rotate: { xSpeed: 0, ySpeed: 3, zSpeed: 0 }");
        var thing = game.Find("Thing");
        thing.Euler = new Vector3(0, 0, 90);
        // 30 frames of 3 degrees make 90 however short the frame. After the roll, a turn about the
        // object's own y axis would leave forward without any x part.
        game.Step(30, frameSeconds: 0.005f);

        Assert.Equal(1, thing.Forward.X, 0.001f);
    }

    [Fact]
    public void A_rubber_bone_lags_no_further_than_its_limits()
    {
        using var game = OnRaisedParent("RubberEffect: {}");
        var bone = game.Find("Thing");
        (bone.Position, bone.Euler) = (new Vector3(0, 20, 0), new Vector3(0, 90, 0));
        game.Step();

        // The bone jumps from height 10 to 20 and turns by 90 in one frame, yet trails by just
        // 0.05 and 5 degrees.
        Assert.Equal(19.95f, bone.Position.Y, 0.001f);
        Assert.Equal(85, bone.Euler.Y, 0.01f);
    }

    [Fact]
    public void Chained_tweens_play_in_turn()
    {
        using var game = OnRaisedParent("""
            TweenAnimation: { motion: LocalMove, value: [4, 0, 0] },
              TweenAnimation 2: { motion: Scale, value: 3 },
              TweenAnimationSequence: { animations: [".:TweenAnimation", ".:TweenAnimation 2"] }
            """);
        var thing = game.Find("Thing");
        game.Find<TweenAnimationSequence>().PlayAll();
        game.Run(1);
        // The scale is still 1 when the move is done, so the second tween waited for the first.
        Assert.Equal((4, 1), (thing.LocalPosition.X, thing.LocalScale.X));

        game.Run(1);
        Assert.Equal(3, thing.LocalScale.X);
    }

    /// <summary>
    /// The text goes into braces on one line, so several components must be separated by commas.
    /// </summary>
    private static TestHost OnRaisedParent(string components) => TestHost.WithObjects(
        $"Parent: {{ position: [0, 10, 0], children: {{ Thing: {{ components: {{ {components} }} }} }} }}");
}
