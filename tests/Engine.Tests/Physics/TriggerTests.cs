/*
 * Pins down when trigger hooks fire, how often and in what order. The tests overlap colliders by
 * moving, resizing, switching or relayering them, step the game so that the overlaps are
 * evaluated, and compare the entries of a ContactLog or the count of a StayCounter. Names in the
 * entries are those of the other collider. Changes made between two steps are seen together, so
 * each change whose effect matters is followed by its own step.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsScene
{
    /// <summary>
    /// The rows vary whether the visitor is a trigger too, whether it has a kinematic body and
    /// which side moves. Two colliders without any body must still report each other.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void Both_sides_hear_once_of_entering_and_leaving(bool visitorIsTrigger, bool hasBody, bool zoneMoves)
    {
        var zone = Box("Zone", Vector3.Zero, isTrigger: true);
        var visitor = Box("Visitor", new(5, 0, 0), isTrigger: visitorIsTrigger);
        if (hasBody)
            visitor.Object.Add<Body>().IsKinematic = true;
        ContactLog zoneLog = Listen(zone), visitorLog = Listen(visitor);
        var mover = (zoneMoves ? zone : visitor).Object;

        // Forty moves of 0.25 cover 10 units, so the mover starts 5 units short, passes right
        // through and ends 5 units beyond. The unit boxes overlap only while their centres are
        // less than 1 apart.
        for (int i = 0; i < 40; i++)
        {
            mover.Position += new Vector3(zoneMoves ? 0.25f : -0.25f, 0, 0);
            Game.Step();
        }

        Assert.Equal(["enter Visitor", "exit Visitor"], zoneLog.Heard);
        Assert.Equal(["enter Zone", "exit Zone"], visitorLog.Heard);
    }

    [Fact]
    public void A_collider_switched_on_inside_enters_each_time_and_switching_off_is_no_exit()
    {
        var log = Listen(Box("Saw", Vector3.Zero, isTrigger: true));
        var voxel = Box("Voxel", Vector3.Zero, isTrigger: true);
        // Switched off before the first step, so the overlap that exists from the start is not
        // reported until the voxel is activated.
        voxel.Object.SetActive(false);
        Game.Step(2);
        Assert.Empty(log.Heard);

        voxel.Object.SetActive(true);
        Game.Step(2);
        voxel.Enabled = false;
        Game.Step(2);
        voxel.Enabled = true;
        Game.Step(2);

        Assert.Equal(["enter Voxel", "enter Voxel"], log.Heard);
    }

    [Fact]
    public void Each_collider_of_a_body_is_reported_by_itself_and_its_own_are_not()
    {
        var boat = Floater(Box("Hull", new(-5, 0, 0)));
        var saw = Box("Saw", new(-4.5f, 0, 0), isTrigger: true);
        saw.Object.SetParent(boat.Object);
        ContactLog zoneLog = Listen(Box("Zone", Vector3.Zero, isTrigger: true)), boatLog = Listen(boat);
        // A disabled component is still expected to hear trigger hooks; the assertions below rely
        // on it.
        zoneLog.Enabled = false;

        // Two seconds at 5 units a second carry the hull from -5 to 5. The saw rides 0.5 ahead, so
        // it enters at 0.7 s and the hull at 0.8 s; they leave at 1.1 s and 1.2 s.
        boat.Velocity = new(5, 0, 0);
        Game.Step(120);

        Assert.Same(boat, saw.Body);
        Assert.Equal(["enter Saw", "enter Hull", "exit Saw", "exit Hull"], zoneLog.Heard);
        // The log sits on the body's object yet hears for the child saw as well, hence one entry
        // per collider. The saw overlapping its own hull adds nothing.
        Assert.Equal(["enter Zone", "enter Zone", "exit Zone", "exit Zone"], boatLog.Heard);
    }

    [Fact]
    public void What_the_first_saw_switches_off_never_reaches_the_second()
    {
        var voxel = Box("Voxel", Vector3.Zero, isTrigger: true);
        ContactLog[] saws =
            [Listen(Ball("Left", new(-0.8f, 0, 0), true)), Listen(Ball("Right", new(0.8f, 0, 0), true))];
        // Both balls overlap the voxel in the same step. Whichever is told first disables it, and
        // the other's pending report must then be dropped; the test leaves open which one comes
        // first.
        foreach (var saw in saws)
            saw.Entered = other => other.Enabled = false;

        Game.Step(2);

        Assert.False(voxel.Enabled);
        Assert.Single(saws.SelectMany(saw => saw.Heard));
    }

    [Fact]
    public void Growing_and_moving_with_a_parent_count_as_moving()
    {
        var zone = Box("Zone", Vector3.Zero, isTrigger: true);
        var log = Listen(zone);
        var raft = new SceneObject("Raft");
        Box("Crate", new(3, 0, 0)).Object.SetParent(raft);
        Game.Step();

        // A width of 6 reaches x = 3, inside the crate, which spans 2.5 to 3.5. Moving the raft to
        // z = 4 takes the crate out of the zone's half depth of 0.5, and the scale of 10 stretches
        // that to 5, so it enters again.
        zone.Size = new(6, 1, 1);
        Game.Step();
        raft.Position = new(0, 0, 4);
        Game.Step();
        zone.Object.LocalScale = new(1, 1, 10);
        Game.Step();

        Assert.Equal(["enter Crate", "exit Crate", "enter Crate"], log.Heard);
    }

    [Theory]
    [InlineData("Saw", "Voxel", 1)]
    [InlineData("Voxel", "Saw", 1)]
    [InlineData("Voxel", "Voxel", 0)]
    [InlineData("Voxel", "Default", 0)]
    [InlineData("Default", "Voxel", 0)]
    public void Layers_meet_only_as_the_settings_allow(string stillLayer, string moverLayer, int entries)
    {
        var still = Box("Still", Vector3.Zero, isTrigger: true);
        var mover = Box("Mover", new(5, 0, 0)).Object;
        var log = Listen(still);
        // The colliders are stepped once on their first layer, so the test also covers a layer
        // change on colliders already in the simulation.
        Game.Step();

        (still.Object.Layer, mover.Layer) = (Layers.IndexOf(stillLayer), Layers.IndexOf(moverLayer));
        Game.Step();
        mover.Position = Vector3.Zero;
        Game.Step();

        Assert.Equal(entries, log.Heard.Count);
    }

    [Fact]
    public void Staying_is_reported_every_step_though_nothing_moves()
    {
        var counter = Box("Zone", Vector3.Zero, isTrigger: true).Object.Add<StayCounter>();
        var crate = Box("Crate", Vector3.Zero);

        // The step in which the crate enters counts as staying too, which makes five; after the
        // move to x = 9 the count must stand still.
        Game.Step(5);
        crate.Object.Position = new(9, 0, 0);
        Game.Step(5);

        Assert.Equal(5, counter.Count);
    }

    private sealed class StayCounter : SceneComponent
    {
        public int Count { get; private set; }

        protected override void WhileInTrigger(Collider other) => Count++;
    }
}
