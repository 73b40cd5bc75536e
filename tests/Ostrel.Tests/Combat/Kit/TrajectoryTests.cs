/*
 * Compares predicted flights with what the physics does. The helpers build a floor and a display,
 * and count the dots that the display shows. The first tests move obstacles or the aim and look at
 * the dots and the landing marker, while later ones set a real body beside the prediction or check
 * that a rehearsed throw leaves the scene untouched.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Kit.Trajectories;

namespace Quorvel.Ostrel.Tests.Combat.Kit;

public sealed class TrajectoryTests : KitTest
{
    private static SceneObject Ball => Template.Load("Samples/Kit/Ball");

    /// <summary>
    /// The box is 1 high and centred at -1.5, so its top lies at -1, the height at which the marker
    /// is expected.
    /// </summary>
    private Collider Floor(bool isTrigger = false) => Spawn<Collider>($$"""
        position: [0, -1.5, 0]
        components: { BoxCollider: { size: [50, 1, 50], isTrigger: {{isTrigger}} } }
        """);

    private TrajectoryDisplay Display() => Spawn<TrajectoryDisplay>("""
        components:
          TrajectoryDisplay: { bulletTemplate: Samples/Kit/Dot, target: Target, velocity: [2, 0, 0] }
          TrajectoryCallOptimazed: { attachedTrajectory: . }
        children: { Target: {} }
        """);

    /// <summary>
    /// Hidden dots do not count, so the number follows what is shown even where the dot objects are
    /// kept.
    /// </summary>
    private static int Dots(SceneComponent display) =>
        display.Object.Children.Count(child => child is { Name: "Dot", IsActive: true });

    [Fact]
    public void The_marker_sits_on_the_first_hit_and_the_balls_stop_at_the_second()
    {
        // A trigger does not stop the flight, so the same floor first gives all 30 dots and no
        // marker, and shortens the row only once it is solid.
        var (floor, display) = (Floor(isTrigger: true), Display());
        var marker = Game.Find("LandingMarker");
        display.UpdateTrajectory(default);
        Assert.Equal((30, false), (Dots(display), marker.IsActive));

        floor.IsTrigger = false;
        display.UpdateTrajectory(default);
        Assert.Equal((17, true), (Dots(display), marker.IsActive));
        AssertNear(new Vector3(0.89f, -1, 0), marker.Position, 0.02f);

        floor.Enabled = false;
        display.UpdateTrajectory(default);
        Assert.Equal((30, false), (Dots(display), marker.IsActive));
    }

    [Fact]
    public void A_display_that_was_disabled_shows_again_once_the_aim_has_moved_enough()
    {
        var display = Display();
        var throttle = display.Object.Require<TrajectoryCallOptimazed>();
        throttle.UpdateTrajectory(Vector3.One);
        display.Enabled = false;
        Game.Step();
        display.Enabled = true;

        // Both offsets are measured from the first aim. A move of 0.05 is too small to redraw and
        // one of 0.2 is enough; the zero dots between also show that enabling the display does not
        // redraw it.
        throttle.UpdateTrajectory(Vector3.One + Vector3.Up * 0.05f);
        Assert.Equal(0, Dots(display));
        throttle.UpdateTrajectory(Vector3.One + Vector3.Up * 0.2f);
        Assert.Equal(30, Dots(display));
    }

    [Fact]
    public void Balls_put_on_a_free_flight_lie_where_a_thrown_body_passes()
    {
        var (display, launch) = (Display(), new Vector3(2, 3, 0));
        var thrown = Spawn<PhysicBodyBase>("components: { Body: {}, RigidbodyPhysicBodyWrapper: {} }");
        // Dots lie one simulation step apart with dot 0 at the start, so dot 20 is where the body
        // should be after 20 steps.
        float seconds = 20 * TrajectoryConfig.Instance.TrajectorySimulationToleraste;

        display.UpdateTrajectoryBalls(Vector3.Zero, launch);
        thrown.Velocity = launch;
        Game.Run(seconds);

        var ball = display.Object.Children.Where(child => child.Name == "Dot").ElementAt(20);
        AssertNear(thrown.Object.Position, ball.Position, 0.08f);
        AssertNear(launch + PhysicsWorld.Gravity * seconds, thrown.Velocity, 0.2f);
    }

    [Fact]
    public void A_wrapper_without_a_body_stays_at_rest_and_says_so()
    {
        var wrapper = Game.Add<RigidbodyPhysicBodyWrapper>();

        wrapper.AngularVelocity = Vector3.One;

        // This read must come before the log is checked, because it writes the second of the two
        // expected entries.
        Assert.Equal(Vector3.Zero, wrapper.AngularVelocity);
        Assert.Equal(
            ["angular velocity set", "angular velocity get"], Game.Logged.TakeLast(2).Select(entry => entry.Message));
    }

    [Fact]
    public void A_rehearsal_leaves_no_trace_and_the_real_throw_is_felt()
    {
        Floor();
        var crate = Spawn<Bumps>("""
            position: [0, 1.2, 2.5]
            components:
              Body: { useGravity: false }
              BoxCollider: {}
              Bumps: {}
              PhysicCalculatedBody: { reactors: . }
            """);

        var flight = new PhysicCalculation().ShowTrajectory(Ball, Vector3.Zero, default, default);

        Assert.True(flight.Points[^1].Z < 5, "The crate stopped the ball.");
        // The one body left is the crate's, so the rehearsal has removed its ball.
        Assert.Single(SceneDirector.FindAll<Body>());
        // Without gravity the crate would drift after the slightest push, so half a second at rest
        // shows that the rehearsal gave it none.
        Game.Run(0.5f);
        AssertNear(new Vector3(0, 1.2f, 2.5f), crate.Object.Position);
        Assert.Equal(0, crate.Count);

        Template.Copy(Ball);
        Game.RunUntil(() => crate.Count == 1, seconds: 1);
    }

    /// <summary>
    /// Counts the collisions passed on by the PhysicCalculatedBody that lists it as a reactor,
    /// which tells a felt hit from a rehearsed one.
    /// </summary>
    private sealed class Bumps : PhysicReact
    {
        public int Count { get; private set; }

        protected override void React(Collision collision) => Count++;
    }
}
