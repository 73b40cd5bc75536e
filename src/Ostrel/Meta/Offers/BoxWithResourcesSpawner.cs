using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Brings voxel boxes once enough has been harvested, from a certain level on.</summary>
public sealed class BoxWithResourcesSpawner : FloatingOfferSpawner<BoxWithResources>
{
    private int _harvestedVoxelsCount;

    public BoxWithResourcesSpawner() => WhenVoxelIsHarvested(_ => _harvestedVoxelsCount++);

    public override bool CanSpawnOffer() =>
        _harvestedVoxelsCount >= Config.ResourcesBox.NeededVoxelHarvestingCount
        && LevelManager.LevelIndex >= Config.ResourcesBox.MinLevelToSpawn;
}
