using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>
/// A trigger that breaks the island pieces, and takes the loose voxels, that its power is enough for.
/// </summary>
public abstract class VoxelHarvesterBase : SceneComponent
{
    public event Action<Voxel>? Harvested;

    /// <summary>Until it has one, the harvester touches nothing.</summary>
    public IHarvesterPower? Power { get; private set; }

    public void Constructor(IHarvesterPower power) => Power = power;

    public bool CanBreak(VoxelDensitySO? density) => Power?.Power >= (density?.GetMinPowerToDestroy ?? 0);

    protected abstract void OnCollideWithVoxel(Voxel voxel);

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!Enabled || Power is null)
            return;

        if (other.Object.TryGet(out IHarvestedObject? harvested))
            harvested.OnHarvesterEntered(this);
        else if (other.Object.TryGet(out Voxel? voxel) && CanBreak(voxel.VoxelDensityData))
        {
            OnCollideWithVoxel(voxel);
            Harvested?.Invoke(voxel);
        }
    }
}

/// <summary>The strength of a saw.</summary>
public interface IHarvesterPower
{
    float Power { get; }
}

/// <summary>Something that decides for itself what the touch of a saw does to it.</summary>
public interface IHarvestedObject
{
    void OnHarvesterEntered(VoxelHarvesterBase harvester);
}
