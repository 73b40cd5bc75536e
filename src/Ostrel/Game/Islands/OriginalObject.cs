using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Islands;

/// <summary>The intact mesh of a piece, which a saw meets first.</summary>
public sealed class OriginalObject : SceneComponent, IHarvestedObject
{
    public event Action? Harvested;

    public DestructableObject? AttachedObject { get; set; }

    public void OnHarvesterEntered(VoxelHarvesterBase harvester)
    {
        // Two saws may reach a piece in the same step.
        var collider = Object.Require<Collider>();
        if (!collider.Enabled || AttachedObject?.TryToDestroy(harvester) != true)
            return;

        collider.Enabled = false;
        Harvested?.Invoke();
    }
}
