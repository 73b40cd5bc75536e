using Quorvel.Foundation.Configuration;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>The price of a new unit, and the stats of every merge level.</summary>
public sealed class MergeConfig : ObjectConfig<MergeConfig>
{
    [Designer] public Currency CostCurrency { get; private set; } = null!;
    [Designer] public int StartingUnitCost { get; private set; }
    [Designer] public int CostProgression { get; private set; }

    /// <summary>From level 1 up.</summary>
    [Designer] public UnitStatsConfig[] UnitStatsConfig { get; private set; } = null!;

    public int MaxLevel => UnitStatsConfig.Length;

    public UnitStatsConfig GetSettings(int towersLevel) => UnitStatsConfig[towersLevel - 1];

    public int GetPrice(int alreadyBought) => StartingUnitCost + alreadyBought * CostProgression;
}
