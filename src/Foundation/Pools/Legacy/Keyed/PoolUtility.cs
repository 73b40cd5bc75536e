/*
 * Returns a lent copy to its pool, either through the beacon registered for its object or through
 * PoolHandler, with or without a key.
 */
using Quorvel.Foundation.Guards;
using Quorvel.Foundation.Registries;

namespace Quorvel.Foundation.Pools.Legacy.Keyed;

/// <summary>Sends lent copies back without knowing their pool.</summary>
public static class PoolUtility
{
    public static void ReturnToPool_Beacon<T>(SceneObject sceneObject) where T : SceneComponent
    {
        // T must be the type argument of the beacon itself, since the cast below fails otherwise.
        var beacon = ComponentStorage.GetElement<PoolBeacon>(sceneObject)?.ThisBeacon;
        ((BaseBeacon<T>)beacon.ThrowIfNull($"{sceneObject.Name} has no pool beacon.")).ReturnToThePool();
    }

    public static void ReturnToThePool<T>(T component) where T : SceneComponent => PoolHandler.Return(component);

    public static void ReturnToThePool<T>(T component, string key) where T : SceneComponent =>
        PoolHandler.Return(key, component);
}
