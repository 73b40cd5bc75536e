using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>The share of the screen that waypoint markers keep within.</summary>
public sealed class WaypointConfig : ObjectConfig<WaypointConfig>
{
    [Designer] public float ScreenHeightMultiply { get; private set; } = 1;
    [Designer] public float ScreenWeightMultiply { get; private set; } = 1;
}
