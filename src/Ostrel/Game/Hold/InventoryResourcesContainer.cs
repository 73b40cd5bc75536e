using System.Diagnostics.CodeAnalysis;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>A container with no slots, which voxels leave only from the top.</summary>
public abstract class InventoryResourcesContainer : ResourcesContainerBase
{
    protected InventoryResourcesContainer() => ContainerCapacity = new InventoryContainerCapacity(() => Size);

    public abstract int Size { get; }

    /// <summary>The top voxel first.</summary>
    public override IEnumerable<Voxel> DataRaw => Voxels;

    public override IResourcesContainerCapacity ContainerCapacity { get; }
    public override int Count => Voxels.Count;
    public override bool IsFull => Count >= Size;

    protected Stack<Voxel> Voxels { get; } = [];

    public override void RemoveVoxel(Voxel voxel) { }

    protected override bool TryToReceiveVoxel(Voxel voxel, bool isInstance)
    {
        if (IsFull)
            return false;

        // A container that is filled is mostly filled up, so it takes its room at once rather than doubling into it.
        if (Voxels.Count == 0)
            Voxels.EnsureCapacity(Size);

        Voxels.Push(voxel);
        return true;
    }

    protected override bool TryToTakeVoxel([NotNullWhen(true)] out Voxel? voxel) => Voxels.TryPop(out voxel);
}

/// <summary>A capacity that is asked for anew each time.</summary>
public sealed record InventoryContainerCapacity(Func<int> GetSize) : IResourcesContainerCapacity
{
    public int Size => GetSize();
}
