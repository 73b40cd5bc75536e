namespace Quorvel.Foundation.Registries;

/// <summary>Finds a registered component from its object, under exactly the class it was registered as.</summary>
public static class ComponentStorage
{
    private static readonly Dictionary<Type, BaseComponentSaver> _storage = [];

    /// <summary>The first component of a class on an object stays; later ones are not entered.</summary>
    public static void Add<T>(T element) where T : SceneComponent
    {
        var saver = SaverOf<T>() ?? new();
        _storage[typeof(T)] = saver;
        saver.Components.TryAdd(element.Object.Id, element);
    }

    public static T? GetElement<T>(int id) where T : SceneComponent => SaverOf<T>()?.Components.GetValueOrDefault(id);

    public static T? GetElement<T>(SceneObject owner) where T : SceneComponent => GetElement<T>(owner.Id);

    public static T? GetElement<T>(SceneComponent sibling) where T : SceneComponent => GetElement<T>(sibling.Object);

    public static void Remove<T>(int id) where T : SceneComponent => SaverOf<T>()?.Components.Remove(id);

    public static void Remove<T>(SceneObject owner) where T : SceneComponent => Remove<T>(owner.Id);

    public static void Remove<T>(SceneComponent sibling) where T : SceneComponent => Remove<T>(sibling.Object);

    public static void Remove<T>(T element) where T : SceneComponent => Remove<T>(element.Object);

    private static ComponentSaver<T>? SaverOf<T>() where T : SceneComponent =>
        (ComponentSaver<T>?)_storage.GetValueOrDefault(typeof(T));
}
