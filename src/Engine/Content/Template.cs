namespace Quorvel.Engine.Content;

/// <summary>Loads templates, which are inert trees of objects, and copies them or any live object.</summary>
public static class Template
{
    /// <param name="name">The path under "Templates/".</param>
    public static SceneObject Load(string name) => ContentLibrary.TryLoadTemplate(name)
        ?? throw new ContentException(
            $"{ContentSource.FileName(ContentLibrary.TemplateFolder + name)}: there is no such file");

    public static T Load<T>(string name) where T : class => Load(name).Require<T>();

    /// <summary>Copies an object, or a component with its whole object. The local placement is kept.</summary>
    public static T Copy<T>(T original, SceneObject? parent = null) where T : EngineObject =>
        Copy(original, parent, placement: null);

    /// <summary>Copies to a place in the world, where the copy already is when its first hook runs.</summary>
    public static T Copy<T>(T original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : EngineObject => Copy(original, parent, (position, rotation));

    private static T Copy<T>(T original, SceneObject? parent, (Vector3, Quaternion)? placement) where T : EngineObject
    {
        var tree = original as SceneObject ?? (original as SceneComponent)?.Object
            ?? throw new ArgumentException("Only objects and components can be copied.", nameof(original));

        var (copy, counterpart) = TreeCopier.Copy(tree, original);
        copy.Link(parent, SceneDirector.ActiveScene);
        if (placement is { } place)
            (copy.Position, copy.Rotation) = place;

        SceneObject.RefreshActivity([copy]);
        return counterpart;
    }
}
