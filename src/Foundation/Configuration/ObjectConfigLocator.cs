namespace Quorvel.Foundation.Configuration;

/// <summary>Loads every configuration of the game at once.</summary>
public static class ObjectConfigLocator
{
    public static List<ObjectConfig> GetAllConfigs() => [.. ClassesOf<ObjectConfig>().Select(ObjectConfig.GetConfig)];

    public static List<T> GetAllConfigs<T>() where T : ObjectConfig<T> =>
        [.. ClassesOf<ObjectConfig<T>>().Select(_ => ObjectConfig<T>.Instance)];

    private static IEnumerable<Type> ClassesOf<TBase>() => App.Platform.Assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(TBase)));
}
