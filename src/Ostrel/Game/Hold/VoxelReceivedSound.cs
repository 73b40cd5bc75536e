using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>Plays a sound for the voxels that are flown into the container on the same object.</summary>
public sealed class VoxelReceivedSound : SceneComponent
{
    [Shorthand, Names("sound")] private string _sound = null!;

    private ResourcesContainerBase _container = null!;

    protected override void WhenCreated()
    {
        _container = Object.Require<ResourcesContainerBase>();
        _container.VoxelReceiving += OnVoxelReceiving;
    }

    // A restored voxel is in its place already, and makes no noise about it.
    private void OnVoxelReceiving(Voxel voxel, bool isReceived)
    {
        if (voxel.AttachedContainer == _container && voxel.Object.Parent != Object)
            SoundPlayer.PlaySoundFx(_sound);
    }
}
