using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Game.Buildings;

/// <summary>A building that grows with the score it is given.</summary>
public abstract class ScoreBuildingBase : ExtendedSceneComponent<ScoreBuildingBase>
{
    public abstract int Score { get; set; }

    /// <summary>How many more points it can take.</summary>
    public virtual int Room => int.MaxValue;
}

/// <summary>A reward of one point for a building.</summary>
public sealed class BuildingReward : IReward
{
    [Designer] public ScoreBuildingBase Building { get; set; } = null!;

    public void TakeReward() => Building.Score++;
}
