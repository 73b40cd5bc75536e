using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.UI.Visuals;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>Fills a container when the level starts, so that an enemy has something worth taking.</summary>
public sealed class StartingCargo : SceneComponent
{
    [Designer] private ResourcesContainerBase _container = null!;

    // From the voxel palette, or a save could not name them.
    [Designer] private Material[] _materials = null!;

    protected override void FirstFrame()
    {
        while (!_container.IsFull && !IsMarkedForDestruction)
        {
            var material = _materials[Dice.Range(0, _materials.Length)];
            var voxel = VisualConfig.Instance.VoxelVisualPreset.CreateVoxel(material, Object);
            if (!_container.TryReceiveVoxel(voxel, isInstance: true))
                throw new InvalidOperationException($"{_container} takes no cargo.");
        }
    }
}
