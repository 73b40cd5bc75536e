using Quorvel.Services.Events.Stores;

namespace Quorvel.Services.Events.Dynamic;

/// <summary>Listeners that take any number of values of any type.</summary>
public sealed class DynamicArgsEvent : GenericEvent<object?[]>;

/// <summary>Holds the dynamic hub's <see cref="DynamicArgsEvent"/>.</summary>
public static class DynamicArgsHandler
{
    private static DynamicArgsEvent? _events;

    public static DisposeContainer Add(string key, Action<object?[]> callback) =>
        (_events ??= new()).Add(key, callback);

    public static void Remove(string key, Action<object?[]> callback) => _events?.Remove(key, callback);

    public static void Invoke(string key, object?[] values) => _events?.Invoke(key, values);
}
