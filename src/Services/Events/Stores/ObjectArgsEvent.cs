namespace Quorvel.Services.Events.Stores;

/// <summary>Listeners that share the raiser's array of loosely typed values.</summary>
public sealed class ObjectArgsEvent : GenericEvent<object?[]>;

/// <summary>Holds the hub's <see cref="ObjectArgsEvent"/>.</summary>
public static class ObjectArgsHandler
{
    private static ObjectArgsEvent? _events;

    public static DisposeContainer Add(string key, Action<object?[]> callback) =>
        (_events ??= new()).Add(key, callback);

    public static void Remove(string key, Action<object?[]> callback) => _events?.Remove(key, callback);

    public static void Invoke(string key, object?[] values) => _events?.Invoke(key, values);
}
