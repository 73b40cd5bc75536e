namespace Quorvel.Foundation.Registries;

/// <summary>
/// The registries of <see cref="ExtendedSceneComponent{T}"/> for a type that is no component class, such as an
/// interface. Each owner calls the four delegates from its own hooks.
/// </summary>
public class EntityBehaviour<T> where T : class
{
    static EntityBehaviour() => StaticState.Track(typeof(EntityBehaviour<T>));

    public EntityBehaviour(
        out Action<T> awake, out Action<T> onEnable, out Action<T> onDisable, out Action<T> onDestroy) =>
        (awake, onEnable, onDisable, onDestroy) = (Created, Enabled, Disabled, Destroyed);

    public static event Action<T>? ObjectCreated, ObjectDestroyed, InstanceCreated, InstanceDestroyed;
    public static event Action<T, bool>? ObjectActive;

    public static HashSet<T> All { get; } = [];
    public static HashSet<T> Active { get; } = [];

    /// <summary>The first to be enabled. It stays, even destroyed, until none is left.</summary>
    public static T? Instance { get; private set; }

    protected virtual void Created(T obj)
    {
        All.Add(obj);
        ObjectCreated?.Invoke(obj);
    }

    protected virtual void Enabled(T obj)
    {
        if (Instance is null)
        {
            Instance = obj;
            InstanceCreated?.Invoke(obj);
        }

        Active.Add(obj);
        ObjectActive?.Invoke(obj, true);
    }

    protected virtual void Disabled(T obj)
    {
        Active.Remove(obj);
        ObjectActive?.Invoke(obj, false);
    }

    protected virtual void Destroyed(T obj)
    {
        All.Remove(obj);
        if (All.Count == 0)
        {
            Instance = null;
            InstanceDestroyed?.Invoke(obj);
        }

        ObjectDestroyed?.Invoke(obj);
    }
}
