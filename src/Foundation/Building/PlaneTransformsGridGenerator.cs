using System.Collections;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Foundation.Routines;

namespace Quorvel.Foundation.Building;

/// <summary>Lays floors of cells over a flat model, and keeps track of which are blocked, filled or free.</summary>
public sealed partial class PlaneTransformsGridGenerator : SceneComponent
{
    private const float CellRadius = 0.5f, ProbeHeight = 2, ProbeLength = 3;

    [Designer] private SceneObject _targetPlaneTrans = null!;
    [Designer] private SceneObject _targetCellsTransformsHolder = null!;
    [Designer] private ModelRenderer _targetPlaneMeshRenderer = null!;

    /// <summary>Makes a cell only above one of the colliders that are children of the colliders' holder.</summary>
    [Designer] private bool _isNeedCheckInnerColliders;

    [Designer] private SceneObject? _collidersHolderTrans;
    [Designer] private LayerMask _collidersLayerMask = LayerMask.All;

    /// <summary>Extra room for each column (x), floor (y) and row (z).</summary>
    [Designer] private Vector3 _cellSpawnOffset;

    [Designer] private int _cellsDensityX = 10, _cellsDensityZ = 10, _floorsCount = 1;
    [Designer] private float _floorsOffset = 0.4f;
    [Designer] private bool _isHaveBlockedCells;
    [Designer] private int _initAvailableCellsCount = 50;

    private readonly List<InnerCell> _innerCells = [];

    public bool IsGenerated { get; private set; }

    /// <summary>By floor, then row, then column. The end of the list is the top.</summary>
    public IReadOnlyList<InnerCell> InnerCells => _innerCells;

    /// <summary>Generates at the end of the next frame, when the scene has settled.</summary>
    public IEnumerator StartGridGeneration() => Delays.AfterFrameEnds(2, GenerateGrid);

    /// <summary>The cell objects of an earlier generation stay in the scene.</summary>
    public void GenerateGrid()
    {
        _innerCells.Clear();
        for (int floor = 0; floor < _floorsCount; floor++)
        {
            for (int row = 0; row < _cellsDensityZ; row++)
            {
                for (int col = 0; col < _cellsDensityX; col++)
                    TryAddCell(floor, row, col);
            }
        }

        IsGenerated = true;
    }

    /// <summary>Up to so many unblocked cells, top first: the filled ones, or else the empty ones.</summary>
    public List<InnerCell> GetCellsFromTopInCount(int count, bool onlyEmpty = false) =>
        [.. Unblocked().Reverse().Where(cell => cell.GetIsEmpty() == onlyEmpty).Take(count)];

    public List<InnerCell> GetCellsWithRow(int row) => _innerCells.FindAll(cell => cell.Row == row);

    public InnerCell? GetCellWithColInRow(int row, int col) =>
        _innerCells.Find(cell => cell.Row == row && cell.Col == col);

    /// <summary>The first cell of that floor.</summary>
    public InnerCell? GetCellsWithFloor(int floor) => _innerCells.Find(cell => cell.FloorNum == floor);

    public int GetFilledCellsCount() => Unblocked().Count(cell => !cell.GetIsEmpty());

    public int GetUnlockedCellsCount() => Unblocked().Count();

    public bool GetIsFull() => !Unblocked().Any(cell => cell.GetIsEmpty());

    public void UnlockCellsInCount(int count)
    {
        foreach (var cell in _innerCells.Skip(GetUnlockedCellsCount()).Take(count))
            cell.SetIsBlocked(false);
    }

    protected override void WhenDestroyed() => _innerCells.Clear();

    protected override void DrawGizmos()
    {
        foreach (var cell in _innerCells)
            Gizmos.Sphere(cell.CellObj.Position, CellRadius, cell.GetIsBlocked() ? Color.Red : Color.White);
    }

    private IEnumerable<InnerCell> Unblocked() => _innerCells.Where(cell => !cell.GetIsBlocked());

    private void TryAddCell(int floor, int row, int col)
    {
        var point = CellPoint(floor, row, col);
        if (_isNeedCheckInnerColliders && !IsAboveInnerCollider(point))
            return;

        var cellObj = new SceneObject($"InnerCell_floor_{floor}_col_{col}_row_{row}")
        {
            Position = point + Object.Position,
            Rotation = _targetPlaneTrans.Rotation,
        };
        cellObj.SetParent(_targetCellsTransformsHolder);

        var cell = new InnerCell(this, cellObj, floor, row, col) { Name = cellObj.Name }.AddTo(_innerCells);
        cell.SetIsBlocked(_isHaveBlockedCells && _innerCells.Count > _initAvailableCellsCount);
    }

    private Vector3 CellPoint(int floor, int row, int col)
    {
        var extents = _targetPlaneMeshRenderer.Mesh?.Bounds.Extents ?? Vector3.Zero;
        float height = _targetPlaneTrans.Position.Y;
        var onPlane = _targetPlaneTrans.ToWorld(new Vector3(
            extents.X * (2f * col / _cellsDensityX - 1), height, extents.Z * (2f * row / _cellsDensityZ - 1)));
        return onPlane with { Y = height + _floorsOffset * floor } + _cellSpawnOffset * new Vector3(col, floor, row);
    }

    private bool IsAboveInnerCollider(Vector3 point)
    {
        var probe = new Ray(point + _targetPlaneTrans.Up * ProbeHeight, -_targetPlaneTrans.Up);
        return PhysicsWorld.Raycast(probe, out var hit, ProbeLength, _collidersLayerMask)
            && hit.Object.Parent is { } holder && holder == _collidersHolderTrans;
    }
}
