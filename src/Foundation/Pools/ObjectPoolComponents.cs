namespace Quorvel.Foundation.Pools;

/// <summary>A pool of copies of a template. Placing, showing and hiding them is up to the borrower.</summary>
public class ObjectPoolComponents<T> : BasePool<T> where T : SceneComponent
{
    private SceneObject? _parent;
    private T _pooledObject = null!;
    private Action<T>? _perObjectCreated;

    public void Initialize(SceneObject? parent, int count, T pooledObject, Action<T>? perObjectCreated = null)
    {
        (_parent, _pooledObject, _perObjectCreated) = (parent, pooledObject, perObjectCreated);
        Preload(count);
    }

    protected override T Create()
    {
        var copy = Template.Copy(_pooledObject);
        _perObjectCreated?.Invoke(copy);
        Park(copy);
        return copy;
    }

    protected override void Park(T item) => item.Object.SetParent(_parent);
}

/// <summary>The component pool under its earlier name.</summary>
public sealed class ObjectPoolOld<T> : ObjectPoolComponents<T> where T : SceneComponent;
