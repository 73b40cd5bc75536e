namespace Quorvel.Foundation.Pools;

/// <summary>Any pool, whatever it holds.</summary>
public abstract class BasePool
{
    /// <summary>The pooled class of a pool that was registered under a key.</summary>
    public Type? BaseType { get; internal set; }
}

/// <summary>Lends objects and takes them back; the one returned last is lent first.</summary>
public abstract class BasePool<T> : BasePool where T : class
{
    private readonly HashSet<T> _inGame = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<T> _inPool = new();

    public T Get()
    {
        var item = _inPool.TryPop(out var free) ? free : Create();
        _inGame.Add(item);
        return item;
    }

    /// <summary>Ignores what the pool did not lend, or has already taken back.</summary>
    public void Return(T value)
    {
        if (!_inGame.Remove(value))
            return;

        Park(value);
        _inPool.Push(value);
    }

    protected void Preload(int count)
    {
        _inGame.EnsureCapacity(count);
        for (int i = 0; i < count; i++)
            _inPool.Push(Create());
    }

    protected abstract T Create();

    protected virtual void Park(T item)
    {
    }
}
