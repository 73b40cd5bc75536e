using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Meta.Analytics;

/// <summary>Names the integration that receives the game's reports.</summary>
public sealed class AnalyticsEventConfig : ObjectConfig<AnalyticsEventConfig>
{
    [Designer] public IAnalyticsIntegration Integration { get; set; } = new AnalyticsServiceIntegration();
}
