/*
 * Forwards each call to one of two separate static stores, picked by the callback's shape: one
 * value or an array. The same key can live in both, and a raise reaches just the store it names.
 */
namespace Quorvel.Services.Events.Dynamic;

/// <summary>A second hub, apart from <see cref="EventManager"/>, for listeners of loosely typed values.</summary>
public static class DynamicEventManager
{
    public static DisposeContainer Add(string key, Action<object?> callback) => DynamicArgHandler.Add(key, callback);

    public static DisposeContainer Add(string key, Action<object?[]> callback) => DynamicArgsHandler.Add(key, callback);

    public static void Remove(string key, Action<object?> callback) => DynamicArgHandler.Remove(key, callback);

    public static void Remove(string key, Action<object?[]> callback) => DynamicArgsHandler.Remove(key, callback);

    public static void Invoke(string key, object? value) => DynamicArgHandler.Invoke(key, value);

    /// <summary>
    /// InvokeArray("k", 1, 2) hands each listener one array of two values.
    /// </summary>
    public static void InvokeArray(string key, params object?[] values) => DynamicArgsHandler.Invoke(key, values);
}
