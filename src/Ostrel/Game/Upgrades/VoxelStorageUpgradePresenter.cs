/*
 * Adds a list for layers to the two that the base class follows, and sets the hold's capacity from
 * all three when any of them steps up.
 */
using Quorvel.Foundation.References;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Layout;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Sizes the hold, which also has layers.</summary>
public sealed class VoxelStorageUpgradePresenter : DeckUpgradePresenter
{
    [Designer] public ResourcesContainer Container { get; set; } = null!;
    [Designer] public InterfaceReference<IUpgradeHolder> UpUpgrade { get; set; } = null!;

    protected override void WhenCreated()
    {
        // Watching it here makes a layer purchase run the same resize as rows and columns.
        Watch(UpUpgrade);
        base.WhenCreated();
    }

    protected override SlicedObject9SideParams Resize(VoxelStorageUpgrade rows, VoxelStorageUpgrade columns)
    {
        // Layers are read directly, since Resize receives just rows and columns. They change the
        // capacity but not the hull size returned.
        var capacity = new ResourcesContainerCapacity
        {
            ColumnCount = columns.AxisSize,
            RowCount = rows.AxisSize,
            UpCounts = Current(UpUpgrade).AxisSize,
        };
        Container.OverrideCapacity(capacity, isRebuildVoxels: true);
        return new(rows.BoatCurrentAxisLenght, columns.BoatCurrentAxisLenght);
    }
}
