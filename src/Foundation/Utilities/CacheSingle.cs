namespace Quorvel.Foundation.Utilities;

/// <summary>One process-wide slot for each type: a shared buffer, or something parked over a scene load.</summary>
public static class CacheSingle<T>
{
    private static T? _instance;

    static CacheSingle() => StaticState.Track(typeof(CacheSingle<T>));

    public static void Bind(T value) => _instance = value;

    public static T? Read() => _instance;

    public static void Clear() => _instance = default;
}
