namespace Quorvel.Foundation.Singletons;

/// <summary>A component that publishes itself as the one of its class; the latest one created wins.</summary>
public abstract class StaticInstance<T> : SceneComponent where T : StaticInstance<T>
{
    private static T? _internalInstance;

    static StaticInstance() => StaticState.Track(typeof(StaticInstance<T>));

    /// <summary>The designated instance or, failing that, any on an active object.</summary>
    public static T Instance => _internalInstance.IfLive() ?? GetSceneInstance();

    /// <summary>Whether an instance is designated. It never searches.</summary>
    public static bool InstanceExists => _internalInstance.IsLive();

    protected int InstancesInScene { get; private set; }

    public void Initialize() => Initialize((T)this);

    public void Initialize(T instance)
    {
        _internalInstance = instance;
        InstancesInScene++;
        InitializeInternal(instance);
    }

    protected virtual void InitializeInternal(T instance) { }

    protected virtual void AwakeOverride() { }

    protected virtual void OnDestroyInternal() { }

    protected override void WhenCreated()
    {
        Initialize();
        AwakeOverride();
    }

    protected override void WhenDestroyed()
    {
        if (_internalInstance == this)
        {
            _internalInstance = null;
            InstancesInScene--;
        }

        OnDestroyInternal();
    }

    protected override void WhenQuitting() => Object.Destroy();

    private static T GetSceneInstance() =>
        SceneDirector.Find<T>() ?? throw new NullReferenceException($"[{typeof(T).FullName}] Instance not found!");
}
