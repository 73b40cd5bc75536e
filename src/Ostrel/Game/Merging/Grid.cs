namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Something that knows its cell in a grid.</summary>
public interface ITile
{
    int X { get; }
    int Y { get; }

    void SetCoord(int x, int y);
}

/// <summary>A rectangle of tiles, stored row by row.</summary>
public sealed class Grid<T>(int width, int height) where T : ITile
{
    private readonly T[] _tiles = new T[width * height];

    public int Width { get; } = width;
    public int Height { get; } = height;
    public int Size => _tiles.Length;

    public bool Contains(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public void SetTile(T tile, int x, int y) => SetTile(tile, GridUtils.CoordToIndex(x, y, Width));

    public void SetTile(T tile, int index)
    {
        _tiles[index] = tile;
        var (x, y) = GridUtils.IndexToCoord(index, Width, Height);
        tile.SetCoord(x, y);
    }

    public T GetTile(int index) => _tiles[index];

    public T GetTile(int x, int y) => _tiles[GridUtils.CoordToIndex(x, y, Width)];

    /// <summary>The grid's own array, not a copy.</summary>
    public T[] GetAllTiles() => _tiles;
}

/// <summary>Converts between the cells of a grid and their row-by-row indices.</summary>
public static class GridUtils
{
    public static Vector2Int IndexToCoord(int index, int width, int height)
    {
        int wrapped = index % (width * height);
        return new Vector2Int(wrapped % width, wrapped / width);
    }

    public static int CoordToIndex(int x, int y, int width) => x + y * width;

    public static int CoordToIndex(Vector2Int coord, int width) => CoordToIndex(coord.X, coord.Y, width);
}
