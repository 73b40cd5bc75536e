namespace Quorvel.Engine.Scenes;

/// <summary>The loaded scenes. Unloads and then loads happen at the end of the frame.</summary>
public static class SceneDirector
{
    private static readonly List<Scene> _scenes = [];
    private static readonly List<SceneLoad> _loads = [];
    private static readonly Queue<Scene> _unloads = new();

    /// <summary>Raised when the scene has been created and enabled, before any of its first frames.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>In the order they were opened, without <see cref="KeptScene"/>.</summary>
    public static IReadOnlyList<Scene> Scenes => _scenes;

    /// <summary>Where new top objects go: the scene that was opened first.</summary>
    public static Scene ActiveScene => _scenes.Count > 0 ? _scenes[0] : KeptScene;

    /// <summary>Holds the objects that outlive every load.</summary>
    public static Scene KeptScene { get; } = new("Kept");

    /// <summary>The top objects of every scene, the kept ones last.</summary>
    public static IEnumerable<SceneObject> Roots => _scenes.Append(KeptScene).SelectMany(scene => scene.Roots);

    /// <summary>Whether a scene is still to be opened, at the end of this frame or later.</summary>
    public static bool IsLoading => _loads.Count > 0;

    public static Scene? FindScene(string name) => _scenes.Find(scene => scene.Name == name);

    /// <summary>Opens the scene at the end of this frame.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Replace) => Queue(new(name, mode, false));

    /// <summary>Spreads the load over a few frames, so that a progress bar can follow it.</summary>
    public static SceneLoad LoadGradually(string name, LoadMode mode = LoadMode.Replace) =>
        Queue(new(name, mode, true));

    /// <summary>Unloads the scene that has this name now, and calls off loads of it that have not finished.</summary>
    public static void Unload(string name)
    {
        _loads.RemoveAll(load => load.Name == name);
        if (FindScene(name) is { } scene)
            _unloads.Enqueue(scene);
    }

    /// <summary>Searches every scene. Too slow for each frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Searched(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(c => c != null);

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Searched(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void Broadcast(Hook hook)
    {
        foreach (var target in Roots.SelectMany(root => root.Subtree()).Where(target => target.IsActive).ToList())
            target.Send(hook);
    }

    internal static void OpenFirst(string? name)
    {
        if (name is null)
            _scenes.Add(new Scene("Empty"));
        else
            Advance(new SceneLoad(name, LoadMode.Replace, isGradual: false));
    }

    internal static void RunUnloads()
    {
        while (_unloads.TryDequeue(out var scene))
            Close(scene);
    }

    internal static void RunLoads()
    {
        if (_loads.Count == 0)
            return;

        foreach (var load in _loads.ToArray())
        {
            // Taken off first, so that a broken file fails once.
            if (_loads.Remove(load) && !Advance(load))
                _loads.Add(load);
        }
    }

    internal static void TearDownAll()
    {
        KeptScene.IsTearingDown = true;
        CloseAll();
        KeptScene.TearDown();
    }

    private static IEnumerable<SceneObject> Searched(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.IsActive);

    private static SceneLoad Queue(SceneLoad load)
    {
        _loads.Add(load);
        return load;
    }

    private static bool Advance(SceneLoad load)
    {
        while (load.Prepare())
        {
            if (load.IsGradual)
                return false;
        }

        if (load.MayOpen)
            Open(load);

        return load.IsDone;
    }

    private static void Open(SceneLoad load)
    {
        if (load.Mode == LoadMode.Replace)
            CloseAll();

        var scene = new Scene(load.Name);
        _scenes.Add(scene);

        SceneObject[] roots = [.. load.Tree!.Children];
        foreach (var root in roots)
            root.Link(null, scene);

        SceneObject.RefreshActivity(roots);
        load.Progress = 1;
        Log.Guard(() => SceneLoaded?.Invoke(scene));
        load.Complete();
    }

    private static void CloseAll()
    {
        _scenes.ForEach(scene => scene.IsTearingDown = true);
        while (_scenes.Count > 0)
            Close(_scenes[^1]);
    }

    private static void Close(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        scene.TearDown();
        _scenes.Remove(scene);
        Log.Guard(() => SceneUnloaded?.Invoke(scene));
    }
}
