using System.Runtime.CompilerServices;
using Quorvel.Services.Events.Stores;

namespace Quorvel.Services.Events;

/// <summary>
/// The hub for game-wide moments. A key is a text or the name of an enum member; a raise calls, at once and in the
/// order they were added, the listeners of that key that have the raise's shape.
/// </summary>
public static class EventManager
{
    // Without the priority a lambda whose body has a value, like `() => count++`, would be taken for a producer.
    [OverloadResolutionPriority(1)]
    public static DisposeContainer Add(string key, Action callback) => SingleEventHandler.Add(key, callback);

    public static DisposeContainer Add(Enum key, Action callback) => Add(key.ToString(), callback);

    public static void Remove(string key, Action callback) => SingleEventHandler.Remove(key, callback);

    public static void Remove(Enum key, Action callback) => Remove(key.ToString(), callback);

    public static void Invoke(string key) => SingleEventHandler.Invoke(key);

    public static void Invoke<TKey>(TKey key) where TKey : struct, Enum => Invoke(NameOf(key));

    public static DisposeContainer Add(string key, Action<object?[]> callback) => ObjectArgsHandler.Add(key, callback);

    public static void Remove(string key, Action<object?[]> callback) => ObjectArgsHandler.Remove(key, callback);

    public static void Remove(Enum key, Action<object?[]> callback) => Remove(key.ToString(), callback);

    public static void InvokeArray(string key, params object?[] values) => ObjectArgsHandler.Invoke(key, values);

    public static void Invoke<TKey>(TKey key, object?[] values) where TKey : struct, Enum =>
        InvokeArray(NameOf(key), values);

    public static DisposeContainer Add<T>(string key, Action<T> callback) => GenericEventHandler.Add(key, callback);

    public static DisposeContainer Add<T>(Enum key, Action<T> callback) => Add(key.ToString(), callback);

    public static void Remove<T>(string key, Action<T> callback) => GenericEventHandler.Remove(key, callback);

    public static void Remove<T>(Enum key, Action<T> callback) => Remove(key.ToString(), callback);

    /// <summary>Reaches the listeners of exactly <typeparamref name="T"/>, the value's type at the call.</summary>
    public static void Invoke<T>(string key, T value) => GenericEventHandler.Invoke(key, value);

    /// <inheritdoc cref="Invoke{T}(string, T)"/>
    public static void Invoke<TKey, T>(TKey key, T value) where TKey : struct, Enum => Invoke(NameOf(key), value);

    public static DisposeContainer Add<T>(string key, Func<T> producer) => FuncEventHandler.Add(key, producer);

    public static void Remove<T>(string key, Func<T> producer) => FuncEventHandler.Remove(key, producer);

    public static void Invoke<T>(string key) => FuncEventHandler.Invoke<T>(key);

    // The raises are generic in their key so that they box nothing.
    private static string NameOf<TKey>(TKey key) where TKey : struct, Enum => Enum.GetName(key) ?? key.ToString();
}
