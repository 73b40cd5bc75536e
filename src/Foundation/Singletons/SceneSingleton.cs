/*
 * Builds on StaticInstance, whose Initialize calls InitializeInternal here: the object moves under
 * the shared root first, and then the subclass's InitializeOverride runs.
 */
namespace Quorvel.Foundation.Singletons;

/// <summary>A one-of-a-kind component that by default outlives its scene, under the singletons' root.</summary>
public abstract class SceneSingleton<T> : StaticInstance<T> where T : SceneSingleton<T>
{
    [Designer] private bool _keepAlive = true;

    protected virtual void InitializeOverride() { }

    protected virtual void OnDestroyOverride() { }

    protected override void InitializeInternal(T instance)
    {
        if (_keepAlive)
            instance.Object.SetParent(SingletonUtility.GetSingletonContainer());

        InitializeOverride();
    }

    protected override void OnDestroyInternal()
    {
        OnDestroyOverride();
        // With at most one component and no children, nothing else needs the object, so it goes
        // too.
        if (Object is { Components.Count: <= 1, Children.Count: 0 })
            Object.Destroy();
    }
}
