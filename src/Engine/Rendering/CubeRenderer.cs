namespace Quorvel.Engine.Rendering;

/// <summary>Draws a cube with an edge of 1 around its object's origin. Cheap enough for one on every voxel.</summary>
[ObjectKey("cube")]
public sealed class CubeRenderer : Renderer
{
    [Shorthand] public override Material Material { get; set; } = Material.Default;

    public override Bounds? VisibleBounds => new Bounds(Vector3.Zero, new Vector3(0.5f)).Transformed(Object.Matrix);

    protected internal override void Draw(DrawList list) =>
        list.Add(new CubeDraw(Object.Matrix, Material.Color * Tint, Material.IsUnlit, Material.Grain, Seed));
}
