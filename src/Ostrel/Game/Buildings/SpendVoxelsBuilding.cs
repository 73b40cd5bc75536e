using Quorvel.Foundation.Registries;

namespace Quorvel.Ostrel.Game.Buildings;

/// <summary>Marks a market at which the drone may sell its load.</summary>
public sealed class SpendVoxelsBuilding : ExtendedSceneComponent<SpendVoxelsBuilding>
{
    [Designer] public SceneObject ColliderCenter { get; set; } = null!;
    [Designer] public ResourcesSellingBuilding Building { get; set; } = null!;
}
