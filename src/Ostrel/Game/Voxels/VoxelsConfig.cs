using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>How a voxel looks for its neighbours with rays.</summary>
public sealed class VoxelsConfig : ObjectConfig<VoxelsConfig>
{
    [Designer] public LayerMask VoxelCastMask { get; set; }
    [Designer] public float RayLenght { get; set; }
}
