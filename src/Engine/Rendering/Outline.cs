namespace Quorvel.Engine.Rendering;

/// <summary>
/// A line of plain colour around the model or cube on its object: a slightly larger shell, turned inside out so that
/// only its far side shows. The shell is measured when the outline is switched on.
/// </summary>
public sealed class Outline : Drawable
{
    [Shorthand] private Color _color = Color.White;
    [Designer] private float _width = 0.08f;

    private Mesh _shell = null!;

    public override Bounds? VisibleBounds => _shell.Bounds.Transformed(Object.Matrix);

    protected internal override void Draw(DrawList list) => list.Add(new MeshDraw(_shell, Object.Matrix, [], _color));

    protected override void WhenEnabled()
    {
        var paint = new Material { IsUnlit = true };
        var reach = new Vector3(_width) / Vector3.Max(Vector3.Abs(Object.Scale), new Vector3(_width));
        var builder = new MeshBuilder();
        var shape = Object.Get<ModelRenderer>()?.Mesh
            ?? new MeshBuilder().AddBox(Vector3.Zero, Vector3.One, paint).Build();
        for (var corners = shape.Vertices; !corners.IsEmpty; corners = corners[4..])
        {
            var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
            builder.AddFace(Swell(c, d, a), Swell(b, c, d), Swell(a, b, c), Swell(d, a, b), paint);
        }

        _shell = builder.Build();
        base.WhenEnabled();

        // Out of the face and past both its edges, so that neighbouring faces still meet.
        Vector3 Swell(Vector3 previous, Vector3 corner, Vector3 next)
        {
            Vector3 back = (corner - next).Normalized, onward = (corner - previous).Normalized;
            return corner + (Vector3.Cross(back, onward).Normalized + back + onward) * reach;
        }
    }
}
