namespace Quorvel.Engine.Rendering;

/// <summary>Draws an unlit ribbon through a list of points.</summary>
public sealed class LineRenderer : Renderer
{
    [Designer] public override Material Material { get; set; } = Material.Default;
    [Designer] public List<Vector3> Points { get; set; } = [];
    [Designer] public float Width { get; set; } = 0.1f;

    /// <summary>Takes the points as places in the world instead of in the object's own space.</summary>
    [Designer] public bool IsInWorld { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    [Designer] public bool IsLoop { get; set; }

    /// <summary>Lies level, like a line painted on the ground, instead of facing the camera.</summary>
    [Designer] public bool IsFlat { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var placement = IsInWorld ? Matrix4x4.Identity : Object.Matrix;
        for (int i = 0; i < Points.Count - (IsLoop ? 0 : 1); i++)
        {
            var from = Vector3.Transform(Points[i], placement);
            var to = Vector3.Transform(Points[(i + 1) % Points.Count], placement);
            list.Add(new LineDraw(from, to, Width, Material.Color * Tint, IsFlat));
        }
    }
}
