using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Lays out and owns the tiles on which entities merge: columns along its x, rows along its z.</summary>
public abstract class MergeGrid : SceneComponent
{
    [Designer] private Vector2Int _size;
    [Designer] private Vector2 _tileSize = Vector2.One;
    [Designer] private Vector2 _tileGaps;
    [Designer] private MergeTile _tileTemplate = null!;
    private Grid<MergeTile>? _grid;

    [Designer] public GridTileCondition TileConditionInGrid { get; set; } = null!;
    [Designer] public bool EnableGizmos { get; set; }
    [Designer] public Color GizmosColor { get; set; } = new(0.07f, 1, 0, 0.25f);

    /// <summary>Made on first use, because a neighbour's creation may come before this component's own.</summary>
    public Grid<MergeTile> Grid => _grid ?? GenerateGrid();

    public virtual int Size => _size.X * _size.Y;
    public bool HasFreeTiles => GetFreeTile() is not null;

    /// <summary>Turns the entity into one of the next level.</summary>
    public abstract void UpdateEntity(MergeEntity entity);

    public abstract bool IsMaxLevel(int level);

    public MergeTile GetTile(int x, int y) => Grid.GetTile(x, y);

    public MergeTile? GetFreeTile() => Array.Find(Grid.GetAllTiles(), static tile => tile.IsFree);

    /// <summary>The tile of this cell or, when the grid lacks the cell or it is taken, the first free one.</summary>
    public MergeTile? GetFreeTile(Vector2Int preferred) =>
        Grid.Contains(preferred.X, preferred.Y) && GetTile(preferred.X, preferred.Y) is { IsFree: true } tile
            ? tile
            : GetFreeTile();

    public bool TryGetRandomTile([NotNullWhen(true)] out MergeTile? tile)
    {
        tile = Array.FindAll(Grid.GetAllTiles(), static tile => tile.IsFree).RandomElement();
        return tile is not null;
    }

    public MergeTile[] GetAllOccupiedTiles() => Array.FindAll(Grid.GetAllTiles(), static tile => !tile.IsFree);

    public Vector3 GetTilePosition(int x, int y) => Object.Position + Object.Rotation * GetTileLocalPosition(x, y);

    public Vector3 GetTilePosition(int index) => Object.Position + Object.Rotation * GetTileLocalPosition(index);

    /// <summary>The tiles are centred on the grid as if they had no gaps.</summary>
    public Vector3 GetTileLocalPosition(int x, int y)
    {
        var place = (_tileSize + _tileGaps) * new Vector2(x, y) - _tileSize * new Vector2(_size.X - 1, _size.Y - 1) / 2;
        return new Vector3(place.X, 0, place.Y);
    }

    public Vector3 GetTileLocalPosition(int index)
    {
        var (x, y) = GridUtils.IndexToCoord(index, _size.X, _size.Y);
        return GetTileLocalPosition(x, y);
    }

    /// <summary>Tiles keep their index, and so their entity. Those beyond the new size just leave the grid.</summary>
    public void UpdateGridSize(int width, int height)
    {
        _size = new Vector2Int(width, height);
        GenerateGrid();
    }

    protected override void WhenCreated() => _grid ??= GenerateGrid();

    protected override void DrawGizmos()
    {
        if (!EnableGizmos)
            return;

        var box = new Vector3(_tileSize.X, 0.1f, _tileSize.Y);
        for (int i = 0; i < Size; i++)
            Gizmos.WireBox(GetTileLocalPosition(i), box, GizmosColor, Object.Matrix);
    }

    private Grid<MergeTile> GenerateGrid()
    {
        var oldTiles = _grid?.GetAllTiles() ?? [];
        _grid = new Grid<MergeTile>(_size.X, _size.Y);
        for (int i = 0; i < _grid.Size; i++)
            _grid.SetTile(i < oldTiles.Length ? MoveTile(oldTiles[i], i) : SpawnTile(i), i);

        return _grid;
    }

    private MergeTile MoveTile(MergeTile tile, int index)
    {
        tile.Object.Position = GetTilePosition(index);
        tile.Entity.IfLive()?.Object.Position = tile.Pos;
        return tile;
    }

    private MergeTile SpawnTile(int index)
    {
        var tile = Template.Copy(_tileTemplate, GetTilePosition(index), Object.Rotation, Object);
        tile.Object.LocalScale = new Vector3(_tileSize.X, 0, _tileSize.Y);
        tile.Init(this);
        return tile;
    }
}
