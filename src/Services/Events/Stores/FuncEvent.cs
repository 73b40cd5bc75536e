namespace Quorvel.Services.Events.Stores;

/// <summary>Producers of a <typeparamref name="T"/>; a raise calls them and drops what they give.</summary>
public sealed class FuncEvent<T> : KeyedEvent<Func<T>>
{
    public void Invoke(string key)
    {
        foreach (var producer in ListenersOf(key))
            producer();
    }
}

/// <summary>Holds the hub's <see cref="FuncEvent{T}"/> of each result type.</summary>
public static class FuncEventHandler
{
    private static readonly StoresByType Events = new();

    public static DisposeContainer Add<T>(string key, Func<T> producer) =>
        Events.Get<FuncEvent<T>>().Add(key, producer);

    public static void Remove<T>(string key, Func<T> producer) => Events.Get<FuncEvent<T>>().Remove(key, producer);

    public static void Invoke<T>(string key) => Events.Get<FuncEvent<T>>().Invoke(key);
}
