/*
 * Culls a buried voxel when the slot that covers it is filled, and shows it again when that slot
 * is emptied. Cull and DeCull share SetCulling, which turns the index into a place in the box and
 * steps to the covered one.
 */
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>Hides the voxels buried inside a box of slots: each one covers the voxel below and ahead of it.</summary>
public sealed class BoxResourceContainerCulling(
    Func<ResourcesContainerCapacity> getCapacity, Func<int, Voxel> getVoxel, int cullingDeep = 1)
{
    /// <summary>A slot's row, layer and column.</summary>
    public static (int X, int Y, int Z) GetVoxelStackPosition(int index, ResourcesContainerCapacity capacity)
    {
        // With 16 slots to a layer and 4 rows, index 41 gives layer 2 and 9 left over, hence
        // column 2 and row 1. Max avoids division by zero.
        var (layer, inLayer) = Math.DivRem(index, Math.Max(capacity.LayerSize, 1));
        var (column, row) = Math.DivRem(inLayer, Math.Max(capacity.RowCount, 1));
        return (row, layer, column);
    }

    public void Cull(int addedVoxelIndex) => SetCulling(addedVoxelIndex, true);

    public void DeCull(int removedVoxelIndex) => SetCulling(removedVoxelIndex, false);

    private void SetCulling(int voxelIndex, bool isCulled)
    {
        var capacity = getCapacity();
        var (x, y, z) = GetVoxelStackPosition(voxelIndex, capacity);
        int layer = y - 1, column = z - 1;
        // In a 4 by 4 box, slot 41 at (1, 2, 2) covers (1, 1, 1), which is slot 21.
        if (IsInner(x, capacity.RowCount) && IsInner(layer, y + 1) && IsInner(column, capacity.ColumnCount))
            getVoxel(x + capacity.RowCount * (column + capacity.ColumnCount * layer)).IsCulled = isCulled;
    }

    /// <summary>
    /// With a length of 4 and a depth of 1, places 1 and 2 are inner.
    /// </summary>
    private bool IsInner(int place, int length) => place >= cullingDeep && place < length - cullingDeep;
}
