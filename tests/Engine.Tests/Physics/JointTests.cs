/*
 * Checks hinge and ball joints by simulating a few seconds and comparing where the bodies end up.
 * The tests build bodies with the helpers inherited from PhysicsScene, tie them with joints, step
 * Game and then compare positions within a tolerance, because a simulated joint settles near its
 * goal rather than exactly on it. A default step lasts a sixtieth of a second, so 240 steps are
 * four seconds.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Engine.Tests.Physics;

public sealed class JointTests : PhysicsScene
{
    [Fact]
    public void A_hitched_hull_follows_round_a_bend_and_drops_back_when_its_anchor_moves()
    {
        Body tug = Floater(Box("Tug", Vector3.Zero)), barge = Floater(Box("Barge", new(-0.9f, 0, 0)));
        // The anchor lies in the barge's own space: -0.9 + 0.9 = 0 puts it on the tug's centre, so
        // the hitch starts unstrained and holds the two centres 0.9 apart.
        var hitch = barge.Object.Add<HingeJoint>();
        (hitch.ConnectedBody, hitch.Axis, hitch.Anchor) = (tug, Vector3.Up, new(0.9f, 0, 0));
        hitch.ConnectedAnchor = Vector3.Zero;
        barge.AngularDrag = 10;

        // Two seconds at 4 units a second take the tug to about z = 8. The barge starts beside it
        // and has to swing round behind, so it is only asked to pass z = 5.
        Tow(new(0, 0, 4));
        Assert.Equal(0.9f, Vector3.Distance(tug.Position, barge.Position), 0.03f);
        Assert.True(barge.Position.Z > 5);

        hitch.Anchor = new(2, 0, 0);
        Tow(new(0, 0, 4));
        Assert.Equal(2, Vector3.Distance(tug.Position, barge.Position), 0.03f);

        // Destruction waits for the end of the frame, so a step must pass before the barge gets
        // its velocity; a hitch that still held would change it.
        tug.Object.Destroy();
        Game.Step();
        barge.Velocity = new(3, 0, 0);
        Game.Step(2);
        AssertNear(new(3, 0, 0), barge.Velocity);

        void Tow(Vector3 velocity)
        {
            for (int i = 0; i < 120; i++)
            {
                tug.Velocity = velocity;
                Game.Step();
            }
        }
    }

    [Fact]
    public void A_copy_of_a_jointed_template_holds_together_where_it_is_put()
    {
        Game.Content.Overlay("Templates/Lantern", """
            components:
              Body: { useGravity: false, frozen: "Position, Rotation", centerOfMass: 0 }
            children:
              Lamp:
                position: [1, 0, 0]
                components:
                  Body: { angularDrag: 5 }
                  SphereCollider: { radius: 0.2, material: { friction: 0.2 } }
                  BallJoint: { connectedBody: .., anchor: [-1, 0, 0], swing2: 30, lowTwist: { limit: -5 } }
            """);
        var lantern = Template.Copy(Template.Load("Lantern"));
        lantern.Position = new(10, 0, 0);

        Game.Step(240);

        // The lamp hangs 1 unit from a pivot at the lantern's centre and sags by the 30 degrees of
        // swing2: x = 10 + cos 30° = 10.866 and y = -sin 30° = -0.5.
        AssertNear(new(10.866f, -0.5f, 0), lantern.Find("Lamp")!.Position, 0.05f);
    }

    [Theory]
    [InlineData(20, 70, 70)]
    [InlineData(70, 20, 20)]
    public void An_arm_held_out_drops_as_far_as_its_swing_allows(float swing1, float swing2, float drop)
    {
        var arm = Box("Arm", new(0.5f, 0, 0), new(1, 0.2f, 0.2f)).Object.Add<Body>();
        arm.AngularDrag = 5;
        var shoulder = arm.Object.Add<BallJoint>();
        (shoulder.Anchor, shoulder.Swing1, shoulder.Swing2) = (new(-0.5f, 0, 0), new(swing1), new(swing2));
        // With no connected body this is a point in the world, so the arm's near end, at 0.5 - 0.5
        // = 0, is pinned to the origin.
        shoulder.ConnectedAnchor = Vector3.Zero;

        Game.Step(240);

        // The arm's centre is half a unit from the pivot, so a drop of 70 degrees puts it at
        // (0.171, -0.470). In both rows the drop equals swing2.
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(drop));
        AssertNear(new Vector3(cosine, -sine, 0) / 2, arm.Position, 0.02f);
    }

    [Fact]
    public void A_ragdoll_of_nested_limbs_is_carried_then_falls_in_one_piece_and_comes_to_rest()
    {
        Box("Ground", new(0, -0.5f, 0), new(50, 1, 50));
        var root = new SceneObject("Figure");
        var pelvis = Limb(null, new(0, 1.1f, 0), Vector3.Up);
        var chest = Limb(pelvis, new(0, 1.6f, 0), Vector3.Up);
        Limb(chest, new(0, 2.1f, 0), Vector3.Up);
        foreach (int side in (int[])[-1, 1])
        {
            Limb(Limb(pelvis, new(0.15f * side, 1.1f, 0), Vector3.Down), new(0.15f * side, 0.6f, 0), Vector3.Down);
            Limb(chest, new(0.35f * side, 2, 0), Vector3.Down);
        }

        var limbs = root.GetAllInChildren<Body>();
        Game.Step(2);
        // Only the root is moved; the limbs are still kinematic and must follow through the
        // hierarchy.
        root.Position = new(3, 0, 0);
        Game.Step(2);
        AssertNear(new(3, 1.6f, 0), chest.Position);

        foreach (var limb in limbs)
            limb.IsKinematic = false;
        chest.Velocity = new(0, 3, 12);
        Game.Step(360);

        Assert.All(limbs, limb => Assert.InRange(limb.WorldCenterOfMass.Y, 0.05f, 0.6f));
        Assert.All(limbs, limb => Assert.InRange(limb.Velocity.Length(), 0, 0.1f));
        Assert.All(root.GetAllInChildren<BallJoint>(), joint =>
            AssertNear(joint.ConnectedBody!.Object.ToWorld(joint.ConnectedAnchor), joint.Object.Position, 0.03f));

        Body Limb(Body? parent, Vector3 pivot, Vector3 direction)
        {
            var shape = Box("Limb", pivot, new(0.22f, 0.45f, 0.22f));
            shape.Center = direction * 0.25f;
            // Pivots are given in world space and have to survive the parenting: the chest is
            // later expected at y = 1.6, not at 1.1 + 1.6.
            shape.Object.SetParent(parent?.Object ?? root);
            var limb = shape.Object.Add<Body>();
            (limb.IsKinematic, limb.Mass) = (true, 5);
            if (parent is not null)
            {
                var joint = shape.Object.Add<BallJoint>();
                (joint.ConnectedBody, joint.Axis, joint.SwingAxis) = (parent, direction, Vector3.UnitX);
            }

            return limb;
        }
    }
}
