/*
 * Hands out numbered slots and works out where each is now from the object's position and
 * rotation. A caller asks for the lowest free index and then assigns it, which moves it from the
 * sorted free set to the occupied dictionary; Free moves it back. Until WhenCreated or ChangeSize
 * has filled the free set, there is no slot to be had.
 */
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Combat.Squads;

/// <summary>A lattice of slots that rides with its object: rows run to the right, one behind another.</summary>
public sealed class PositionsContainer : SceneComponent, IPointsHolder
{
    private readonly SortedSet<int> _freePosIndexes = [];
    private readonly Dictionary<int, SceneObject> _occupiedPosDict = [];

    [Designer] private Vector2Int _size;
    [Designer] private Vector2 _distanceBetweenPoints;

    // Forward, up and right, in that order.
    [Designer] private Vector3 _offset;

    [Designer] public bool EnableGizmos { get; set; }
    [Designer] public float GizmoSize { get; set; } = 0.25f;
    [Designer] public Color GizmosColor { get; set; } = new(0.07f, 1, 0, 0.25f);

    public int Size => _size.X * _size.Y;

    public Vector3 GetPointPosition(int index)
    {
        // Index 4 in a lattice 3 wide and 2 deep is row 1, column 1. The remainder brings an index
        // kept from a larger lattice back into range, and the size test avoids a division by zero.
        var (row, column) = Size > 0 ? Math.DivRem(index % Size, _size.X) : (0, 0);
        return Object.Position + Object.Rotation * new Vector3(
            _offset.Z + _distanceBetweenPoints.X * column, _offset.Y, _offset.X - _distanceBetweenPoints.Y * row);
    }

    public Vector3 GetWorldPosition(int index) => GetPointPosition(index);

    public PlacementData GetFreePlacement() => _freePosIndexes.Count > 0
        ? new(_freePosIndexes.Min, GetPointPosition(_freePosIndexes.Min))
        : throw new InvalidOperationException($"{this} has no free slot.");

    public void Assign(SceneObject placeable, PlacementData placement)
    {
        _freePosIndexes.Remove(placement.Index);
        _occupiedPosDict[placement.Index] = placeable;
    }

    public void Free(SceneObject placeable)
    {
        // Stops at the first slot found for the object; an object without a slot changes nothing.
        foreach (var (index, occupant) in _occupiedPosDict)
        {
            if (occupant != placeable)
                continue;

            _occupiedPosDict.Remove(index);
            _freePosIndexes.Add(index);
            return;
        }
    }

    /// <summary>Shrinking takes no slot away.</summary>
    public void ChangeSize(int width, int height)
    {
        _size = new(width, height);
        // The set ignores indexes that are already free. Going from 2 by 2 to 3 wide and 2 deep
        // adds 4 and 5, and moves slot 2 from the second row to the end of the first.
        for (int index = 0; index < Size; index++)
        {
            if (!_occupiedPosDict.ContainsKey(index))
                _freePosIndexes.Add(index);
        }
    }

    protected override void WhenCreated() => ChangeSize(_size.X, _size.Y);

    protected override void DrawGizmos()
    {
        for (int index = 0; EnableGizmos && index < Size; index++)
            Gizmos.Sphere(GetPointPosition(index), GizmoSize, GizmosColor);
    }
}
