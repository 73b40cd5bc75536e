/*
 * Supplies the containers that the IResourcesHolder extensions count and fill as one.
 */
namespace Quorvel.Ostrel.Game.Hold;

/// <summary>A boat's hold.</summary>
public class BoatResourceController : SceneComponent, IResourcesHolder
{
    [Designer] public ResourcesContainerBase[] Containers { get; set; } = [];
}
