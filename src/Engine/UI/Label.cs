namespace Quorvel.Engine.UI;

/// <summary>
/// Text in a rectangle. It knows the tags <c>&lt;color=gold&gt;</c> and <c>&lt;size=150%&gt;</c>, each with its closing
/// tag, and <c>&lt;icon=Coin&gt;</c>. The pointer passes through it.
/// </summary>
[ObjectKey("label")]
public sealed class Label : UIVisual
{
    private readonly TextLayout _layout = new();

    [Shorthand] public string Text { get; set => field = value ?? ""; } = "";
    [Designer] public Typeface? Font { get; set; }
    [Designer] public float Size { get; set; } = 56;
    [Designer] public Anchor Align { get; set; }
    [Designer] public float LineSpacing { get; set; } = 1;
    [Designer] public bool Wraps { get; set; } = true;

    /// <summary>Makes the text smaller until it fits the rectangle.</summary>
    [Designer] public bool Shrinks { get; set; } = true;

    /// <summary>As a share of the text size, up to 0.15. By default only light text has an outline.</summary>
    [Designer] public float? Outline { get; set; }

    /// <summary>How far the outline also drops below the text, as a share of the text size.</summary>
    [Designer] public float Shadow { get; set; } = 0.06f;

    /// <summary>The text as it is shown in the object's rectangle.</summary>
    public TextLayout Measure() => Measure(Canvas.RectOf(Object)?.Shrink(Margin).Size ?? default);

    /// <summary>Lays the text out for a rectangle of this size. The result is reused by the next call.</summary>
    public TextLayout Measure(Vector2 room)
    {
        _layout.Update(new TextRequest(Text, Font, Size, room, Align, LineSpacing, Wraps, Shrinks));
        return _layout;
    }

    internal override void Draw(UIDrawList list, Rect rect)
    {
        var marks = Measure(rect.Size).Marks;

        // All outlines go first, so that none of them bites into the letter before it.
        float outline = Outline ?? (Color.R + Color.G + Color.B > 1.4f ? 0.085f : 0);
        if (outline > 0)
        {
            var ink = OutlineColor with { A = OutlineColor.A * Color.A };
            foreach (var mark in marks)
            {
                if (mark.Glyph is not null)
                    list.Add(mark.ToQuad(rect.Min, ink, outline, Shadow));
            }
        }

        foreach (var mark in marks)
        {
            var color = mark.Color ?? Color with { A = 1 };
            list.Add(mark.ToQuad(rect.Min, color with { A = color.A * Color.A }));
        }
    }
}
