using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>An owner of voxel containers, such as a boat's hold or a drone.</summary>
public interface IResourcesHolder
{
    ResourcesContainerBase[] Containers { get; set; }
}

/// <summary>Treats a holder's containers as one.</summary>
public static class ResourcesHolderExtensions
{
    extension(IResourcesHolder holder)
    {
        public int VoxelCount
        {
            get
            {
                int count = 0;
                foreach (var container in holder.Containers)
                    count += container.Count;

                return count;
            }
        }

        public int VoxelCapacity
        {
            get
            {
                int size = 0;
                foreach (var container in holder.Containers)
                    size += container.ContainerCapacity.Size;

                return size;
            }
        }

        public ResourcesContainerBase? FirstWithRoom() => Array.Find(holder.Containers, static c => !c.IsFull);

        /// <summary>Offers a voxel to the first container that is not full, and to no other.</summary>
        public bool TryStore(Voxel voxel, bool isInstance = false) =>
            holder.FirstWithRoom()?.TryReceiveVoxel(voxel, isInstance) == true;

        /// <summary>
        /// Puts back a saved or carried voxel. A hold that has shrunk since drops the surplus beside itself.
        /// </summary>
        public void StoreOrDrown(Voxel voxel)
        {
            if (!holder.TryStore(voxel, isInstance: true))
                VoxelsInteractionsDirector.DrownInSea(voxel, ((SceneComponent)holder).Object.Position);
        }

        /// <summary>
        /// Offers a voxel to each container in turn, so that a full one may still pass it on to the sea.
        /// </summary>
        public bool Offer(Voxel voxel)
        {
            foreach (var container in holder.Containers)
            {
                if (container.TryReceiveVoxel(voxel, isInstance: false))
                    return true;
            }

            return false;
        }
    }
}
