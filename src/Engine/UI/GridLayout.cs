namespace Quorvel.Engine.UI;

/// <summary>Lays children out in rows of equal cells, from the top left.</summary>
[ObjectKey("grid")]
public sealed class GridLayout : UILayout
{
    [Designer] public int Columns { get; set => field = Math.Max(1, value); } = 2;
    [Designer] public Vector2 CellSize { get; set; } = new(100);
    [Designer] public Vector2 Gap { get; set; }

    /// <summary>Where the rows stand in the room; a short last row follows it too.</summary>
    [Designer] public Anchor Align { get; set; }

    protected override Rect Cell(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        int rows = (Items.Count + Columns - 1) / Columns;
        var pitch = CellSize + Gap;
        var block = new Vector2(Math.Min(Columns, Items.Count - row * Columns), rows) * pitch - Gap;
        var min = Room.At(Align.Share) - block * Align.Share + new Vector2(column, rows - 1 - row) * pitch;
        return new Rect(min, min + CellSize);
    }
}
