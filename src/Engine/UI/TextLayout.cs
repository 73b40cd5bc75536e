using System.Runtime.InteropServices;

namespace Quorvel.Engine.UI;

/// <summary>A text broken into lines and placed in its room. It is redone only after a change.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f, SmallestSize = 4;

    private readonly List<TextMark> _source = [], _marks = [];
    private readonly List<Line> _lines = [];
    private TextRequest _request;
    private Typeface _font = null!;

    /// <summary>What is drawn, in reading order.</summary>
    public ReadOnlySpan<TextMark> Marks => CollectionsMarshal.AsSpan(_marks);

    public int LineCount => _lines.Count;

    /// <summary>The text size after shrinking.</summary>
    public float TextSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    internal void Update(in TextRequest request)
    {
        if (request == _request)
            return;

        (_request, _font) = (request, request.Font ?? Typeface.Default);
        // A mark for each character at most, since a tag is longer than the icon it may stand for.
        _source.Clear();
        _source.EnsureCapacity(request.Text.Length);
        RichText.Parse(request.Text, _font, _source);
        _marks.EnsureCapacity(_source.Count);

        TextSize = request.Size;
        BreakLines();
        while (request.Shrinks && TextSize > SmallestSize && (Extent.X > request.Room.X || Extent.Y > request.Room.Y))
        {
            TextSize *= ShrinkStep;
            BreakLines();
        }

        Place();
    }

    private void BreakLines()
    {
        _lines.Clear();
        for (int start = 0; start <= _source.Count; start = _lines[^1].End + 1)
            _lines.Add(LineFrom(start));

        var extent = new Vector2(0, _lines[0].Size);
        for (int i = 0; i < _lines.Count; i++)
            extent = new Vector2(MathF.Max(extent.X, _lines[i].Width), extent.Y + Drop(i));

        Extent = extent;
    }

    // A word that is too long for a line of its own stays whole.
    private Line LineFrom(int start)
    {
        Line? fitting = null;
        float width = 0, size = 0;
        for (int i = start; ; i++)
        {
            bool isLast = i == _source.Count || _source[i].Character == '\n';
            if (isLast || _source[i].IsBlank)
            {
                if (_request.Wraps && width > _request.Room.X && fitting is { } shorter)
                    return shorter;

                fitting = new Line(start, i, width, size > 0 ? size : TextSize);
                if (isLast)
                    return fitting.Value;
            }

            width += (i > start ? GapBefore(i) : 0) + WidthOf(i);
            size = MathF.Max(size, _source[i].Size * TextSize);
        }
    }

    private void Place()
    {
        _marks.Clear();
        var share = _request.Align.Share;

        // Capitals are what the eye centres; the tails below the baseline hang into the room left under them.
        float top = (_request.Room.Y - Extent.Y) * share.Y + Extent.Y;
        float y = top - _lines[0].Size * (1 + Typeface.CapHeight) / 2;
        for (int number = 0; number < _lines.Count; number++)
        {
            var line = _lines[number];
            float x = (_request.Room.X - line.Width) * share.X;
            y -= Drop(number);
            for (int i = line.Start; i < line.End; i++)
            {
                x += i > line.Start ? GapBefore(i) : 0;
                if (!_source[i].IsBlank)
                    _marks.Add(_source[i] with { Size = _source[i].Size * TextSize, Position = new Vector2(x, y) });

                x += WidthOf(i);
            }
        }
    }

    private float Drop(int line) => line == 0 ? 0 : _lines[line].Size * Typeface.LineHeight * _request.LineSpacing;

    private float WidthOf(int index) => _source[index].Size * TextSize
        * (_source[index].Glyph?.Width ?? (_source[index].IsBlank ? _font.SpaceWidth : TextMark.IconSize));

    private float GapBefore(int index) => _source[index].Size * TextSize * (_font.LetterGap
        - (_source[index].Glyph is { } glyph ? _source[index - 1].Glyph?.Kerning(glyph) ?? 0 : 0));

    private readonly record struct Line(int Start, int End, float Width, float Size);
}

/// <summary>All that the layout of a text depends on.</summary>
internal readonly record struct TextRequest(
    string Text, Typeface? Font, float Size, Vector2 Room, Anchor Align, float LineSpacing, bool Wraps, bool Shrinks);
