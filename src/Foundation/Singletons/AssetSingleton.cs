/*
 * Reading Instance returns the held asset while it is live, and otherwise has AssetFactory create
 * and load one under the class's name and keeps it for later reads.
 */
using Quorvel.Foundation.Configuration;

namespace Quorvel.Foundation.Singletons;

/// <summary>A one-of-a-kind asset at the top of the content folder, named after its class.</summary>
public abstract class AssetSingleton<T> : DataAsset where T : AssetSingleton<T>
{
    private static T? _internalInstance;

    static AssetSingleton() => StaticState.Track(typeof(AssetSingleton<T>));

    public static T Instance =>
        _internalInstance.IfLive() ?? InitializeInternal(AssetFactory<T>.CreateAndLoad(typeof(T), typeof(T).Name));

    public static bool InstanceExists => _internalInstance.IsLive();

    public void Unregister()
    {
        // Reading Instance here can itself load an asset when none is held.
        if (Instance == this)
            DeinitializeInternal();
    }

    protected static T InitializeInternal(T instance) => _internalInstance = instance;

    protected static void DeinitializeInternal() => _internalInstance = null;
}
