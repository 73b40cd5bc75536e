namespace Quorvel.Foundation.Extensions;

/// <summary>Picks from sequences of components.</summary>
public static class ComponentExtensions
{
    /// <summary>The first component whose object is active in the scene, or nothing.</summary>
    public static T? GetSingleActive<T>(this IEnumerable<T> collection) where T : SceneComponent =>
        collection.FirstOrDefault(component => component.Object.IsActive);
}
