using Quorvel.Foundation.Configuration;
using Quorvel.Ostrel.Meta.Shop;

namespace Quorvel.Ostrel.Meta.DailyRewards;

/// <summary>The daily rewards and the wait between two of them.</summary>
public sealed class StickyFactorConfig : ObjectConfig<StickyFactorConfig>
{
    [Designer] public uint DelayBetweenNextRewardInSeconds { get; private set; } = 86400;
    [Designer] public ShopItem Rewards { get; private set; } = null!;
}
