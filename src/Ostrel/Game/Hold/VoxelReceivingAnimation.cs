using Quorvel.Ostrel.Game.Tweens;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>Flies voxels into the slots of the container on the same object.</summary>
public sealed class VoxelReceivingAnimation : ReceivingAnimation<Voxel>, IVoxelReceivingAnimation
{
    public void StartPlayReceive(Voxel voxel, Vector3 endPoint, bool isLookingAtForward, Action<Voxel> endCallback) =>
        PlayAnimation(voxel, endPoint, isLookingAtForward, endCallback);

    public void StartPlayReceive(
        Voxel voxel, Func<Vector3> endPoint, bool isLookingAtForward, Action<Voxel> endCallback) =>
        PlayAnimation(voxel, endPoint, isLookingAtForward, endCallback);

    public void StopReceive(Voxel voxel) => StopAnimation(voxel);
}

/// <summary>The flight of a voxel to a slot that moves with its boat.</summary>
public interface IVoxelReceivingAnimation
{
    bool Enabled { get; set; }

    void StartPlayReceive(Voxel voxel, Func<Vector3> endPoint, bool isLookingAtForward, Action<Voxel> endCallback);

    /// <summary>Ends the voxel's flight, if it has one, without its callback.</summary>
    void StopReceive(Voxel voxel);
}
