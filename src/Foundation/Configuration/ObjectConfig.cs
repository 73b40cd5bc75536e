namespace Quorvel.Foundation.Configuration;

/// <summary>A configuration asset: each class has one, under "Configs/", named after the class.</summary>
public abstract class ObjectConfig : DataAsset
{
    public static IConfigFactory Factory { get; } = new ObjectConfigFactory();

    public static ObjectConfig GetConfig(Type type) => Factory.CreateAndLoad(type);
}

/// <summary>A configuration that code reaches through <see cref="Instance"/>; it is loaded on first use.</summary>
public abstract class ObjectConfig<T> : ObjectConfig where T : ObjectConfig<T>
{
    private static T? _internalInstance;

    static ObjectConfig() => StaticState.Track(typeof(ObjectConfig<T>));

    public static T Instance => _internalInstance.IfLive() ?? (_internalInstance = GetConfig())!;

    /// <returns>None when the file of this name holds another class of configuration.</returns>
    public static T? GetConfig() => GetConfig(typeof(T)) as T;
}
