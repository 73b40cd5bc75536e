using System.Runtime.InteropServices;

namespace Quorvel.Engine.Rendering;

/// <summary>Files the enabled drawables by place, so that those that lie still and out of sight are never visited.</summary>
internal static class DrawableGrid
{
    private const float CellSize = 16;

    private static readonly Dictionary<(int X, int Z), Cell> _cellsByPlace = [];
    private static readonly List<Cell> _occupied = [];
    private static readonly Cell _unsettled = new();
    private static readonly Cell _boundless = new();

    public static void Add(Drawable drawable) => Move(drawable, _unsettled);

    public static void Remove(Drawable drawable) => Move(drawable, null);

    /// <summary>Has the drawable filed anew before the next picture.</summary>
    public static void Unsettle(Drawable drawable)
    {
        if (drawable.Cell is { } cell && cell != _unsettled && cell != _boundless)
            Move(drawable, _unsettled);
    }

    public static void DrawVisible(DrawList list)
    {
        while (_unsettled.Members.Count > 0)
            Settle(_unsettled.Members[^1]);

        var view = list.View;
        foreach (var drawable in _boundless.Members)
            drawable.Draw(list);
        foreach (var cell in _occupied)
        {
            if (!view.Sees(cell.Bounds))
                continue;

            foreach (var drawable in cell.Members)
            {
                if (view.Sees(drawable.FiledBounds))
                    drawable.Draw(list);
            }
        }
    }

    private static void Settle(Drawable drawable)
    {
        if (drawable.VisibleBounds is not { } bounds)
        {
            Move(drawable, _boundless);
            return;
        }

        var place = ((int)MathF.Floor(bounds.Center.X / CellSize), (int)MathF.Floor(bounds.Center.Z / CellSize));
        var cell = CollectionsMarshal.GetValueRefOrAddDefault(_cellsByPlace, place, out _) ??= new Cell();
        if (cell.Members.Count == 0)
            _occupied.Add(cell);
        cell.Bounds = cell.Members.Count == 0 ? bounds : cell.Bounds.Including(bounds);
        drawable.FiledBounds = bounds;
        Move(drawable, cell);
    }

    private static void Move(Drawable drawable, Cell? to)
    {
        if (drawable.Cell is { Members: var members } from)
        {
            var last = members[drawable.IndexInCell] = members[^1];
            last.IndexInCell = drawable.IndexInCell;
            members.RemoveAt(members.Count - 1);
            if (members.Count == 0 && from != _unsettled)
                _occupied.Remove(from);
        }

        drawable.Cell = to;
        drawable.IndexInCell = to?.Members.Count ?? 0;
        to?.Members.Add(drawable);
    }

    /// <summary>The drawables whose centres lie in one square of the world, and a box around them all.</summary>
    internal sealed class Cell
    {
        public List<Drawable> Members { get; } = [];
        public Bounds Bounds { get; set; }
    }
}
