namespace Quorvel.Foundation.Singletons;

/// <summary>The root under which singletons outlive their scenes, and a registry of one object for each type.</summary>
public static class SingletonUtility
{
    public const string RootSingletonName = "Singletons";

    private static readonly Dictionary<Type, object?> _instances = [];
    private static readonly Lock _instancesLock = new();
    private static SceneObject? _singletonRoot;

    public static SceneObject GetSingletonContainer()
    {
        if (_singletonRoot.IsLive())
            return _singletonRoot;

        _singletonRoot = SceneDirector.Roots.FirstOrDefault(root => root.Name == RootSingletonName)
            ?? new SceneObject(RootSingletonName);
        _singletonRoot.KeepAcrossScenes();
        return _singletonRoot;
    }

    public static SceneObject GetOrCreateSingletonChildObject(string childName)
    {
        var root = GetSingletonContainer();
        return root.Children.FirstOrDefault(child => child.Name == childName) ?? new SceneObject(childName, root);
    }

    /// <summary>The creator runs at most once for each type, whichever threads ask.</summary>
    public static T GetInstance<T>(Func<T> creator)
    {
        lock (_instancesLock)
        {
            if (!_instances.TryGetValue(typeof(T), out object? instance))
                _instances[typeof(T)] = instance = creator();

            return (T)instance!;
        }
    }
}
