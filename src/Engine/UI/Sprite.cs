namespace Quorvel.Engine.UI;

/// <summary>A square picture made of shapes, laid one over another on a page of 100 by 100 with y down.</summary>
[AssetFolder(Folder)]
public sealed class Sprite : DataAsset
{
    private const string Folder = "Icons";
    private const float PageSize = 100, EdgeWidth = 3;

    [Designer] private List<SpriteShape> _shapes = null!;
    [Designer] private float _outline = 4.5f;
    [Designer] private Color _ink = UIVisual.Ink;

    private (SpriteShape Shape, Figure Figure)[] _layers = [];

    public Vector2 Size => new(PageSize);

    public static Sprite? Named(string name) => ContentLibrary.TryLoad($"{Folder}/{name}") as Sprite;

    /// <summary>Paints the picture top row first, as colours already multiplied by their opacity.</summary>
    public void Paint(Span<Vector4> pixels, int side)
    {
        pixels.Clear();
        foreach (var (shape, figure) in _layers)
        {
            if (_outline > 0 && !shape.Cut)
                Lay(pixels, side, figure, _outline, _ink);
        }

        foreach (var (shape, figure) in _layers)
        {
            if (shape.Edge || (shape.Cut && _outline > 0))
                Lay(pixels, side, figure, shape.Cut ? 0 : EdgeWidth, _ink);

            Lay(pixels, side, figure, shape.Cut ? -_outline : 0, shape.Cut ? null : shape.Color);
        }
    }

    protected override void WhenLoaded() => _layers = [.. _shapes.Select(shape => (shape, shape.ToFigure()))];

    private static void Lay(Span<Vector4> pixels, int side, Figure figure, float growth, Color? color)
    {
        float scale = side / PageSize, opacity = color?.A ?? 1;
        var paint = color is { } c ? new Vector4(c.R, c.G, c.B, 1) : Vector4.Zero;
        var (min, max) = figure.Bounds.Grow(growth + 1 / scale);
        for (int y = Math.Max(0, (int)(min.Y * scale)); y < Math.Min(side, max.Y * scale); y++)
        {
            for (int x = Math.Max(0, (int)(min.X * scale)); x < Math.Min(side, max.X * scale);)
            {
                float distance = (figure.Distance(new Vector2(x + 0.5f, y + 0.5f) / scale) - growth) * scale;
                float cover = Math.Clamp(0.5f - distance, 0, 1) * opacity;

                // No edge is nearer than the distance, so that many pixels share this one's cover.
                for (int end = Math.Min(side, x + Math.Max(1, (int)MathF.Abs(distance))); x < end; x++)
                    pixels[y * side + x] = Vector4.Lerp(pixels[y * side + x], paint, cover);
            }
        }
    }
}
