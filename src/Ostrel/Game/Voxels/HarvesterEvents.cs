namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>Lets content answer a saw's bite, at most once in an interval however many voxels it takes.</summary>
public sealed class HarvesterEvents : SceneComponent
{
    [Designer] private readonly EventList _onCut = new();
    [Designer] private float _interval = 0.08f;

    private float _quietUntil;

    protected override void WhenCreated() => Object.Require<VoxelHarvester>().VoxelHarvested += OnHarvested;

    private void OnHarvested(Voxel voxel)
    {
        if (Clock.Time < _quietUntil)
            return;

        _quietUntil = Clock.Time + _interval;
        _onCut.Invoke();
    }
}
