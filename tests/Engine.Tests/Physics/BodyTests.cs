/*
 * Checks how bodies move, collide, rest and are shown between physics steps. Most tests place
 * boxes and floating bodies with the helpers of PhysicsScene, set velocities by hand, step the
 * game and compare positions. Several set the velocity again before each step, because contacts
 * change it. Physics runs at 60 steps a second, so a speed divided by 60 is the distance covered
 * in one step.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsScene
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crate_lands_once_rests_and_falls_when_the_ground_goes(bool onMesh)
    {
        // The ground is a unit cube scaled by 10 and centred at y = -5, so its top is at 0 and the
        // crate rests with its centre at 0.5.
        var ground = new SceneObject("Ground") { Position = new(0, -5, 0), LocalScale = new(10) };
        Collider floor = onMesh ? CubeMesh(ground) : ground.Add<BoxCollider>();
        var crate = Box("Crate", new(0.2f, 3, 0)).Object.Add<Body>();
        var log = Listen(crate);

        Game.Step(180);
        AssertNear(new(0.2f, 0.5f, 0), crate.Position, 0.03f);
        AssertNear(Vector3.Zero, crate.Velocity);
        // One entry means that the crate did not lose and regain contact while it settled.
        Assert.Equal(["hit Ground"], log.Heard);
        AssertNear(Vector3.Up, log.LastNormal);

        // Removing the floor must set the resting crate moving again, or it would stay at 0.5.
        floor.Enabled = false;
        Game.Step(30);
        Assert.True(crate.Position.Y < -0.5f);
    }

    [Theory]
    [InlineData("box", 20, 0)]
    [InlineData("box", 60, 0)]
    [InlineData("box", 45, 30)]
    [InlineData("capsule", 45, 0)]
    [InlineData("sphere", 70, 0)]
    public void A_steered_boat_slides_evenly_along_a_shore_of_pieces(string hull, float degreesIntoShore, float yaw)
    {
        for (int z = -5; z < 60; z++)
        {
            // The shore is two rows of unit boxes with its face at x = 102.5. The joints between
            // the boxes are what a sliding hull could catch on.
            for (int x = 0; x < 2; x++)
                Box("Piece", new(103 + x, 0, z));
        }

        var owner = new SceneObject("Boat") { Position = new(100, 0, 0) };
        owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, float.DegreesToRadians(yaw));
        if (hull == "box")
            owner.Add<BoxCollider>().Size = new(1.5f, 1, 3);
        else if (hull == "capsule")
            owner.Add<CapsuleCollider>().Axis = CapsuleCollider.Direction.Z;
        else
            owner.Add<SphereCollider>();
        var boat = Floater(owner.Get<Collider>()!);
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degreesIntoShore));
        var velocity = new Vector3(sine, 0, cosine) * 8;

        for (int i = 0; i < 300; i++)
        {
            var before = boat.Position;
            (boat.Velocity, boat.AngularVelocity) = (velocity, Vector3.Zero);
            Game.Step();
            // By step 120 the hull has reached the shore, and from then on only the part of the
            // velocity along it counts. At 60 degrees that is 8 * 0.5 = 4 a second, or about 0.067
            // a step.
            if (i > 120)
                AssertNear(new(0, 0, velocity.Z / 60), boat.Position - before, 0.003f);
        }

        // The hull must lie against the face at 102.5, neither sunk in nor held off.
        Assert.InRange(owner.Get<Collider>()!.Bounds.Max.X, 102.45f, 102.52f);
    }

    /// <summary>
    /// At 300 the boat covers 5 units in a step, a hundred times the thickness of the walls.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(300)]
    public void Thin_walls_hold_a_boat_driven_into_their_corner(float speed)
    {
        Box("East", new(5, 0, 0), new(0.05f, 1, 40));
        Box("North", new(0, 0, 5), new(40, 1, 0.05f));
        var boat = Floater(Box("Boat", new(0, 0, -1)));

        for (int i = 0; i < 120; i++)
        {
            (boat.Velocity, boat.AngularVelocity) = (new(speed, 0, speed), Vector3.Zero);
            Game.Step();
        }

        // The inner faces are at 4.975, and half the boat's width leaves its centre at 4.475.
        AssertNear(new(4.475f, 0, 4.475f), boat.Position, 0.05f);
    }

    [Fact]
    public void A_boat_put_down_on_a_shoal_it_cannot_rise_from_still_sails()
    {
        // The shoal's top is at -0.4 and the boat's underside at -0.5, so they overlap from the
        // start. The boat cannot move up to part them, and the contact must not slow it.
        Box("Shoal", new(0, -0.9f, 0), new(4, 1, 4));
        var boat = Floater(Box("Boat", Vector3.Zero));

        boat.Velocity = new(6, 0, 0);
        Game.Step(60);

        AssertNear(new(6, 0, 0), boat.Position, 0.1f);
    }

    /// <summary>
    /// None of these rates matches the 60 steps a second. At 144 some frames pass without a step,
    /// yet the boat must still appear 6 / 144 further in each.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(75, false)]
    [InlineData(144, false)]
    [InlineData(144, true)]
    public void A_moving_body_is_shown_the_same_way_further_every_frame(int framesPerSecond, bool isKinematic)
    {
        var boat = Floater(Box("Boat", Vector3.Zero));
        boat.IsKinematic = isKinematic;
        boat.Object.Add<Helmsman>();

        for (int frame = 0; frame < 100; frame++)
        {
            float before = boat.Object.Position.X;
            Game.Step(1, 1f / framesPerSecond);
            // The first frames are left out, since the even motion is only expected once it has
            // settled.
            if (frame > 10)
                Assert.Equal(Helmsman.Speed / framesPerSecond, boat.Object.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void Setting_the_position_teleports_past_walls_and_without_a_streak()
    {
        Box("Wall", new(20, 0, 0));
        var boat = Floater(Box("Boat", Vector3.Zero));
        boat.Velocity = new(0, 0, 1);
        // This frame lasts one and a half physics steps, so the boat is shown partway between two
        // of them when it is moved.
        Game.Step(1, 0.025f);

        boat.Object.Position = new(40, 0, 0);

        for (int frame = 0; frame < 10; frame++)
        {
            Game.Step(1, 0.005f);
            // Blending from the old place to the new one would show an x between 0 and 40 here.
            Assert.Equal(40, boat.Object.Position.X, 0.001f);
        }

        AssertNear(new(0, 0, 1), boat.Velocity);
    }

    [Fact]
    public void Only_drag_wears_off_a_drift()
    {
        var raft = Floater(Box("Raft", Vector3.Zero));

        raft.Velocity = new(2, 2, 1);
        Game.Step(2);
        // The floating body loses its upward speed, while the level part stays whole without drag.
        AssertNear(new(2, 0, 1), raft.Velocity);

        raft.Drag = 1;
        Game.Step(60);
        // Drag of 1 over one second leaves 1/e of the speed, so 2 falls to about 0.74.
        AssertNear(new Vector3(2, 0, 1) / MathF.E, raft.Velocity, 0.02f);
    }

    [Fact]
    public void A_kinematic_pusher_shoves_a_row_of_bodies()
    {
        var pusher = Box("Pusher", Vector3.Zero).Object.Add<Body>();
        pusher.IsKinematic = true;
        // The high drag keeps the bodies from sliding ahead of the pusher, so the row stays in
        // touch and ends at 5, 6 and 7.
        Floater(Box("Near", new(2, 0, 0))).Drag = 20;
        var far = Floater(Box("Far", new(4, 0, 0)));
        far.Drag = 20;

        for (int i = 0; i < 100; i++)
        {
            pusher.MovePosition(pusher.Position + new Vector3(0.05f, 0, 0));
            Game.Step();
        }

        AssertNear(new(5, 0, 0), pusher.Position);
        AssertNear(new(7, 0, 0), far.Position, 0.1f);
    }

    [Fact]
    public void Stepping_by_hand_raises_the_contacts_of_a_bounce_within_the_call()
    {
        Box("Ground", new(0, -0.5f, 0), new(50, 1, 50));
        var shape = Ball("Ball", new(0, 3, 0));
        shape.Material = new PhysicsMaterial { Bounciness = 1, Friction = 0 };
        var ball = shape.Object.Add<Body>();
        var log = Listen(ball);
        // With automatic steps off, game frames leave the ball at exactly 3; only the calls below
        // move it.
        PhysicsWorld.AutoStep = false;
        Game.Step(10);
        Assert.Equal(3, ball.Object.Position.Y);

        for (int i = 0; i < 70; i++)
            PhysicsWorld.Step(0.02f);

        // No game frame runs after the manual steps, so the contacts must have been raised inside
        // those calls.
        Assert.Equal(["hit Ground", "part Ground"], log.Heard);
        Assert.Equal(3, ball.Object.Position.Y, 0.25f);
    }

    /// <summary>
    /// The hulls overlap from the start and their axes pass each other by only the rise. The way to
    /// part them can then point almost straight up, where their frozen axes do not let them go.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 0)]
    [InlineData(40, 0.0001f)]
    [InlineData(40, 0.002f)]
    [InlineData(0, 0.05f)]
    public void Two_boats_that_lie_across_each_other_stay_on_the_sea_and_can_sail_apart(float yaw, float rise)
    {
        Body boat = Hull(0, Vector3.Zero), other = Hull(yaw, new(0.5f, rise, 0));

        for (int step = 0; step < 180; step++)
        {
            (boat.Velocity, other.Velocity) = (new(0, 0, 6), new(0, 0, -6));
            Game.Step();
        }

        // Unhindered, the two would end about 36 apart after 3 seconds. The upper limit catches
        // hulls that are flung away.
        Assert.InRange(Vector3.Distance(boat.Position, other.Position), 10, 50);

        static Body Hull(float yaw, Vector3 position)
        {
            var hull = new SceneObject("Hull") { Position = position, Euler = new(0, yaw, 0) };
            hull.Add<CapsuleCollider>(shape =>
                (shape.Axis, shape.Radius, shape.Height) = (CapsuleCollider.Direction.X, 1.5f, 9));
            return hull.Add<Body>(body => (body.UseGravity, body.Frozen) =
                (false, FrozenAxes.PositionY | FrozenAxes.RotationX | FrozenAxes.RotationZ));
        }
    }

    [Fact]
    public void A_body_sits_out_a_step_that_the_solver_cannot_work_out_and_then_sails_on()
    {
        var shore = Box("Shore", new(1, 0, 0), new(1, 1, 20));
        var boat = Floater(Box("Boat", Vector3.Zero));
        // The boat already touches the shore, so this friction enters the solver's sums and makes
        // them fail for the step.
        shore.Material = new PhysicsMaterial { Friction = float.NaN };

        boat.Velocity = new(1, 0, 1);
        Game.Step();
        shore.Material = null;
        boat.Velocity = new(1, 0, 6);
        Game.Step(60);

        Assert.Single(Game.Logged, entry => entry.Level == LogLevel.Warning);
        // The shore still blocks x while z advances by 6, so the failed step left nothing behind
        // in the boat's state.
        AssertNear(new(0, 0, 6), boat.Position, 0.2f);
    }

    [Fact]
    public void A_speed_or_place_that_is_not_a_number_is_reported_and_harms_no_other_body()
    {
        // The two boxes touch face to face, so a bad value could spread from one to the other
        // through their contact.
        Body broken = Floater(Box("Broken", Vector3.Zero)), sound = Floater(Box("Sound", new(1, 0, 0)));

        broken.Velocity = new(float.NaN);
        Game.Step();
        Assert.Single(Game.TakeErrors());
        broken.Object.Position = new(float.NaN);
        Game.Step(2);

        Assert.NotEmpty(Game.TakeErrors());
        AssertNear(new(1, 0, 0), sound.Position);
    }

    [Fact]
    public void Steady_stepping_allocates_nothing()
    {
        for (int z = 0; z < 20; z++)
            Box("Piece", new(1, 0, z));
        var boat = Floater(Box("Boat", Vector3.Zero));
        Box("Saw", new(-1, 0, 0), isTrigger: true).Object.SetParent(boat.Object);
        var voxel = Box("Voxel", Vector3.Zero, isTrigger: true).Object;
        // Two runs come first so that buffers have grown and code is compiled before the counting
        // starts.
        Sail();
        Sail();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Sail();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Sail()
        {
            boat.Object.Position = Vector3.Zero;
            for (int i = 0; i < 150; i++)
            {
                (boat.Velocity, boat.AngularVelocity) = (new(3, 0, 6), Vector3.Zero);
                // The remainder moves the voxel through heights 0 to 6 below the boat, so it
                // enters and leaves the saw's trigger again and again.
                voxel.Position = boat.Position - new Vector3(1.5f, i % 7, 0);
                PhysicsWorld.Step(Clock.Step);
            }
        }
    }

    private sealed class Helmsman : SceneComponent
    {
        public const float Speed = 6;

        protected override void EveryPhysicsStep()
        {
            var body = Object.Get<Body>()!;
            // Writing the rotation inside a step must not count as a teleport, which would spoil
            // the even motion.
            Object.LocalRotation = Quaternion.Identity;
            body.Velocity = new(Speed, 0, 0);
            // A kinematic body is carried by this move of 0.1 a step; for the other the target is
            // its own place and its velocity moves it.
            body.MovePosition(body.Position + new Vector3(body.IsKinematic ? Speed / 60 : 0, 0, 0));
        }
    }
}
