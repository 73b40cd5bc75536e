namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>How hard one kind of ground is to cut.</summary>
[AssetFolder("Islands/Densities")]
public sealed class VoxelDensitySO : DataAsset
{
    /// <summary>How much cutting slows a boat, by the power of its saw.</summary>
    [Designer] public Curve DampingPercentByPower { get; set; } = null!;

    public float GetMinPowerToDestroy => DampingPercentByPower.Keys[0].Time;
}
