using System.Diagnostics.CodeAnalysis;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>Stores voxels, and keeps each voxel's link to its container true.</summary>
public abstract class ResourcesContainerBase : SceneComponent
{
    /// <summary>Raised for every offer, with whether it was accepted.</summary>
    public event Action<Voxel, bool>? VoxelReceiving;

    public abstract IEnumerable<Voxel> DataRaw { get; }
    public abstract IResourcesContainerCapacity ContainerCapacity { get; }
    public abstract int Count { get; }
    public abstract bool IsFull { get; }
    public bool IsEmpty => Count == 0;

    private bool IsOpen => Enabled && Object.IsActive;

    /// <param name="isInstance">Places the voxel at once, with no flight.</param>
    public bool TryReceiveVoxel(Voxel voxel, bool isInstance)
    {
        int countBefore = Count;
        bool isReceived = IsOpen && TryToReceiveVoxel(voxel, isInstance);

        // A full container may accept a voxel only to pass it on.
        if (isReceived && Count > countBefore)
            voxel.AttachedContainer = this;

        VoxelReceiving?.Invoke(voxel, isReceived);
        return isReceived;
    }

    public bool TryTakeVoxel([NotNullWhen(true)] out Voxel? voxel)
    {
        voxel = null;
        if (!IsOpen || !TryToTakeVoxel(out voxel))
            return false;

        voxel.AttachedContainer = null;
        voxel.Object.SetParent(null);
        return true;
    }

    public abstract void RemoveVoxel(Voxel voxel);

    protected abstract bool TryToReceiveVoxel(Voxel voxel, bool isInstance);

    protected abstract bool TryToTakeVoxel([NotNullWhen(true)] out Voxel? voxel);
}

/// <summary>How many voxels a container holds.</summary>
public interface IResourcesContainerCapacity
{
    int Size { get; }
}
