using Quorvel.Engine.Content;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Drones;

/// <summary>A drone's load, whose voxels are switched off from the plot to the sale.</summary>
public sealed class DroneInventory : InventoryResourcesContainer
{
    [Designer] public int DroneInventorySize { get; set; }

    public override int Size => DroneInventorySize;

    protected override bool TryToReceiveVoxel(Voxel voxel, bool isInstance)
    {
        bool isReceived = base.TryToReceiveVoxel(voxel, isInstance);
        if (isReceived)
            voxel.Object.SetActive(false);

        return isReceived;
    }
}
