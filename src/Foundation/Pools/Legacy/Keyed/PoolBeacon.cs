using Quorvel.Foundation.Registries;

namespace Quorvel.Foundation.Pools.Legacy.Keyed;

/// <summary>Sits on a lent copy and knows its way back to the pool.</summary>
public sealed class PoolBeacon : SceneComponent
{
    public Beacon? ThisBeacon { get; internal set; }

    protected override void WhenDestroyed() => ComponentStorage.Remove(this);
}

/// <summary>The way back to a pool, whatever it holds.</summary>
public abstract class Beacon
{
    public PoolBeacon? MainSceneComponent { get; set; }
}

/// <summary>The way back to the pool for one lent component.</summary>
public sealed class BaseBeacon<T> : Beacon where T : SceneComponent
{
    public PoolInGame<T> Pool { get; private set; } = null!;
    public T Component { get; private set; } = null!;

    public void Initialize(PoolInGame<T> pool, T component, PoolBeacon holder)
    {
        (Pool, Component, MainSceneComponent) = (pool, component, holder);
        ComponentStorage.Add(holder);
    }

    public void ReturnToThePool() => Pool.Return(Component);
}
