/*
 * Checks how block models written in YAML become meshes, and how mistakes in them are reported.
 * Start puts a model with a two-colour palette into a test game's content, and Load builds its
 * mesh through ContentLibrary. Parsing problems thus surface in Load, not in Start, which is why
 * the error test wraps only Load.
 */
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Tests.Rendering;

public sealed class BlockModelTests
{
    /// <summary>
    /// Touching blocks lose their shared faces, and flat areas of one paint merge: "ab" keeps two
    /// ends and 2 × 4 sides, 10 in all. The ring has 4 outer, 4 inner, 4 top and 4 bottom faces,
    /// 16. A taper to 0 along one axis leaves a wedge of half the volume.
    /// </summary>
    [Theory]
    [InlineData("maps: { layers: a }", 6, 1)]
    [InlineData("maps: { layers: \"aaa aaa\\naaa aaa\" }", 6, 12)]
    [InlineData("maps: { layers: ab }", 10, 2)]
    [InlineData("maps: { layers: \"aaa\\na.a\\naaa\" }", 16, 8)]
    [InlineData("unit: 0.5\nboxes: { paint: a, size: [2, 4, 6], turn: [10, 20, 30] }", 6, 6)]
    [InlineData("boxes: { paint: a, at: [2, 0, 3], mirror: xz }", 24, 4)]
    [InlineData("boxes: { paint: a, at: [3, 0, 0], count: 3, swing: [0, 120, 0] }", 18, 3)]
    [InlineData("boxes: { paint: a, taper: [0, 1] }", 6, 0.5f)]
    public void A_model_is_closed_by_few_faces_that_all_look_outward(string shape, int faces, float volume)
    {
        using var game = Start(shape);

        var mesh = Load();

        Assert.Equal(faces, mesh.Faces.Length);
        Assert.Equal(volume, mesh.Vertices.ToArray().Chunk(4).Sum(ConeVolume), 0.001f);

        // Summed over a closed surface this gives its volume; a gap or a face turned inward spoils it.
        static float ConeVolume(Vector3[] face) =>
            Vector3.Dot(face[0], Vector3.Cross(face[2] - face[0], face[3] - face[1])) / 6;
    }

    [Fact]
    public void A_map_has_lines_along_x_characters_along_z_and_layers_upward()
    {
        using var game = Start("maps: { layers: \"... ..b\\n... ...\" }");

        var mesh = Load();

        Assert.Equal(new Vector3(-0.5f, 1.5f, 1), mesh.Bounds.Center);
        // Slots follow the palette, not use: b is its second entry and keeps slot 1 although a is
        // never painted.
        Assert.All(mesh.Faces.ToArray(), face => Assert.Equal(1, face.Slot));
    }

    [Theory]
    [InlineData("maps: { layers: ax }", "'x' is not in the palette")]
    [InlineData("maps: { layers: \"aa aa\\naa a\" }", "line 2 of a map")]
    [InlineData("maps: { layers: \" \" }", "no layers")]
    public void A_mistake_names_the_file(string shape, string problem)
    {
        using var game = Start(shape);

        string message = Assert.Throws<ContentException>(Load).Message;

        Assert.StartsWith("Models/Test.yaml", message);
        Assert.Contains(problem, message);
    }

    private static TestHost Start(string shape) =>
        new(null, ("Models/Test", "!BlockModel\npalette: { a: '#ff0000', b: '#00ff00' }\n" + shape));

    private static Mesh Load() => ContentLibrary.Load<BlockModel>("Models/Test").Mesh;
}
