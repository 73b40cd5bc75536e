namespace Quorvel.Engine.Rendering;

/// <summary>
/// A soft mark on the surface under an object: a rectangle that turns and scales with it and fades outward.
/// </summary>
public abstract class Patch : Drawable
{
    /// <summary>How far above or below its object the sea may lie for the patch to be found in view.</summary>
    private const float Drop = 6;

    /// <summary>The sides of the rectangle along the object's x and z.</summary>
    [Shorthand]
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    }

    /// <summary>The rectangle's centre in the object's own space.</summary>
    [Designer] public Vector3 Center { get; init; }

    public override Bounds? VisibleBounds
    {
        get
        {
            var patch = Shape();
            float reach = patch.HalfSize.Length() + patch.Fade;
            return new Bounds(patch.Center, new Vector3(reach, Drop, reach));
        }
    }

    protected internal override void Draw(DrawList list) => list.Add(Shape());

    protected abstract PatchDraw Shape();

    protected PatchDraw Shape(PatchKind kind, float fade, float strength)
    {
        var placement = Object.Matrix;
        Vector3 x = new(placement.M11, 0, placement.M13), z = new(placement.M31, 0, placement.M33);
        var scale = new Vector2(x.Length(), z.Length());
        var forward = scale.Y > 1e-5f ? z / scale.Y : Vector3.UnitZ;

        // A patch shrinks away with its object, but its soft edge does not grow with a stretched one.
        fade *= Math.Clamp(MathF.Min(scale.X, scale.Y), 0.001f, 1);
        return new PatchDraw(kind, Vector3.Transform(Center, placement), forward, Size * scale / 2, fade, strength);
    }
}
