/*
 * Sends a dropped voxel to a plot within the configured distance, and otherwise copies a new plot
 * at height zero below or above it.
 */
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Plots;

/// <summary>Finds a dropped voxel the nearest plot with room, or makes one where it fell.</summary>
public static class VoxelPlotSpawner
{
    /// <summary>
    /// Full plots are passed over because their storage refuses voxels; a new plot may therefore
    /// arise close to a full one.
    /// </summary>
    private static readonly IterationFilter<PlotWithVoxels> _filter =
        new IterationFilter<PlotWithVoxels>().Where(plot => !plot.Storage.IsFull);

    public static void AddVoxel(Voxel voxel)
    {
        var position = voxel.Object.Position;
        var plot = PlotWithVoxels.Active.FindClosed(position, _filter, PlotConfig.Instance.DistanceBetweenPlots);
        (plot ?? CreatePlot(position with { Y = 0 })).AddVoxel(voxel);
    }

    private static PlotWithVoxels CreatePlot(Vector3 position)
    {
        var plot = Template.Copy(PlotConfig.Instance.Template, position, Quaternion.Identity);
        EntityManager.BindEntity(plot.Object);
        return plot;
    }
}
