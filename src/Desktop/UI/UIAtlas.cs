using Quorvel.Desktop.World;
using Quorvel.Engine.UI;
using Raylib_cs;

namespace Quorvel.Desktop.UI;

/// <summary>
/// One texture for all the UI, filled as things are first shown. A glyph is kept as distances to its edge, which
/// serve every size; a sprite is painted anew for each step of size.
/// </summary>
/// <param name="drawWaiting">Draws what counts on the old contents, before a full atlas starts afresh.</param>
internal sealed class UIAtlas(Action drawWaiting) : IDisposable
{
    /// <summary>How far a glyph's distances reach to either side of its edge, as a share of the text size.</summary>
    public const float GlyphReach = 0.2f;

    private const int Side = 2048, GlyphTexels = 64, LargestPicture = 512;

    private static readonly int[] _spriteSides = [32, 48, 64, 96, 128, 192, 256, 384, LargestPicture];

    private readonly Texture2D _texture = CreateTexture();
    private readonly Dictionary<(object Picture, int Side), Rect> _places = [];

    // What is being added: first as it is painted, top row first, then as the texture takes it.
    private readonly Vector4[] _picture = new Vector4[LargestPicture * LargestPicture];
    private readonly uint[] _texels = new uint[(LargestPicture + 2) * (LargestPicture + 2)];

    private int _x, _y, _shelfHeight;

    public uint TextureId => _texture.Id;

    public void Dispose() => Raylib.UnloadTexture(_texture);

    /// <summary>The texture coordinates of a glyph's bounds. Its distances go on beyond them.</summary>
    public Rect Find(Glyph glyph) => _places.TryGetValue((glyph, 0), out var place) ? place : Add(glyph);

    /// <summary>The texture coordinates of a sprite that is to be shown this many pixels wide.</summary>
    public Rect Find(Sprite sprite, float pixels)
    {
        int step = Array.BinarySearch(_spriteSides, (int)pixels);
        int side = _spriteSides[Math.Min(step < 0 ? ~step : step, _spriteSides.Length - 1)];
        return _places.TryGetValue((sprite, side), out var place) ? place : Add(sprite, side);
    }

    // An image without data leaves the texture unfilled, which saves time: every picture brings its own border.
    private static Texture2D CreateTexture()
    {
        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private Rect Add(Glyph glyph)
    {
        var area = glyph.Figure.Bounds.Grow(GlyphReach);
        int width = (int)(area.Width * GlyphTexels) + 1, height = (int)(area.Height * GlyphTexels) + 1;
        for (int i = 0; i < width * height; i++)
        {
            var texel = new Vector2(i % width + 0.5f, height - i / width - 0.5f);
            float distance = glyph.Figure.Distance(area.Min + texel / GlyphTexels);
            _picture[i] = new Vector4(0.5f - distance / (2 * GlyphReach));
        }

        var corner = Store(width, height);
        const float Scale = (float)GlyphTexels / Side;
        return _places[(glyph, 0)] = new Rect(corner, corner + area.Size * Scale).Grow(-GlyphReach * Scale);
    }

    private Rect Add(Sprite sprite, int side)
    {
        sprite.Paint(_picture.AsSpan(0, side * side), side);
        var corner = Store(side, side);
        return _places[(sprite, side)] = new Rect(corner, corner + new Vector2((float)side / Side));
    }

    /// <summary>Writes the picture inside a clear border, and gives its first texture coordinates.</summary>
    private Vector2 Store(int width, int height)
    {
        int stride = width + 2, rows = height + 2;
        Array.Clear(_texels, 0, stride * rows);
        for (int i = 0; i < width * height; i++)
            _texels[(height - i / width) * stride + i % width + 1] = Corner.Pack(_picture[i]);

        if (_x + stride > Side)
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);

        if (_y + rows > Side)
        {
            drawWaiting();
            _places.Clear();
            (_x, _y, _shelfHeight) = (0, 0, 0);
        }

        Raylib.UpdateTextureRec(_texture, new Rectangle(_x, _y, stride, rows), _texels);
        var corner = new Vector2(_x + 1, _y + 1) / Side;
        (_x, _shelfHeight) = (_x + stride, Math.Max(_shelfHeight, rows));
        return corner;
    }
}
