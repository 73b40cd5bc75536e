using System.Diagnostics.CodeAnalysis;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Plots;

/// <summary>The pile on a plot, whose voxels are switched off while they lie there.</summary>
public sealed class PlotStorageContainer : InventoryResourcesContainer
{
    public override int Size => PlotConfig.Instance.MaxVoxelsInPlot;

    /// <summary>
    /// Sends the top voxel to the holder's first container with room. One that is refused stays here.
    /// </summary>
    public bool TryHandOver(IResourcesHolder holder)
    {
        if (holder.FirstWithRoom() is not { } target || !TryToTakeVoxel(out var voxel))
            return false;

        voxel.AttachedContainer = null;
        if (target.TryReceiveVoxel(voxel, isInstance: false))
            return true;

        Voxels.Push(voxel);
        voxel.AttachedContainer = this;
        voxel.Object.SetActive(false);
        return false;
    }

    protected override bool TryToReceiveVoxel(Voxel voxel, bool isInstance)
    {
        if (!base.TryToReceiveVoxel(voxel, isInstance))
            return false;

        voxel.Object.SetActive(false);
        return true;
    }

    protected override bool TryToTakeVoxel([NotNullWhen(true)] out Voxel? voxel)
    {
        if (!base.TryToTakeVoxel(out voxel))
            return false;

        voxel.Object.Position = Object.Position;
        voxel.Object.SetActive(true);
        return true;
    }
}
