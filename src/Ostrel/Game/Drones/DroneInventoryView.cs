using Quorvel.Engine.Content;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Game.Drones;

/// <summary>Shows how many voxels a drone carries.</summary>
public sealed class DroneInventoryView : SceneComponent
{
    // Seen only while there is a load.
    [Designer] private SceneObject? _cargo;

    private int _shown = -1;

    [Designer] public DroneInventory Inventory { get; set; } = null!;
    [Designer] public Label Text { get; set; } = null!;

    protected override void EveryFrame()
    {
        if (Inventory.Count == _shown)
            return;

        _shown = Inventory.Count;
        Text.Text = $"{_shown}";
        _cargo?.SetActive(_shown > 0);
    }
}
