using Quorvel.Ostrel.Game.Hold;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>A saw, which puts the voxels it takes into a hold.</summary>
public sealed class VoxelHarvester : VoxelHarvesterBase
{
    /// <summary>Raised for every voxel handled, kept or not.</summary>
    public event Action<Voxel>? VoxelHarvested;

    public IResourcesHolder? Holder { get; private set; }

    public void Constructor(IResourcesHolder holder, IHarvesterPower power)
    {
        Constructor(power);
        Holder = holder;
    }

    protected override void OnCollideWithVoxel(Voxel voxel)
    {
        if (Holder is null || voxel.AttachedContainer is not null)
            return;

        bool isKept = Holder.Offer(voxel);
        VoxelHarvested?.Invoke(voxel);
        if (!isKept)
            voxel.HideVoxel();
    }
}
