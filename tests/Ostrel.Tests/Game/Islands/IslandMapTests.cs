/*
 * Checks how a text map becomes an island: where its pieces lie, which shores foam, which faces
 * are drawn, and which maps are refused. Layout and drawing are read from a Quarry island before
 * and after one piece is cut away. Map errors and materials need no level, only the content
 * library of a bare host.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Islands.Maps;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Tests.Game.Islands;

public sealed class IslandMapTests
{
    [Fact]
    public void A_map_lies_as_it_is_seen_on_screen_and_has_no_voxels_until_it_is_cut()
    {
        using var quarry = new Quarry("1.333 ..333 5.333");

        var pieces = quarry.Island.DestructableObjects.Select(piece =>
            (piece.Object.Position.X, piece.Object.Position.Z, piece.AllVoxelCount));

        // Rows run along X and columns along Z, both centred. The "1" in row 0, column 0 of a 3 by
        // 5 map lies at (-1, -2), and the block of 3 by 3 is one piece at its own centre.
        Assert.Equal([(-1, -2, 4), (0, 1, 72), (1, -2, 20)], pieces);
        Assert.Empty(SceneDirector.FindAll<Voxel>(includeInactive: true));
    }

    [Fact]
    public void The_surf_follows_the_shore_as_it_is_cut_back()
    {
        using var quarry = new Quarry("111 111 111");
        var foam = quarry.Island.DestructableObjects.Select(piece => piece.Object.GetInChildren<Foam>()!).ToList();
        Assert.Equal((true, false), (foam[1].IsRunning, foam[4].IsRunning));

        // Piece 1 is the middle of the top row. Cutting it puts piece 4, the centre, on the shore.
        quarry.Touch(new Vector3(-1, 0, 0));

        Assert.Equal((false, true), (foam[1].IsRunning, foam[4].IsRunning));
    }

    [Fact]
    public void The_sides_of_an_inland_piece_are_drawn_only_once_a_neighbour_has_gone()
    {
        using var quarry = new Quarry("111 111 111");
        var model = quarry.Island.DestructableObjects[4].Object.GetInChildren<ModelRenderer>()!;
        // With neighbours on four sides, the top is the one face drawn.
        Assert.Equal(1, DrawnFaces());

        quarry.Touch(new Vector3(-1, 0, 0));

        Assert.Equal(model.Mesh!.Faces.Length, DrawnFaces());

        int DrawnFaces()
        {
            var draw = new MeshDraw(model.Mesh!, default, [], Color.White, 0, model.BuriedUpTo);
            // Each face has four vertices in a run, and two opposite corners give the heights it
            // spans.
            return draw.Mesh.Vertices.ToArray().Chunk(4).Count(corners => !draw.IsBuried(corners[0].Y, corners[2].Y));
        }
    }

    /// <summary>
    /// The last map fails because H needs three rows and gets two.
    /// </summary>
    [Theory]
    [InlineData("s?", "not in the legend"), InlineData("ss\ns", "one length"), InlineData("HHH\nHHH", "square of 3")]
    public void A_mistake_in_a_map_is_named(string map, string message)
    {
        using var host = new TestHost();
        var legend = ContentLibrary.Load<IslandLegend>("Islands/Legend");

        Assert.Contains(message, Assert.Throws<FormatException>(() => new IslandChart(map, legend)).Message);
    }

    [Fact]
    public void Every_material_of_a_ground_or_a_prop_can_be_saved()
    {
        using var host = new TestHost();
        // Check loads the assets, and the query below finds them through ContentLibrary.Loaded.
        ContentLibrary.Check("Islands/Grounds");
        ContentLibrary.Check("Islands/Props");

        var used = ContentLibrary.Loaded.OfType<IslandGround>().SelectMany(ground => ground.Top.Concat(ground.Strata))
            .Concat(ContentLibrary.Loaded.OfType<IslandProp>().SelectMany(prop => prop.Blocks.OfType<Material>()))
            .ToList();

        // Without this, a query that found nothing would pass the next check.
        Assert.NotEmpty(used);
        Assert.Empty(used.Except(ContentLibrary.Load<VoxelVisualPreset>("Islands/Voxels").VoxelMaterials));
    }
}
