namespace Quorvel.Foundation.Singletons;

/// <summary>Marks a class, and those derived from it, as one of a kind.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute : Attribute
{
    public static List<string> GetListOfSingletonClassNames() =>
    [
        .. from type in App.Platform.Assemblies.SelectMany(assembly => assembly.GetTypes())
           where !type.IsAbstract && type.IsDefined(typeof(SingletonAttribute), inherit: true)
           select type.Name,
    ];
}
