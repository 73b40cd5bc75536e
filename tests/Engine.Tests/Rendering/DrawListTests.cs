/*
 * Checks what a DrawList collects from the scene as seen by its main camera. Start adds a camera
 * named Eye in front of the given objects and supplies the Flag model; Look fills a new list from
 * the current state of the scene. Taking a second list after a change shows whether the renderers'
 * stored bounds and switches were brought up to date. Destruction and scene loading need a step
 * before Look can show them.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    /// <summary>
    /// The palette names p before c while the boxes use c first, so a test can tell that slots
    /// follow the palette: slot 0 is black and slot 1 is white. The upper box is centred at y = 1,
    /// which puts the model's top at 1.5.
    /// </summary>
    private const string Flag = """
        !BlockModel
        palette: { p: "#000000", c: "#ffffff" }
        boxes: [{ paint: c, at: [0, 1, 0] }, { paint: p }]
        """;

    /// <summary>
    /// The camera looks along positive z. In the sixth row the cube is 60 long and turned by 90
    /// degrees to lie along x, so it spans 0 to 60 and reaches into view although its centre at x =
    /// 30 does not.
    /// </summary>
    [Theory]
    [InlineData("position: [0, 0, 10]", true)]
    [InlineData("position: [0, 0, -10]", false)]
    [InlineData("position: [0, 0, 500]", false)]
    [InlineData("position: [0, -9, 10]", false)]
    [InlineData("position: [30, 0, 10]", false)]
    [InlineData("position: [30, 0, 10], scale: [1, 1, 60], rotation: 90", true)]
    [InlineData("position: [0, 0, 10], active: false", false)]
    public void Only_what_reaches_into_the_picture_is_drawn(string placement, bool isDrawn)
    {
        using var game = Start($"Cube: {{ {placement}, cube: {{}} }}");

        Assert.Equal(isDrawn ? 1 : 0, Look().Cubes.Length);
    }

    [Fact]
    public void The_picture_follows_moves_switches_and_destruction()
    {
        using var game = Start("""
            Raft:
              position: [100, 0, 20]
              children: { A: { cube: {} }, B: { cube: {}, position: [1, 0, 0] }, C: { cube: {}, position: [2, 0, 0] } }
            """);
        Assert.Empty(CubesAlongX());

        game.Find("Raft").Position = new Vector3(0, 0, 20);
        Assert.Equal([0, 1, 2], CubesAlongX());

        game.Find("B").Require<Renderer>().Enabled = false;
        Assert.Equal([0, 2], CubesAlongX());

        game.Find("B").LocalPosition = new Vector3(-1, 0, 0);
        game.Find("B").Require<Renderer>().Enabled = true;
        game.Find("C").Destroy();
        // C is only marked by Destroy and goes at the end of this frame; the moves and switches
        // above needed no step.
        game.Step();
        Assert.Equal([-1, 0], CubesAlongX());

        // M41 is the x translation of a System.Numerics matrix. The values are sorted because the
        // test does not depend on the order of drawing.
        static float[] CubesAlongX() => [.. Look().Cubes.ToArray().Select(cube => cube.Placement.M41).Order()];
    }

    [Fact]
    public void What_lies_still_out_of_sight_is_left_alone()
    {
        using var game = Start("Far: { position: [100, 0, 0], components: { CountingDrawable: {} } }");

        Look();
        game.Step();
        Look();

        // The counter rises both for reading the bounds and for drawing. One in total means that
        // the bounds were read once, kept for the second look, and that nothing was drawn.
        Assert.Equal(1, game.Find<CountingDrawable>().Questions);
    }

    [Fact]
    public void Swapping_tinting_and_denting_one_copy_leaves_the_others_alone()
    {
        using var game = Start("Flag: { position: [0, 0, 10], model: Flag }");
        var first = game.Find<ModelRenderer>();
        var second = Template.Copy(first);
        var red = new Material { Color = Color.Red };

        second.SetMaterial(1, red);
        second.Opacity = 0.5f;
        // EditMesh must give this renderer a mesh of its own. Doubling the vertices lifts its top
        // from 1.5 to 3, while the first flag, sharing the loaded model, stays at 1.5.
        second.EditMesh().SetVertices([.. second.Mesh!.Vertices.ToArray().Select(vertex => vertex * 2)]);

        // Sorting by opacity puts the altered copy, at 0.5, before the untouched one, at 1.
        var draws = Look().Meshes.ToArray().OrderBy(draw => draw.Tint.A).ToArray();
        Assert.Equal(
            [(0.5f, Color.Black, Color.Red, 3), (1, Color.Black, Color.White, 1.5f)],
            draws.Select(draw =>
                (draw.Tint.A, draw.MaterialIn(0).Color, draw.MaterialIn(1).Color, draw.Mesh.Bounds.Max.Y)));
        Assert.Same(red, Template.Copy(second).GetMaterial(1));
    }

    [Fact]
    public void A_mesh_stretched_into_view_appears()
    {
        using var game = Start("Flag: { position: [20, 0, 10], model: Flag }");
        var mesh = game.Find<ModelRenderer>().EditMesh();
        Assert.Equal(0, Look().Meshes.Length);

        // The flag is centred at x = 20. Stretching its half width from 0.5 to 20 brings its edge
        // to x = 0, so the bounds have to be worked out again from the new vertices.
        mesh.SetVertices([.. mesh.Vertices.ToArray().Select(vertex => vertex with { X = vertex.X * 40 })]);

        Assert.Equal(1, Look().Meshes.Length);
    }

    [Fact]
    public void A_level_brings_its_own_sea_and_leaves_nothing_behind()
    {
        using var game = Start("Sea: { components: { Sea: {} } }", ("Scenes/Level", """
            objects:
              Lagoon: { components: { Sea: {} } }
              Rock: { position: [0, 0, 10], model: Flag, components: { Foam: [1, 1] } }
            """));
        SceneDirector.Load("Level", LoadMode.Additive);
        game.Step();
        // While the level is loaded its sea takes precedence over the one already in the scene,
        // which must come back after the unload.
        Assert.Equal(("Lagoon", 1), (Look().Sea?.Name, Look().Meshes.Length));

        SceneDirector.Unload("Level");
        game.Step();

        Assert.Equal(("Sea", 0, 0), (Look().Sea?.Name, Look().Meshes.Length, Look().Patches.Length));
    }

    [Fact]
    public void A_wake_trails_a_moving_object_and_dies_away()
    {
        using var game = Start("Boat: { position: [0, 0, 10], components: { Wake: { seconds: 1 } } }");
        // The boat has not moved yet, so half a second of running must leave no wake.
        game.Run(0.5f);
        Assert.Equal(0, Look().Patches.Length);

        game.Find("Boat").Position += Vector3.Forward;
        game.Step();
        Assert.NotEqual(0, Look().Patches.Length);

        // The wake lasts 1 second, so 1.1 seconds without movement outlives the patches laid by
        // the single move.
        game.Run(1.1f);
        Assert.Equal(0, Look().Patches.Length);
    }

    [Fact]
    public void Gizmos_show_only_when_asked_for()
    {
        using var game = Start("Far: { components: { CountingDrawable: {} } }");
        Assert.Equal(0, Look().Lines.Length);

        Gizmos.IsShown = true;

        // A wire box has 12 edges, each of them one line.
        Assert.Equal(12, Look().Lines.Length);
    }

    private static TestHost Start(string objects, params (string, string)[] files) =>
        TestHost.WithObjects("Eye: { components: { Camera: {} } }\n" + objects, [("Models/Flag", Flag), .. files]);

    private static DrawList Look()
    {
        var list = new DrawList();
        list.Collect(Camera.Main.View);
        return list;
    }

    /// <summary>
    /// Counts how often the renderer turns to it, whether for its bounds or to draw it, so that a
    /// test can prove it was left alone.
    /// </summary>
    private sealed class CountingDrawable : Drawable
    {
        public int Questions { get; private set; }

        public override Bounds? VisibleBounds
        {
            get
            {
                Questions++;
                return new Bounds(Object.Position, Vector3.One);
            }
        }

        protected internal override void Draw(DrawList list) => Questions++;

        /// <summary>
        /// The box is placed 5 units ahead of the origin, where the camera stands, and not at the
        /// object, so its lines are in view.
        /// </summary>
        protected override void DrawGizmos() => Gizmos.WireBox(Vector3.Forward * 5, Vector3.One, Color.Red);
    }
}
