using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Plots;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>The one way by which a voxel that nothing can hold goes to the sea.</summary>
public static class VoxelsInteractionsDirector
{
    public static void DrownInSea(Voxel voxel)
    {
        voxel.AttachedContainer = null;
        VoxelPlotSpawner.AddVoxel(voxel);
    }

    /// <summary>Drops at a given place a voxel that came from a save or from another level.</summary>
    public static void DrownInSea(Voxel voxel, Vector3 position)
    {
        EntityManager.BindEntity(voxel.Object);
        voxel.Object.Position = position;
        DrownInSea(voxel);
    }
}
