using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine.Scenes;

// Components, in the order they were added, and lookups by class or interface.
public sealed partial class SceneObject
{
    // Replaced and never changed, so a walk is safe while hooks add components.
    private SceneComponent[] _components = [];

    public IReadOnlyList<SceneComponent> Components => _components;

    /// <param name="setUp">Runs before the component's first hook.</param>
    public T Add<T>(Action<T>? setUp = null) where T : SceneComponent, new()
    {
        var component = new T();
        Include(component);
        setUp?.Invoke(component);
        component.Sync();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>A component without which the caller cannot work.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>All on this object and above it, nearest first.</summary>
    public List<T> GetAllInParents<T>() where T : class => [.. GetAll<T>(), .. Parent?.GetAllInParents<T>() ?? []];

    /// <summary>The first one on this object or under it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children?.Count; i++)
        {
            if (includeInactive || _children[i].IsActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All on this object and under it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Include(SceneComponent component)
    {
        component.Object = this;
        _components = [.. _components, component];
    }

    /// <summary>Gives an object that has none yet all its components at once, in one array.</summary>
    internal void IncludeAll(SceneComponent[] components)
    {
        if (_components.Length > 0)
            throw new InvalidOperationException($"{Name} has components already.");

        foreach (var component in components)
            component.Object = this;
        _components = components;
    }

    internal void Exclude(SceneComponent component) => _components = Array.FindAll(_components, c => c != component);

    internal void Send(Hook hook)
    {
        foreach (var component in _components)
            component.Send(hook);
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < _children?.Count; i++)
        {
            if (includeInactive || _children[i].IsActiveSelf)
                _children[i].Collect(found, includeInactive);
        }
    }

    private void SyncComponents()
    {
        foreach (var component in _components)
            component.Sync();
    }
}
