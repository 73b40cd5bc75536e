using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Islands;

/// <summary>Which islands the waypoint arrows lead to.</summary>
public sealed class IslandConfig : ObjectConfig<IslandConfig>
{
    [Designer] public int SameTimeWaypointsCount { get; set; }

    /// <summary>The harvested share, from 0 to 1, above which an island loses its waypoint.</summary>
    [Designer] public float PercentToDestroy { get; set; }
}
