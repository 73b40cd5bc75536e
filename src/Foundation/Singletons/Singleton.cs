namespace Quorvel.Foundation.Singletons;

/// <summary>A plain one-of-a-kind object, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _instance;

    static Singleton() => StaticState.Track(typeof(Singleton<T>));

    public static T Instance => _instance ??= new T();
}
