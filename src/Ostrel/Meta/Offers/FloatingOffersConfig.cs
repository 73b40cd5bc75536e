using Quorvel.Engine.Content;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Scenes;
using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>When, where and for how long offer boxes float up.</summary>
public sealed class FloatingOffersConfig : ObjectConfig<FloatingOffersConfig>
{
    [Designer] public int LifeTimeInSeconds { get; set; } = 120;
    [Designer] public MoneyBoxSettings MoneyBox { get; set; } = new();
    [Designer] public ResourcesBoxSettings ResourcesBox { get; set; } = null!;
    [Designer] public RageModBoxSettings RageModeBox { get; set; } = new();
    [Designer] public LevelBuildingSerialization[] OffersTemplates { get; set; } = [];
    [Designer] public float DelayToTrySpawnAnyBox { get; set; } = 2;

    /// <summary>How many seconds of steering say which way is ahead.</summary>
    [Designer] public float JoystickAnalysedDirectionTime { get; set; } = 0.5f;

    [Designer] public int MaxOffersCountForSingleType { get; set; } = 2;
    [Designer] public int MaxOffersCountForAnyType { get; set; } = 4;
    [Designer] public float MinDistanceBetweenAnyOffers { get; set; } = 3;

    /// <summary>How many places are tried, fanning out from straight ahead.</summary>
    [Designer] public float TryCounts { get; set; } = 10;

    /// <summary>What may not lie within <see cref="OpenWaterRadius"/> of a new box.</summary>
    [Designer] public LayerMask Obstacles { get; set; }

    [Designer] public float OpenWaterRadius { get; set; } = 3;

    /// <summary>What the money box waits for, besides a sunk enemy.</summary>
    public sealed class MoneyBoxSettings
    {
        public int MinLevelToSpawn = 2;
    }

    /// <summary>What the voxels box waits for, and what it gives.</summary>
    public sealed class ResourcesBoxSettings
    {
        public int NeededVoxelHarvestingCount = 1000;
        public int MinLevelToSpawn = 3;

        /// <summary>From the voxel palette, or a save could not name it.</summary>
        public Material Material = null!;
    }

    /// <summary>What the rage box waits for.</summary>
    public sealed class RageModBoxSettings
    {
        public float NeededTimeFromLevelStartup = 30;

        /// <summary>A share of the level's voxels, from 0 to 1.</summary>
        public float LevelClearPercent = 0.5f;
    }
}
