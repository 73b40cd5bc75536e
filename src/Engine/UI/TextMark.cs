namespace Quorvel.Engine.UI;

/// <summary>One character or icon of a text. A space or a line break has neither glyph nor icon.</summary>
/// <param name="Size">The text size.</param>
/// <param name="Position">The left end of its baseline, from the bottom left of the text's room.</param>
public readonly record struct TextMark(
    char Character, Glyph? Glyph, Sprite? Icon, Color? Color, float Size, Vector2 Position)
{
    internal const float IconSize = 1.15f;

    internal bool IsBlank => Glyph is null && Icon is null;

    internal UIQuad ToQuad(Vector2 origin, Color color, float outline = 0, float shadow = 0)
    {
        var (min, max) = Glyph?.Figure.Bounds
            ?? Rect.Around(new Vector2(IconSize, Typeface.CapHeight) / 2, new Vector2(IconSize));
        var box = new Rect(min * Size, max * Size).Move(origin + Position);
        return new UIQuad
        {
            Box = box,
            Shown = box,
            Glyph = Glyph,
            Sprite = Icon,
            Color = color,
            Outline = outline * Size,
            Lip = shadow * Size,
        };
    }
}
