/*
 * Turns each character's stroke text into a glyph once, on loading, and then serves glyphs by
 * lookup. Strokes are written in grid units, which GridUnit converts to shares of the text size.
 */
namespace Quorvel.Engine.UI;

/// <summary>A font whose characters are pen strokes. Its measures are shares of the text size.</summary>
[AssetFolder("Fonts")]
public sealed class Typeface : DataAsset
{
    public const float CapHeight = 0.72f, LineHeight = 1.12f;
    private const char Missing = '?';

    [Designer] private float _gridHeight = 10;
    [Designer] private float _penWidth = 2;
    [Designer] private float _letterGap = 1;
    [Designer] private float _spaceWidth = 4;
    [Designer] private Dictionary<char, string> _strokes = null!;

    private Dictionary<char, Glyph> _glyphs = [];

    public static Typeface Default => ContentLibrary.Load<Typeface>("Fonts/Block");

    public float LetterGap => _letterGap * GridUnit;
    public float SpaceWidth => _spaceWidth * GridUnit;

    /// <summary>
    /// The pen's ink reaches half its width past the grid at both ends, so a capital spans grid
    /// plus pen: with the defaults, 0.72 / (10 + 2) = 0.06.
    /// </summary>
    private float GridUnit => CapHeight / (_gridHeight + _penWidth);

    /// <summary>The character's glyph, or the question mark for one that the font lacks.</summary>
    public Glyph this[char character] => _glyphs[Has(character) ? character : Missing];

    public bool Has(char character) => _strokes.ContainsKey(character);

    protected override void WhenLoaded()
    {
        // The indexer falls back on this glyph, so a font without it would fail only when a
        // lacking character is looked up.
        if (!Has(Missing))
            throw new FormatException($"a font needs '{Missing}', to show for the characters that it lacks");

        _glyphs = _strokes.ToDictionary(entry => entry.Key, entry => Draw(entry.Value));
    }

    private Glyph Draw(string text)
    {
        var strokes = Figure.ParseStrokes(text);
        foreach (var stroke in strokes)
        {
            foreach (ref var point in stroke.AsSpan())
                point = (point + new Vector2(_penWidth / 2)) * GridUnit;
        }

        return new Glyph(new Figure(strokes, _penWidth / 2 * GridUnit));
    }
}
