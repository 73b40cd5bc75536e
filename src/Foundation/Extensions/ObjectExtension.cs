namespace Quorvel.Foundation.Extensions;

/// <summary>Name paths, layers and tags of whole trees, and lookups that add what they do not find.</summary>
public static class ObjectExtension
{
    /// <summary>The names from the root down, each followed by an arrow.</summary>
    public static string GetParentNameHierarchy(this SceneObject obj) =>
        $"{obj.Parent?.GetParentNameHierarchy()}{obj.Name}->";

    public static void MoveToLayer(this SceneObject obj, int layer)
    {
        obj.Layer = layer;
        for (int i = 0; i < obj.Children.Count; i++)
            obj.Children[i].MoveToLayer(layer);
    }

    public static bool IsInLayerMask(this SceneObject obj, LayerMask mask) => mask.Contains(obj.Layer);

    public static void MoveToTag(this SceneObject obj, string tag, bool needChildren)
    {
        foreach (var member in needChildren ? obj.Subtree() : [obj])
            member.Tag = tag;
    }

    public static bool HasComponent<T>(this SceneObject obj) where T : class => obj.Get<T>() is not null;

    public static T GetOrAddComponent<T>(this SceneObject obj) where T : SceneComponent, new() =>
        obj.Get<T>() ?? obj.Add<T>();

    public static T GetInChildrenOrAddComponent<T>(this SceneObject obj) where T : SceneComponent, new() =>
        obj.GetInChildren<T>() ?? obj.Add<T>();
}
