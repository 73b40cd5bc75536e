using Quorvel.Engine.Animation;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>Plays an animation whenever a voxel comes to the player's hold and finds or leaves it full.</summary>
public sealed class FillStoragePresenter : SceneComponent
{
    private const string Full = "Full";

    private IResourcesHolder _hold = null!;

    [Designer] public Animator Animator { get; set; } = null!;

    protected override void FirstFrame()
    {
        _hold = SinglePlayer.Instance!.Object.Require<Boat>().ResourcesController.Value!;
        foreach (var container in _hold.Containers)
            container.VoxelReceiving += OnVoxelReceiving;
    }

    private void OnVoxelReceiving(Voxel voxel, bool isReceived)
    {
        if (_hold.VoxelCount >= _hold.VoxelCapacity)
            Animator.SetTrigger(Full);
    }
}
