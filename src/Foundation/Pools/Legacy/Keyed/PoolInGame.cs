using Quorvel.Foundation.Registries;

namespace Quorvel.Foundation.Pools.Legacy.Keyed;

/// <summary>The designer's settings of a keyed pool.</summary>
public abstract class PoolBehaviorBase : SceneComponent
{
    [Designer] public string PoolKey { get; set; } = "";
    [Designer] public SceneObject? PoolParent { get; set; }
    [Designer] public int InitializeCount { get; set; } = 10;

    /// <summary>Whether each lent copy gets a beacon through which it can send itself back.</summary>
    [Designer] public bool NeedPoolBeacon { get; set; } = true;

    /// <summary>Whether each lent copy is entered in the component storage.</summary>
    [Designer] public bool NeedSaveCS { get; set; } = true;
}

/// <summary>A component that owns one keyed pool.</summary>
public abstract class PoolInGame<T> : PoolBehaviorBase where T : SceneComponent
{
    private ObjectPoolComponents<T> _currentPoolComponents = null!;

    [Designer] public T PooledObject { get; set; } = null!;

    public virtual void Initialize()
    {
        Log.Error("Initialize");
        _currentPoolComponents = PoolHandler.AddPool(PooledObject, PoolKey, InitializeCount, PoolParent);
    }

    public virtual T GetObject()
    {
        var copy = _currentPoolComponents.Get();
        if (NeedPoolBeacon)
        {
            var holder = copy.Object.GetOrAddComponent<PoolBeacon>();
            var beacon = new BaseBeacon<T>();
            holder.ThisBeacon = beacon;
            beacon.Initialize(this, copy, holder);
        }

        if (NeedSaveCS)
            ComponentStorage.Add(copy);

        return copy;
    }

    public virtual void Return(T returnValue) => _currentPoolComponents.Return(returnValue);
}
