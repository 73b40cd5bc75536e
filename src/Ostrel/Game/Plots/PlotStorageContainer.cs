using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.UI.Visuals;

namespace Quorvel.Ostrel.Game.Plots;

/// <summary>
/// The pile on a plot. Nothing of it is seen, so it keeps only the materials of its voxels, and puts their objects by
/// as spares; a voxel that leaves it is made anew.
/// </summary>
public sealed class PlotStorageContainer : ResourcesContainerBase
{
    private readonly Stack<Material> _materials = [];

    public PlotStorageContainer() => ContainerCapacity = new InventoryContainerCapacity(() => Size);

    public int Size => PlotConfig.Instance.MaxVoxelsInPlot;

    /// <summary>The top voxel's first.</summary>
    public IEnumerable<Material> Materials => _materials;

    /// <summary>
    /// Goes up with each voxel that comes or goes, so that a copy can tell that it is out of date without reading
    /// the pile, whose count may be the same with other materials.
    /// </summary>
    public int Changes { get; private set; }

    /// <summary>Empty: no voxel lies here as an object.</summary>
    public override IEnumerable<Voxel> DataRaw => [];

    public override IResourcesContainerCapacity ContainerCapacity { get; }
    public override int Count => _materials.Count;
    public override bool IsFull => Count >= Size;

    /// <summary>Takes a voxel onto the pile, and puts its object by.</summary>
    public bool Store(Voxel voxel)
    {
        if (!TryReceiveVoxel(voxel, isInstance: false))
            return false;

        SpareVoxels.Keep(voxel);
        return true;
    }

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

        _materials.Push(voxel.Material);
        Changes++;
        SpareVoxels.Keep(voxel);
        return false;
    }

    public override void RemoveVoxel(Voxel voxel) { }

    protected override void WhenCreated() => _materials.EnsureCapacity(Size);

    protected override bool TryToReceiveVoxel(Voxel voxel, bool isInstance)
    {
        if (IsFull)
            return false;

        _materials.Push(voxel.Material);
        Changes++;
        return true;
    }

    protected override bool TryToTakeVoxel([NotNullWhen(true)] out Voxel? voxel)
    {
        voxel = null;
        if (!_materials.TryPop(out var material))
            return false;

        Changes++;

        // As it was when it came: taken from its piece, so that no holder counts it twice.
        voxel = VisualConfig.Instance.VoxelVisualPreset.CreateVoxel(material);
        voxel.IsHarvested = true;
        voxel.Object.Position = Object.Position;
        return true;
    }
}
