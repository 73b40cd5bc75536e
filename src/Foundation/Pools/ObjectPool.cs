namespace Quorvel.Foundation.Pools;

/// <summary>A pool of plain objects that a function makes.</summary>
public sealed class ObjectPool<T> : BasePool<T> where T : class
{
    private Func<T> _constructor = null!;

    public void Initialize(int initCount, Func<T> constructor)
    {
        _constructor = constructor;
        Preload(initCount);
    }

    protected override T Create() => _constructor();
}
