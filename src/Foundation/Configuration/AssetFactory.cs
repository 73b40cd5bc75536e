using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Foundation.Configuration;

/// <summary>Loads an asset of any class.</summary>
public abstract class AssetFactory
{
    public static DataAsset? GetInstance(string path) => ContentLibrary.TryLoad(path);
}

/// <summary>Keeps the one asset of each class, and loads it again should it be destroyed.</summary>
public abstract class AssetFactory<T> : AssetFactory where T : DataAsset
{
    private static readonly Lock _instanceLock = new();
    private static readonly Dictionary<Type, T> _cache = [];

    static AssetFactory() => StaticState.Track(typeof(AssetFactory<T>));

    /// <summary>The first asset of this kind that has been loaded so far.</summary>
    public static T? GetInstance() => ContentLibrary.Loaded.OfType<T>().FirstOrDefault();

    public static T CreateAndLoad(Type type, string path)
    {
        lock (_instanceLock)
        {
            return TryGetInstanceFromCache(type, out var cached)
                ? cached
                : _cache[type] = GetInstance(path) as T ?? throw new Exception($"Name {type.FullName} is taken!");
        }
    }

    public static bool TryGetInstanceFromCache(Type type, [NotNullWhen(true)] out T? result)
    {
        lock (_instanceLock)
            return (result = _cache.GetValueOrDefault(type).IfLive()) is not null;
    }
}
