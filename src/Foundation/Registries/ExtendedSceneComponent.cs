using System.Collections;
using Quorvel.Foundation.Routines;

namespace Quorvel.Foundation.Registries;

/// <summary>A component with delayed calls, and lookups that add what they do not find.</summary>
public abstract class ExtendedSceneComponent : SceneComponent
{
    /// <summary>Runs the action after that many seconds of game time.</summary>
    public Routine? InvokeAtTime(float time, Action? endAction) => StartRoutine(Delays.AfterSeconds(time, endAction));

    /// <summary>Runs the action once the condition holds, which may be inside this call.</summary>
    public Routine? InvokeAtCondition(Func<bool> cond, Action? endAction) => StartRoutine(OnceTrue(cond, endAction));

    public T GetOrAddComponent<T>() where T : SceneComponent, new() => Object.GetOrAddComponent<T>();

    public bool TryGetOrAddComponent<T>(out T component) where T : SceneComponent, new()
    {
        component = GetOrAddComponent<T>();
        return component.IsLive();
    }

    private static IEnumerator OnceTrue(Func<bool> condition, Action? action)
    {
        while (!condition())
            yield return null;

        action?.Invoke();
        yield return null;
    }
}

/// <summary>A component whose kind can be found without a scene search. Overrides call the base hook first.</summary>
public abstract class ExtendedSceneComponent<T> : ExtendedSceneComponent where T : ExtendedSceneComponent<T>
{
    static ExtendedSceneComponent() => StaticState.Track(typeof(ExtendedSceneComponent<T>));

    public static event Action<T>? ObjectCreated;
    public static event Action<T>? ObjectDestroyed;
    public static event Action<T, bool>? ObjectActive;
    public static event Action<T>? InstanceCreated;

    /// <summary>Raised for the last instance to go, whichever one was designated.</summary>
    public static event Action<T>? InstanceDestroyed;

    /// <summary>Every instance that has been created and not yet destroyed.</summary>
    public static HashSet<T> All { get; } = [];

    /// <summary>The enabled instances.</summary>
    public static HashSet<T> Active { get; } = [];

    /// <summary>The first to be enabled. Once destroyed it stays until another is enabled or none is left.</summary>
    public static T? Instance { get; private set; }

    private T Self => (T)this;

    protected override void WhenCreated()
    {
        All.Add(Self);
        ObjectCreated?.Invoke(Self);
    }

    protected override void WhenEnabled()
    {
        if (!Instance.IsLive())
        {
            Instance = Self;
            InstanceCreated?.Invoke(Self);
        }

        Active.Add(Self);
        ObjectActive?.Invoke(Self, true);
    }

    protected override void WhenDisabled()
    {
        Active.Remove(Self);
        ObjectActive?.Invoke(Self, false);
    }

    protected override void WhenDestroyed()
    {
        All.Remove(Self);
        if (All.Count == 0)
        {
            Instance = null;
            InstanceDestroyed?.Invoke(Self);
        }

        ObjectDestroyed?.Invoke(Self);
    }
}
