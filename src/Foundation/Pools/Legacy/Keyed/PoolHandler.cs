namespace Quorvel.Foundation.Pools.Legacy.Keyed;

/// <summary>Component pools that any code can reach by key.</summary>
public static class PoolHandler
{
    private static readonly Dictionary<string, BasePool> _pools = [];
    private static readonly Dictionary<SceneObject, BasePool> _lenders = [];

    public static ObjectPoolComponents<T> AddPool<T>(T pooledObject, string poolKey, int count, SceneObject? parent)
        where T : SceneComponent
    {
        if (_pools.ContainsKey(poolKey))
            throw new Exception("ERROR, KEY SETTED, POOLED CREATE BREAK");

        var pool = new ObjectPoolComponents<T> { BaseType = typeof(T) };
        pool.Initialize(parent, count, pooledObject);
        _pools.Add(poolKey, pool);
        return pool;
    }

    public static T Get<T>(string key) where T : SceneComponent
    {
        if (!_pools.TryGetValue(key, out var pool))
            throw new Exception("Pool key not found");

        var copy = ((BasePool<T>)pool).Get();
        _lenders.Add(copy.Object, pool);
        return copy;
    }

    public static void Return<T>(T value) where T : SceneComponent => GiveBack(_lenders[value.Object], value);

    public static void Return<T>(string key, T element) where T : SceneComponent => GiveBack(_pools[key], element);

    private static void GiveBack<T>(BasePool pool, T copy) where T : SceneComponent
    {
        _lenders.Remove(copy.Object);
        ((BasePool<T>)pool).Return(copy);
    }
}
