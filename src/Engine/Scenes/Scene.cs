namespace Quorvel.Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together. Its name is its path under "Scenes/".</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; } = true;
    public bool IsTearingDown { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void TearDown()
    {
        IsTearingDown = true;

        // A destruction hook may leave new objects behind.
        while (RootList.Count > 0)
            Destruction.DestroyNow([.. RootList]);

        IsLoaded = false;
    }
}
