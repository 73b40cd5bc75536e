using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>A box of slots on a deck, filled layer by layer and emptied from the top.</summary>
public sealed class ResourcesContainer : ResourcesContainerBase
{
    [Designer] private VoxelFullStorageAnimation? _voxelFullStorageAnimation;

    private static readonly CubeSides[] _sides =
        [CubeSides.Right, CubeSides.Left, CubeSides.Up, CubeSides.Down, CubeSides.Front, CubeSides.Back];

    // Made once for each slot that is asked for, so that a stream of voxels allocates nothing. A full container is
    // asked only for its top slot.
    private Func<Vector3>?[] _positions = [];
    private readonly Action<Voxel> _settle;
    private readonly BoxResourceContainerCulling _culling;
    private IResourcesContainerCapacity? _boxedCapacity;
    private IVoxelReceivingAnimation? _receivingAnimation;

    public ResourcesContainer()
    {
        _settle = Settle;
        _culling = new BoxResourceContainerCulling(() => Capacity, slot => Storage[slot]);
    }

    /// <summary>Raised with the old and the new capacity.</summary>
    public event Action<ResourcesContainerCapacity, ResourcesContainerCapacity>? CapacityChanged;

    [Designer]
    public ResourcesContainerCapacity Capacity
    {
        get;
        set => (field, _boxedCapacity) = (value, null);
    }

    [Designer] public float DistanceBetweenColumn { get; set; }
    [Designer] public float DistanceBetweenRow { get; set; }
    [Designer] public float DistanceBetweenUps { get; set; }
    [Designer] public float VoxelSizeInStorage { get; set; } = 0.5f;

    /// <summary>Forward, up and right of the container, in that order.</summary>
    [Designer] public Vector3 Offset { get; set; }

    [Designer] public bool EnableGizmos { get; set; }
    [Designer] public float GizmoSize { get; set; } = 0.25f;
    [Designer] public Color GizmosColor { get; set; } = new(1, 0, 0, 0.25f);

    /// <summary>In slot order, with the voxels that are still flying in.</summary>
    public List<Voxel> Storage { get; set; } = [];

    public override IEnumerable<Voxel> DataRaw => Storage;
    public override IResourcesContainerCapacity ContainerCapacity => _boxedCapacity ??= Capacity;
    public override int Count => Storage.Count;
    public override bool IsFull => Count >= Capacity.Size;

    public Vector3 GetWorldPosition(int index)
    {
        var (row, layer, column) = BoxResourceContainerCulling.GetVoxelStackPosition(index, Capacity);
        float along = (column - Capacity.ColumnCount / 2f) * DistanceBetweenColumn;
        float across = (row - Capacity.RowCount / 2f) * DistanceBetweenRow;
        var local = new Vector3(Offset.Z + across, Offset.Y + layer * DistanceBetweenUps, Offset.X - along);
        return Object.Position + Object.Rotation * local;
    }

    /// <param name="isRebuildVoxels">Moves the stored voxels to the slots of the new shape.</param>
    public void OverrideCapacity(ResourcesContainerCapacity capacity, bool isRebuildVoxels)
    {
        var old = Capacity;
        Capacity = capacity;
        CapacityChanged?.Invoke(old, capacity);
        for (int slot = 0; isRebuildVoxels && slot < Count; slot++)
        {
            Storage[slot].IsCulled = false;
            Storage[slot].Object.Position = GetWorldPosition(slot);
        }

        // Voxels that stay put still lie in their slots if the layers keep their shape.
        bool isSameLayout = (old.RowCount, old.ColumnCount) == (capacity.RowCount, capacity.ColumnCount);
        for (int slot = 0; slot < Count; slot++)
        {
            if (isRebuildVoxels || isSameLayout)
                Cover(slot);
            else
                Storage[slot].OpenSides = CubeSides.All;
        }
    }

    public override void RemoveVoxel(Voxel voxel)
    {
        if (Storage.LastIndexOf(voxel) is >= 0 and var slot)
            Release(slot);
    }

    protected override void WhenCreated() => _receivingAnimation = Object.Get<IVoxelReceivingAnimation>();

    protected override bool TryToReceiveVoxel(Voxel voxel, bool isInstance)
    {
        if (voxel.AttachedContainer == this)
            return false;

        (voxel.IsCulled, voxel.OpenSides) = (false, CubeSides.All);
        if (IsFull)
        {
            int topSlot = Dice.Range(Capacity.Size - Capacity.LayerSize + 1, Capacity.Size);
            topSlot = Math.Clamp(topSlot, 0, Math.Max(Count - 1, 0));
            _voxelFullStorageAnimation?.PlayAnimation(voxel, PositionOf(topSlot));
            return _voxelFullStorageAnimation is not null;
        }

        int slot = Count;
        Storage.Add(voxel);
        if (!isInstance && _receivingAnimation is { Enabled: true })
            _receivingAnimation.StartPlayReceive(voxel, PositionOf(slot), isLookingAtForward: true, _settle);
        else
        {
            (voxel.Object.Position, voxel.Object.Rotation) = (GetWorldPosition(slot), Object.Rotation);
            Settle(voxel);
        }

        return true;
    }

    protected override bool TryToTakeVoxel([NotNullWhen(true)] out Voxel? voxel)
    {
        voxel = IsEmpty ? null : Storage[^1];
        if (voxel is null)
            return false;

        _culling.DeCull(Count - 1);
        Release(Count - 1);
        return true;
    }

    protected override void DrawGizmos()
    {
        for (int slot = 0; EnableGizmos && slot < Capacity.Size; slot++)
            Gizmos.WireBox(GetWorldPosition(slot), new Vector3(GizmoSize * VoxelSizeInStorage), GizmosColor);
    }

    private Func<Vector3> PositionOf(int slot)
    {
        if (slot >= _positions.Length)
            Array.Resize(ref _positions, Math.Max(slot + 1, Capacity.Size));

        return _positions[slot] ??= () => GetWorldPosition(slot);
    }

    private void Settle(Voxel voxel)
    {
        int slot = Storage.LastIndexOf(voxel);
        if (slot < 0)
            return;

        // Scaled under the container, so that a deck in mid-bounce leaves no mark on it.
        voxel.Object.SetParent(Object);
        voxel.Object.LocalScale = new Vector3(VoxelSizeInStorage);
        _culling.Cull(slot);
        CoverAround(slot);
    }

    private void Release(int slot)
    {
        _receivingAnimation?.StopReceive(Storage[slot]);
        (Storage[slot].IsCulled, Storage[slot].OpenSides) = (false, CubeSides.All);
        Storage.RemoveAt(slot);
        if (slot == Count)
        {
            CoverAround(slot);
            return;
        }

        // The voxels after it now have slots other than the ones they lie in, so none is taken to cover another.
        foreach (var voxel in Storage)
            voxel.OpenSides = CubeSides.All;
    }

    /// <summary>Tells the voxel in a slot, and those around it, which of their sides are open.</summary>
    private void CoverAround(int slot)
    {
        Cover(slot);
        foreach (var side in _sides)
            Cover(SlotBeside(slot, side));
    }

    private void Cover(int slot)
    {
        if (!IsSettled(slot))
            return;

        var open = CubeSides.None;
        foreach (var side in _sides)
        {
            if (!IsSettled(SlotBeside(slot, side)))
                open |= side;
        }

        Storage[slot].OpenSides = IsSquare ? open : CubeSides.All;
    }

    /// <summary>Whether the slots lie as <see cref="SlotBeside"/> has them.</summary>
    private bool IsSquare => DistanceBetweenRow > 0 && DistanceBetweenColumn > 0 && DistanceBetweenUps > 0;

    /// <summary>Whether a slot holds a voxel that has come to rest in it.</summary>
    private bool IsSettled(int slot) => slot >= 0 && slot < Count && Storage[slot].Object.Parent == Object;

    /// <summary>The slot against one side of another, or -1: rows run right, columns back and layers up.</summary>
    private int SlotBeside(int slot, CubeSides side)
    {
        var (row, layer, column) = BoxResourceContainerCulling.GetVoxelStackPosition(slot, Capacity);
        return side switch
        {
            CubeSides.Right when row + 1 < Capacity.RowCount => slot + 1,
            CubeSides.Left when row > 0 => slot - 1,
            CubeSides.Back when column + 1 < Capacity.ColumnCount => slot + Capacity.RowCount,
            CubeSides.Front when column > 0 => slot - Capacity.RowCount,
            CubeSides.Up => slot + Capacity.LayerSize,
            CubeSides.Down when layer > 0 => slot - Capacity.LayerSize,
            _ => -1,
        };
    }
}
