using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>Drops into the sea what its full container is offered.</summary>
public sealed class VoxelFullStorageAnimation : SceneComponent
{
    public void PlayAnimation(Voxel voxel, Func<Vector3> targetPosition) =>
        VoxelsInteractionsDirector.DrownInSea(voxel);
}
