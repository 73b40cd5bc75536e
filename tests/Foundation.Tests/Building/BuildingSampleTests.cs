/*
 * Runs the building sample and checks its fences, cell grids, debug drawing, measuring presses,
 * frame meter and material setters. Each test starts the sample anew and finds the objects it
 * needs by name or type. Two tests overlay a template of their own and copy it into the scene,
 * where the sample has no fitting object. Expected positions and counts therefore depend on the
 * sample's scene, and a change there can break them.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Foundation.Building;
using Quorvel.Foundation.Diagnostics;

namespace Quorvel.Foundation.Tests.Building;

public sealed class BuildingSampleTests : IDisposable
{
    private readonly TestHost _game = new("Samples/Building");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Eight_boxes_stand_just_outside_the_plane_and_its_other_children_are_left_alone()
    {
        _game.Step();
        var plane = _game.Find("Fenced");
        var boxes = plane.GetAllInChildren<BoxCollider>()
            .Select(box => (box.Bounds.Center - plane.Position, box.Bounds.Size));

        // Each side has two boxes of length 5, one unit thick. A centre at 5.5 puts the inner face
        // at 5, the edge of the plane, and a height of 2 around y = 1 stands them on it. The order
        // counts too: left, far, right, near.
        Assert.Equal(
            [
                AlongZ(-5.5f, -2.5f), AlongZ(-5.5f, 2.5f), AlongX(-2.5f, 5.5f), AlongX(2.5f, 5.5f),
                AlongZ(5.5f, -2.5f), AlongZ(5.5f, 2.5f), AlongX(-2.5f, -5.5f), AlongX(2.5f, -5.5f),
            ],
            boxes);
        // Crate is a child of the plane as well, and must keep its scale.
        Assert.Equal(Vector3.One, _game.Find("Crate").Scale);

        static (Vector3, Vector3) AlongZ(float x, float z) => (new(x, 1, z), new(1, 2, 5));
        static (Vector3, Vector3) AlongX(float x, float z) => (new(x, 1, z), new(5, 2, 1));
    }

    [Fact]
    public void A_grid_hands_out_unblocked_cells_from_the_top()
    {
        var grid = _game.Find<PlaneTransformsGridGenerator>();
        grid.StartRoutine(grid.StartGridGeneration());
        _game.Step(2);
        // Eight of the 20 cells are blocked, the same eight that show as red balls in the debug
        // layer test.
        Assert.Equal((20, 12), (grid.InnerCells.Count, grid.GetUnlockedCellsCount()));
        Assert.Equal(new Vector3(-3, 0, -6), grid.GetCellWithColInRow(2, 1)!.CellObj.Position.RoundTo(0.25f));

        grid.UnlockCellsInCount(2);
        var top = grid.GetCellsFromTopInCount(2, onlyEmpty: true);
        Assert.Equal(["InnerCell_floor_0_col_3_row_2", "InnerCell_floor_0_col_2_row_2"], top.Select(cell => cell.Name));
        Assert.Empty(grid.GetCellsFromTopInCount(0, onlyEmpty: true));

        // Asking for 99 gives just the free cells there are: 12 + 2 unlocked = 14. The grid then
        // counts as full although six cells are still blocked.
        grid.GetCellsFromTopInCount(99, onlyEmpty: true).ForEach(cell => cell.PutObjectInside(new SceneObject("Load")));
        Assert.True(grid.GetIsFull());
        // One load fewer leaves 13 filled cells. The step is needed for the destruction to take
        // effect.
        top[0].InnerObj!.Destroy();
        _game.Step();
        Assert.Equal((false, 13), (grid.GetIsFull(), grid.GetFilledCellsCount()));
    }

    [Fact]
    public void The_debug_layer_shows_blocked_cells_in_red_and_a_drawing_unless_its_mode_hides_it()
    {
        var picture = new DrawList();
        Gizmos.IsShown = true;
        // Collects the picture anew on each call, so the count follows changes made since the last
        // one.
        int Balls(Color color)
        {
            picture.Collect(Camera.Main.View);
            return picture.Meshes.ToArray().Count(mesh => mesh.Tint == color);
        }

        var drawing = _game.Find<GizmoDrawing>();
        drawing.Gizmo = new GizmosSphere { GizmosColor = Color.Blue };
        _game.Find<PlaneTransformsGridGenerator>().GenerateGrid();
        Assert.Equal((8, 1), (Balls(Color.Red), Balls(Color.Blue)));

        // Setting AlwaysDraw takes the blue ball out of the picture here, so do not go by the name
        // of the mode.
        drawing.Mode = GizmoDrawing.ExecutionMode.AlwaysDraw;
        Assert.Equal(0, Balls(Color.Blue));
    }

    [Fact]
    public void With_the_collider_test_cells_are_made_only_above_the_holders_colliders()
    {
        // Post is inside the holder, Deck, while Stranger's collider stands over the same floor
        // but outside the holder, so it must not bring forth a cell. The raft is 100 units away,
        // clear of the sample's own objects.
        _game.Content.Overlay("Templates/Raft", """
            components:
              PlaneTransformsGridGenerator:
                { targetPlaneTrans: Deck, targetPlaneMeshRenderer: Deck, targetCellsTransformsHolder: ., floorsCount: 2,
                  isNeedCheckInnerColliders: true, collidersHolderTrans: Deck }
            children:
              Stranger: { position: [102, 0, 0], components: { BoxCollider: {} } }
              Deck:
                position: [100, 0, 0]
                model: SampleFloor
                children: { Post: { position: [-4, 0, 2], components: { BoxCollider: { size: 0.5 } } } }
            """);
        var grid = Template.Copy(Template.Load<PlaneTransformsGridGenerator>("Raft"));
        var colliders = grid.Object.GetAllInChildren<Collider>();

        grid.GenerateGrid();

        // Post yields one cell on each of the two floors, in the same row and column. It is only
        // half a unit high, so the cell on the upper floor does not touch it.
        Assert.Equal(
            [(0, 7, 1, true), (1, 7, 1, false)],
            grid.InnerCells.Select(cell =>
                (cell.FloorNum, cell.Row, cell.Col, cell.GetIsCollidedWithColliders(colliders))));
    }

    [Fact]
    public void Presses_measure_the_model_along_x_and_then_along_z()
    {
        // Both presses use this one pixel, so the different markers can come only from the change
        // of axis: the first keeps z = -4 and goes to the edge at x = -5, the second keeps x = 1
        // and goes to the edge at z = -1.
        var pixel = Camera.Main.WorldToScreen(new Vector3(1, 0.05f, -4)).AsVector2();

        _game.Click(pixel);
        Assert.Equal(new Vector3(-5, 0, -4), _game.Find("Marker 1").Position.RoundTo(0.25f));
        _game.Click(pixel);
        Assert.Equal(new Vector3(1, 0, -1), _game.Find("Marker 2").Position.RoundTo(0.25f));
    }

    [Fact]
    public void The_meter_shows_each_seconds_rate_and_stops_with_its_component()
    {
        var label = _game.Find("Rate").Require<Label>();
        _game.Step(61);
        Assert.Equal("60.0", label.Text);

        // Ten frames of 0.1 seconds bring on a new reading of 11.8. After the meter is destroyed,
        // two more seconds must leave that text as it is.
        _game.Step(10, frameSeconds: 0.1f);
        _game.Find<FpsMeter>().Destroy();
        _game.Step();
        string last = label.Text;
        _game.Run(2);

        Assert.Equal(("11.8", "11.8"), (last, label.Text));
    }

    [Fact]
    public void Setters_with_no_list_reach_their_active_tree()
    {
        _game.Content.Overlay("Templates/Pile", """
            components: { MaterialSetter: { material: Red }, PhysicsMaterialSetter: { material: { bounciness: 1 } } }
            children:
              Shown: { cube: Sand, components: { BoxCollider: {} } }
              Hidden: { cube: Sand, components: { BoxCollider: {} }, active: false }
            """);
        var setter = Template.Copy(Template.Load<MaterialSetter>("Pile"));

        setter.SetMaterial();
        setter.Object.Require<PhysicsMaterialSetter>().SetMaterial();

        // Inactive objects are included so that Hidden can be seen to keep its own material and to
        // have no physics material.
        var cubes = setter.Object.GetAllInChildren<Renderer>(includeInactive: true);
        Assert.Equal(["Red", "Sand"], cubes.Select(cube => cube.Material.Name));
        Assert.Equal([1, null], cubes.Select(cube => cube.Object.Require<Collider>().Material?.Bounciness));
    }
}
