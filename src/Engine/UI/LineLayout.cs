namespace Quorvel.Engine.UI;

/// <summary>Lines children up. Those that stretch along the line share the room that the others leave.</summary>
public abstract class LineLayout(bool isRow) : UILayout
{
    private float _cursor, _share;

    [Shorthand] public float Gap { get; set; }

    /// <summary>Where the line stands when it is shorter than the room.</summary>
    [Designer] public Anchor Align { get; set; }

    protected override void Measure()
    {
        float spare = (isRow ? Room.Width : Room.Height) - Gap * (Items.Count - 1);
        int stretching = 0;
        for (int i = 0; i < Items.Count; i++)
        {
            spare -= FixedLength(Items[i]) ?? 0;
            stretching += FixedLength(Items[i]) is null ? 1 : 0;
        }

        _share = MathF.Max(0, spare) / Math.Max(1, stretching);
        _cursor = stretching > 0 ? 0 : spare * (isRow ? Align.Share.X : 1 - Align.Share.Y);
    }

    protected override Rect Cell(int index)
    {
        float start = _cursor, end = start + (FixedLength(Items[index]) ?? _share);
        _cursor = end + Gap;
        var (min, max) = Room;
        return isRow
            ? new Rect(new(min.X + start, min.Y), new(min.X + end, max.Y))
            : new Rect(new(min.X, max.Y - end), new(max.X, max.Y - start));
    }

    private float? FixedLength(UIRect item) => isRow
        ? item.Anchor.StretchesX ? null : item.Size.X
        : item.Anchor.StretchesY ? null : item.Size.Y;
}

/// <summary>Lines children up from left to right.</summary>
[ObjectKey("row")]
public sealed class RowLayout() : LineLayout(isRow: true);

/// <summary>Lines children up from top to bottom.</summary>
[ObjectKey("column")]
public sealed class ColumnLayout() : LineLayout(isRow: false);
