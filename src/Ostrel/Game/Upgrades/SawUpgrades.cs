using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>An upgrade that adds to the power with which the saws cut.</summary>
public interface IHarvestingPowerUpgrade
{
    float Power { get; }
}

/// <summary>How hard and how often the saw hurts another boat.</summary>
public sealed class SawDamageUpgrade : UpgradeReward, IHarvestingPowerUpgrade
{
    [Designer] public int Damage { get; set; } = 1;
    [Designer] public float DealDamageDelay { get; set; } = 0.3f;
    [Designer] public float Power { get; set; }
}

/// <summary>How large the saw is.</summary>
public sealed class SawSizeUpgrade : UpgradeReward, IHarvestingPowerUpgrade
{
    [Designer] public float Power { get; set; }
    [Designer] public float SizeMultiply { get; set; }
}

/// <summary>How many spikes stand around the saw.</summary>
public sealed class SawSpikeUpgrade : UpgradeReward, IHarvestingPowerUpgrade
{
    [Designer] public float Power { get; set; }
    [Designer] public int SpikesCount { get; set; }
}
