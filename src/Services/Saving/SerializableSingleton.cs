using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Services.Saving;

/// <summary>A one-of-a-kind plain object that is read from the saves under its class name.</summary>
public abstract class SerializableSingleton<T> where T : SerializableSingleton<T>
{
    private static T? _internalInstance;

    static SerializableSingleton() => StaticState.Track(typeof(SerializableSingleton<T>));

    public static event Action<T>? Registered;

    public static string ClassName => typeof(T).Name;

    public static T? Instance => _internalInstance ??= SaveManager.Load<T?>(ClassName, null);

    /// <summary>Makes a new one, unless there is a saved one.</summary>
    public static bool TryCreate([NotNullWhen(true)] out T? instance)
    {
        instance = SaveManager.HasKey(ClassName) ? null : (T?)Activator.CreateInstance(typeof(T), nonPublic: true);
        return instance is not null;
    }

    public void RegisterInternal(T instance)
    {
        _internalInstance = instance;
        Save(instance);
    }

    public void InvokeRegistrationCallback(T instance) => Registered?.Invoke(instance);

    /// <summary>Called on registration; a subclass that wants to be written then does it here.</summary>
    protected virtual void Save(T instance) { }
}
