using System.Runtime.InteropServices;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// Files the enabled drawables by place, so that those lying still and out of sight are never visited.
/// </summary>
internal static class DrawableGrid
{
    private const float CellSize = 16;

    private static readonly Dictionary<(int X, int Z), Cell> _cells = [];
    private static readonly Cell _unsettled = new();
    private static readonly Cell _boundless = new();

    /// <summary>Has the drawable filed anew before the next picture.</summary>
    public static void Unsettle(Drawable drawable) => Move(drawable, _unsettled);

    public static void Remove(Drawable drawable) => Move(drawable, to: null);

    public static void DrawVisible(DrawList list)
    {
        while (_unsettled.First is { } moved)
            Move(moved, FindCell(moved));

        for (var drawable = _boundless.First; drawable is not null; drawable = drawable.Filing.Next)
            drawable.Draw(list);

        var view = list.View;
        foreach (var cell in _cells.Values)
        {
            if (cell.First is null || !view.Sees(cell.Bounds))
                continue;

            for (var drawable = cell.First; drawable is not null; drawable = drawable.Filing.Next)
            {
                if (view.Sees(drawable.Filing.Bounds))
                    drawable.Draw(list);
            }
        }
    }

    private static Cell FindCell(Drawable drawable)
    {
        if (drawable.VisibleBounds is not { } bounds)
            return _boundless;

        var place = ((int)MathF.Floor(bounds.Center.X / CellSize), (int)MathF.Floor(bounds.Center.Z / CellSize));
        var cell = CollectionsMarshal.GetValueRefOrAddDefault(_cells, place, out _) ??= new Cell();
        cell.Bounds = cell.First is null ? bounds : cell.Bounds.Including(bounds);
        drawable.Filing.Bounds = bounds;
        return cell;
    }

    private static void Move(Drawable drawable, Cell? to)
    {
        ref var filing = ref drawable.Filing;
        if (filing.Cell == to)
            return;

        filing.Next?.Filing.Previous = filing.Previous;
        if (filing.Previous is not null)
            filing.Previous.Filing.Next = filing.Next;
        else
            filing.Cell?.First = filing.Next;

        (filing.Cell, filing.Previous, filing.Next) = (to, null, to?.First);
        filing.Next?.Filing.Previous = drawable;
        to?.First = drawable;
    }

    /// <summary>The drawables whose centres lie in one square of the world, and a box around them all.</summary>
    internal sealed class Cell
    {
        public Drawable? First { get; set; }
        public Bounds Bounds { get; set; }
    }

    /// <summary>A drawable's link in its cell's chain. Moving between chains allocates nothing.</summary>
    internal struct Filing
    {
        public Cell? Cell;
        public Drawable? Previous, Next;
        public Bounds Bounds;
    }
}
