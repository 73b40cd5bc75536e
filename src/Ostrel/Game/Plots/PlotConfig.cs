using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Plots;

/// <summary>The rafts on which voxels gather when no hold has room for them.</summary>
public sealed class PlotConfig : ObjectConfig<PlotConfig>
{
    [Designer] public PlotWithVoxels Template { get; set; } = null!;

    /// <summary>How far a dropped voxel looks for a plot before it starts a new one.</summary>
    [Designer] public float DistanceBetweenPlots { get; set; }

    [Designer] public int MaxVoxelsInPlot { get; set; }
}
