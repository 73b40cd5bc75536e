using Quorvel.Ostrel.Game.CarryOver;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>Carries a hold's voxels into the next level, container by container.</summary>
public sealed class VoxelHolderSaverThroughLevel : ObjectsHolderSaverThroughLevel<Voxel, IResourcesHolder>
{
    public override List<ObjectsThroughLevelBuffer<Voxel>> Bind() => [.. Holder!.Containers.Select(Park)];

    public override void Restore(IResourcesHolder newHolder)
    {
        List<Voxel> surplus = [];
        foreach (var (index, buffer) in ObjectsBuffer.Index())
        {
            foreach (var voxel in buffer.Return() ?? [])
            {
                var container = newHolder.Containers.ElementAtOrDefault(index);
                if (container is not { IsFull: false } || !container.TryReceiveVoxel(voxel, isInstance: true))
                    surplus.Add(voxel);
            }
        }

        surplus.ForEach(newHolder.StoreOrDrown);
    }

    private static ObjectsThroughLevelBuffer<Voxel> Park(ResourcesContainerBase container)
    {
        // Taken out first: a voxel that was still flying in would land back on the old boat, and go down with it.
        List<Voxel> voxels = [.. container.DataRaw];
        for (int i = voxels.Count - 1; i >= 0; i--)
            voxels[i].HideVoxel();

        return new ObjectsThroughLevelBuffer<Voxel>().Bind(voxels);
    }
}
