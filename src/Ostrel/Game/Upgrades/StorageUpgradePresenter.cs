/*
 * Passes the bought rows and columns to the crew's squad and returns the hull size that they need.
 */
using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Game.Layout;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Sizes the crew's deck.</summary>
public sealed class StorageUpgradePresenter : DeckUpgradePresenter
{
    [Designer] public UnitsSquad Container { get; set; } = null!;

    protected override SlicedObject9SideParams Resize(VoxelStorageUpgrade rows, VoxelStorageUpgrade columns)
    {
        // Both counts are set on each call, even when just one list has stepped up.
        Container.ChangeSquadSize(new UnitSquadCapacity { ColumnCount = columns.AxisSize, RowCount = rows.AxisSize });
        return new(columns.BoatCurrentAxisLenght, rows.BoatCurrentAxisLenght);
    }
}
