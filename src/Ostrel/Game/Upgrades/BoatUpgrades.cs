using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>How fast the boat sails and turns.</summary>
public sealed class SpeedUpgrade : UpgradeReward
{
    [Designer] public float Speed { get; set; }
    [Designer] public float AngularSpeed { get; set; }
}

/// <summary>The places along one axis of the hold or the crew deck, and the length of hull they need.</summary>
public sealed class VoxelStorageUpgrade : UpgradeReward
{
    [Designer] public int AxisSize { get; set; }
    [Designer] public float BoatCurrentAxisLenght { get; set; }
}
