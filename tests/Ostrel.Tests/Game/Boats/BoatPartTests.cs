/*
 * Checks cargo theft, cutting vibration, hull joints, growing colliders and team paint. Two tests
 * sail a whole game, while the others place only the components they need in a bare host described
 * in YAML. Each builds its scene, lets simulated time pass where the behaviour needs it, then
 * reads positions, sizes or materials. The host or game is held by a using declaration, so it is
 * disposed even when an assertion fails.
 */
using Quorvel.Engine.Devices;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Layout;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.Boats;

public sealed class BoatPartTests
{
    [Fact]
    public void Stolen_cargo_skips_a_disabled_container_and_what_finds_no_room_is_hidden()
    {
        // Each container holds 2 x 1 x 1 = 2 voxels. With B inactive, A and C offer four places
        // for seven voxels, so three must be left over.
        const string Box = "ResourcesContainer: { capacity: { rowCount: 2, columnCount: 1, upCounts: 1 } }";
        using var game = Start(Sea(
            "Thief: { components: { BoatResourceController: { containers: [A, B, C] } } }",
            $"A: {{ components: {{ {Box} }} }}",
            $"B: {{ active: false, components: {{ {Box} }} }}",
            $"C: {{ components: {{ {Box} }} }}"));
        var thief = game.Find("Thief").Require<IResourcesHolder>();
        game.LoadHold(7);
        var cargo = game.Hold.Storage.ToArray();

        Boat.StealAllVoxels(game.Boat.ResourcesController.Value!, thief);

        Assert.Equal([2, 0, 2], thief.Containers.Select(container => container.Count));
        // Slots are filled from the end of the hold: the last four voxels stay visible, and the
        // first three, which found no place, are hidden.
        Assert.Equal(cargo[3..], cargo.Where(voxel => voxel.Object.IsActive));
        Assert.Equal(0, game.Hold.Count);
    }

    [Fact]
    public void Cutting_is_felt()
    {
        using var game = Start(Sea(IslandAhead(10, 'g', width: 3, depth: 4)));
        game.SailTowards(Ahead * 30, until: () => Haptics.IsVibrating, seconds: 4);
        Assert.NotEqual(0, game.Hold.Count);
    }

    [Fact]
    public void Joined_sections_move_apart_as_they_grow()
    {
        using var host = TestHost.WithObjects("""
            Fore: { extends: Boats/Deck, components: { Body: { isKinematic: true } } }
            Rear:
              extends: Boats/Deck
              position: [2, 0, 0]
              components:
                Body: { useGravity: false, frozen: Rotation, drag: 5 }
                BallJoint: { connectedBody: Fore }
                BoatJointConnector:
                  joint: .
                  forwardStorageSize: .
                  currentStorageSize: Fore
                  forwardScaleMultiply: -0.5
                  forwardScaleOffset: 0
            """);
        var rear = host.Find("Rear");
        host.Run(1);
        // Only the rear section can move, as the front one is kinematic. The 1 is the rear's share
        // of the gap and the 1.5 the front's.
        Assert.Equal(1 + 1.5f, rear.Position.X, 0.05f);

        // Half of the new length 6 gives the rear a share of 3, while the unchanged front still
        // adds 1.5, so the gap becomes 4.5.
        rear.Require<SlicedObject9Side>().Value = new(2, 6);
        host.Run(1);
        Assert.Equal(3 + 1.5f, rear.Position.X, 0.05f);
    }

    /// <summary>
    /// Both rows fit anchor X = apart - 2.3, so parting the points by a further 0.7 moves the
    /// anchor 0.7 towards zero.
    /// </summary>
    [Theory]
    [InlineData(1.3f, -1)]
    [InlineData(2, -0.3f)]
    public void An_anchor_is_drawn_in_by_as_much_as_its_points_have_parted(float apart, float anchor)
    {
        using var host = TestHost.WithObjects($$"""
            A: {}
            B: { position: [{{apart}}, 0, 0] }
            Hull: { components: { Body: {}, BallJoint: {}, AnchorLockDistance: { joint: ., p1: A, p2: B } } }
            """);
        host.Step(2);
        Assert.Equal(anchor, host.Find<Joint>().Anchor.X, 0.001f);
    }

    [Fact]
    public void A_resized_collider_grows_from_nothing_each_time_it_is_enabled()
    {
        using var host = TestHost.WithObjects(
            "Box: { components: { BoxCollider: {}, BoxColliderResizer: { collider: ., time: 0.5, scale: 3 } } }");
        var box = host.Find<BoxCollider>();
        host.Run(0.6f);
        Assert.Equal(new Vector3(3), box.Size);

        // No step runs between enabling and the assertion, so the size must drop to zero at once
        // rather than on the next frame.
        box.Object.SetActive(false);
        box.Object.SetActive(true);
        Assert.Equal(Vector3.Zero, box.Size);
    }

    [Fact]
    public void A_boat_wears_the_colours_of_its_side_and_a_repaint_can_be_undone()
    {
        using var host = TestHost.WithObjects("Hull: { extends: Painted }", ("Templates/Painted", """
            model: Boat/Side
            components:
              RecolorBoatByTeam:
                changingData: [., { renderer: ., isUseIndex: true, index: 1 }]
                color: { materials: [Iron, Yellow] }
            """));
        var (renderer, paint) = (host.Find<Renderer>(), host.Find<RecolorBoatByTeam>());
        var (iron, yellow, sand) = (Paint("Iron"), Paint("Yellow"), Paint("Sand"));
        Assert.Equal((iron, yellow), (renderer.GetMaterial(0), renderer.GetMaterial(1)));

        // Sand goes on after the first painting, so undoing must bring back what slot 1 held just
        // before the latest Process, not the template's material. Slot 0 was already Iron by then
        // and stays so.
        renderer.SetMaterial(1, sand);
        paint.Process();
        paint.Undo();
        Assert.Equal((iron, sand), (renderer.GetMaterial(0), renderer.GetMaterial(1)));

        static Material Paint(string name) => ContentLibrary.Load<Material>($"Materials/{name}");
    }
}
