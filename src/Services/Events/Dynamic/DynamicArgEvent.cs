using Quorvel.Services.Events.Stores;

namespace Quorvel.Services.Events.Dynamic;

/// <summary>Listeners that take one value of any type.</summary>
public sealed class DynamicArgEvent : GenericEvent<object?>;

/// <summary>Holds the dynamic hub's <see cref="DynamicArgEvent"/>.</summary>
public static class DynamicArgHandler
{
    private static DynamicArgEvent? _events;

    public static DisposeContainer Add(string key, Action<object?> callback) => (_events ??= new()).Add(key, callback);

    public static void Remove(string key, Action<object?> callback) => _events?.Remove(key, callback);

    public static void Invoke(string key, object? value) => _events?.Invoke(key, value);
}
