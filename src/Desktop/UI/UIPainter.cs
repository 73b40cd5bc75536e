/*
 * Turns the UI's list of quads into textured faces and draws them over the world in list order.
 * Paint sets the graphics state once, then sends each quad down a glyph, sprite or panel path;
 * these meet in AddArea and AddFace, which write corners to one shared stream. Queued corners are
 * drawn with whatever state holds at the flush, so the stream is flushed before the clip or
 * program changes and before a full atlas starts afresh.
 */
using Quorvel.Desktop.World;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Raylib_cs;

namespace Quorvel.Desktop.UI;

/// <summary>Draws the UI's list over the world, in a few large batches.</summary>
internal sealed class UIPainter : IDisposable
{
    /// <summary>From this many pixels on, the plain inside of a panel is worth a batch with a cheaper shader.</summary>
    private const float LargeArea = 40_000;

    private static readonly Vector2[] _cornerShares = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];

    private readonly GpuProgram _program = new("UI"), _plainProgram = new("UI", "UIPlain");
    /// <summary>
    /// The sizes follow the fields of UICorner in order: three floats, a packed colour, four, four,
    /// a packed colour. Change both together.
    /// </summary>
    private readonly QuadStream<UICorner> _stream = new(3, QuadStream.PackedColor, 4, 4, QuadStream.PackedColor);
    private readonly UIAtlas _atlas;

    public UIPainter() => _atlas = new UIAtlas(_stream.Flush);

    /// <summary>
    /// The number reaches the shader in the W of the shape. PaintPanel leaves that at 0, so Panel
    /// must stay first.
    /// </summary>
    private enum Kind { Panel, Sprite, Glyph }

    public void Dispose()
    {
        _atlas.Dispose();
        _stream.Dispose();
        _plainProgram.Dispose();
        _program.Dispose();
    }

    public void Paint(UIDrawList list)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Use(_program);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_atlas.TextureId);

        Rect clip = default;
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Clip != clip)
            {
                _stream.Flush();
                clip = quad.Clip;
                // Both edges are rounded before subtracting, so neighbouring clips meet: 10.4 to
                // 20.6 becomes 10 to 21, 11 wide.
                var size = Vector2.Round(clip.Max) - Vector2.Round(clip.Min);
                Rlgl.Scissor((int)MathF.Round(clip.Min.X), (int)MathF.Round(clip.Min.Y), (int)size.X, (int)size.Y);
            }

            Paint(quad);
        }

        _stream.Flush();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void Paint(in UIQuad quad)
    {
        float scale = quad.PixelsPerUnit;
        // Put this way round, the test also drops NaN; the scale is a divisor below.
        if (!(scale > 0))
            return;

        var shape = new Vector4(quad.Round, quad.Outline, quad.Lip, 0) * scale;
        if (quad.Glyph is { } glyph)
        {
            float textSize = quad.Box.Height / glyph.Figure.Bounds.Height, reach = UIAtlas.GlyphReach * textSize;
            // The atlas has no distances beyond the reach, so a wide outline is cut there. A text
            // size of 20 gives a reach of 4.
            var area = quad.Box.Grow(MathF.Min(quad.Outline + 0.5f / scale, reach));
            var brush = new Brush(_atlas.Find(glyph), new(2 * reach * scale), shape with { W = (int)Kind.Glyph });
            AddArea(quad, area, brush);
            if (quad.Lip > 0)
            {
                var drop = new Vector2(0, -quad.Lip);
                AddArea(quad with { Box = quad.Box.Move(drop) }, area.Move(drop), brush);
            }
        }
        else if (quad.Sprite is { } sprite)
        {
            // Looking up may flush and restart the atlas, so it comes before this quad adds
            // corners.
            var places = _atlas.Find(sprite, quad.Box.Width * scale);
            AddArea(quad, quad.Shown, new Brush(places, default, shape with { W = (int)Kind.Sprite }));
        }
        else
            PaintPanel(quad, scale, shape);
    }

    private void PaintPanel(in UIQuad quad, float scale, Vector4 shape)
    {
        var size = quad.Box.Size * scale;
        var brush = new Brush(Rect.Around(Vector2.Zero, size), size / 2, shape);
        bool isWhole = quad.Shown == quad.Box && quad.Sector is null;

        // A whole panel gets a little room for its smoothed edge.
        var outer = isWhole ? quad.Box.Grow(0.5f / scale) : quad.Shown;
        // On a round corner of radius r the arc's middle lies about 0.29 r in from both sides, so
        // a third clears it.
        var inner = quad.Box.Grow(-(quad.Round / 3 + quad.Outline + quad.Lip + 1 / scale));
        if (!isWhole || inner.IsEmpty || inner.Width * inner.Height * scale * scale < LargeArea)
        {
            AddArea(quad, outer, brush);
            return;
        }

        // Four faces frame the inside and share its edges, so nothing is blended twice.
        for (int side = 0; side < 4; side++)
        {
            Vector2 from = _cornerShares[side], to = _cornerShares[(side + 1) % 4];
            AddFace(quad, brush, [outer.At(from), outer.At(to), inner.At(to), inner.At(from)]);
        }

        Use(_plainProgram);
        AddArea(quad, inner, brush);
        Use(_program);
    }

    private void Use(GpuProgram program)
    {
        _stream.Flush();
        program.Use();
        program.Set("screen", new Vector4(Screen.Size, 0, 0));
    }

    private void AddArea(in UIQuad quad, Rect area, in Brush brush)
    {
        if (quad.Sector is not var (from, to))
        {
            AddFace(quad, brush, [area.Min, area.At(Vector2.UnitX), area.Max, area.At(Vector2.UnitY)]);
            return;
        }

        // A fan of wedges, each of which ends at a corner of the area or at the end of the sector.
        while (from < to)
        {
            // Wedges break at 45, 135 and so on, where the corners lie: 0 to 200 gives 0–45,
            // 45–135 and 135–200.
            float next = MathF.Min(to, MathF.Floor((from + 45) / 90) * 90 + 45);
            AddFace(quad, brush, [area.Center, area.Center, Rim(from), Rim(next)]);
            from = next;
        }

        Vector2 Rim(float degrees)
        {
            // Sine comes first, so 0 degrees points along Y and 90 along X. Dividing by the larger
            // part moves the point from the circle to the square's edge.
            var (x, y) = MathF.SinCos(degrees * Scalar.RadiansPerDegree);
            return area.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * area.Size / 2;
        }
    }

    private void AddFace(in UIQuad quad, in Brush brush, ReadOnlySpan<Vector2> points)
    {
        uint ink = Corner.Pack(quad.OutlineColor.ToVector4());
        var corners = _stream.Next();
        for (int i = 0; i < corners.Length; i++)
        {
            // Points outside the box get shares below 0 or above 1: a box 100 wide, grown by 2,
            // starts at -0.02.
            var share = (points[i] - quad.Box.Min) / quad.Box.Size;
            var onScreen = Vector4.Transform(points[i], quad.ToScreen);
            var color = quad.Gradient is { } gradient ? quad.Color * gradient.At(share) : quad.Color;
            corners[i] = new UICorner(
                new Vector3(onScreen.X, onScreen.Y, onScreen.W),
                Corner.Pack(color.ToVector4()),
                new Vector4(brush.Places.At(share), brush.Extent.X, brush.Extent.Y),
                brush.Shape,
                ink);
        }
    }

    /// <summary>What the shader needs besides the colours; the places belong to the corners of the box.</summary>
    private readonly record struct Brush(Rect Places, Vector2 Extent, Vector4 Shape);

    private readonly record struct UICorner(Vector3 Position, uint Color, Vector4 Detail, Vector4 Shape, uint Ink);
}
