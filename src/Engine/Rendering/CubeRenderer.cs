namespace Quorvel.Engine.Rendering;

/// <summary>Draws a cube with an edge of 1 around its object's origin. Cheap enough for one on every voxel.</summary>
[ObjectKey("cube")]
public sealed class CubeRenderer : Renderer
{
    [Shorthand] public override Material Material { get; set; } = Material.Default;

    /// <summary>
    /// The sides against which no other cube lies. One whose open sides all look away from the camera is hidden by
    /// its neighbours, and is left out of the picture.
    /// </summary>
    public CubeSides OpenSides { get; set; } = CubeSides.All;

    public override Bounds? VisibleBounds => new Bounds(Vector3.Zero, new Vector3(0.5f)).Transformed(Object.Matrix);

    protected internal override void Draw(DrawList list) => list.Add(
        new CubeDraw(Object.Matrix, Material.Color * Tint, Material.IsUnlit, Material.Grain, Seed, OpenSides));
}

/// <summary>The sides of a cube, along its own axes: right is +x, up +y and front +z.</summary>
[Flags]
public enum CubeSides
{
    None = 0,
    Right = 1,
    Left = 2,
    Up = 4,
    Down = 8,
    Front = 16,
    Back = 32,
    All = Right | Left | Up | Down | Front | Back,
}
