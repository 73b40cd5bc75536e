namespace Quorvel.Engine.Scenes;

/// <summary>A named, placed node of a scene or a template, which carries components and children.</summary>
public sealed partial class SceneObject : EngineObject
{
    // Hooks may rearrange the tree, so a change of activity first lists what it touches. Nested changes stack here.
    private static readonly List<SceneObject> _switched = [];

    private static int _lastId;

    private List<SceneObject>? _children;
    private Scene? _rootOf;
    private bool _isMarked;

    /// <summary>Makes an active object under a parent or, with none, at the top of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Attach(parent, SceneDirector.ActiveScene);
    }

    private SceneObject() => Name = "";

    /// <summary>Unique within one run of the game, and so not for saves.</summary>
    public int Id { get; } = ++_lastId;

    public override string Name { get; set; }
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            field = value;
            NotifyRearranged();
        }
    }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => (IReadOnlyList<SceneObject>?)_children ?? [];

    /// <summary>The scene of the root; none for a template.</summary>
    public Scene? Scene => Root._rootOf;

    public bool IsTemplate => Scene is null && !IsDestroyed;

    /// <summary>This object's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with this object and all its parents switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsMarkedForDestruction => _isMarked || IsDestroyed || Parent?.IsMarkedForDestruction == true;

    /// <summary>Its scene is being unloaded, or the game is shutting down.</summary>
    public bool IsTearingDown => Scene?.IsTearingDown == true;

    /// <summary>The place among the parent's children, which is also the drawing order of UI.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NotifyRearranged();
        }
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity(this);
    }

    /// <summary>
    /// Moves this under another object, and so into its scene; with none, to the top of its own scene.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");

        var (scene, position, rotation, scale) = (Scene, Position, Rotation, Scale);
        Link(parent, scene);
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));

        NotifyRearranged();
        RefreshActivity(this);
    }

    /// <summary>Makes this a top object of a scene, with which it will be unloaded.</summary>
    public void MoveToScene(Scene scene)
    {
        if (!scene.IsLoaded)
            throw new ArgumentException($"The scene {scene.Name} is not loaded.", nameof(scene));

        SetParent(null);
        if (!IsDestroyed)
            Attach(null, scene);
    }

    public void KeepAcrossScenes() => MoveToScene(SceneDirector.KeptScene);

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of child names such as "Hull/Saw".</summary>
    public SceneObject? Find(string path) => path.Split('/')
        .Aggregate<string, SceneObject?>(this, (at, name) => at?._children?.Find(child => child.Name == name));

    /// <summary>This object and all under it, parents before their children.</summary>
    public List<SceneObject> Subtree() => CollectSubtree([]);

    public override void Destroy()
    {
        if (_isMarked || IsDestroyed)
            return;

        if (IsTemplate)
            throw new InvalidOperationException($"The template {this} cannot be destroyed.");

        _isMarked = true;
        Destruction.Request(this);
    }

    /// <summary>Destroys this within the call: for an object that the caller has just made for its own use.</summary>
    public void DestroyNow()
    {
        if (!IsDestroyed)
            Destruction.DestroyNow([this]);
    }

    /// <summary>Destroys this after the given game time, active or not.</summary>
    public void DestroyAfter(float seconds) => Destruction.RequestAfter(this, seconds);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>An object in no scene: no hook runs on it or under it until it is attached to one.</summary>
    internal static SceneObject Inert(string name) => new() { Name = name };

    internal void Attach(SceneObject? parent, Scene? scene)
    {
        Link(parent, scene);
        RefreshActivity(this);
    }

    /// <summary>Changes the tree and runs no hook.</summary>
    internal void Link(SceneObject? parent, Scene? scene)
    {
        // Searched from the end: what is moved about is mostly what came last.
        var siblings = Parent?._children ?? _rootOf?.RootList;
        siblings?.RemoveAt(siblings.LastIndexOf(this));

        (Parent, _rootOf) = (parent, parent is null ? scene : null);
        (parent is null ? scene?.RootList : parent._children ??= [])?.Add(this);
        InvalidatePlacement();
    }

    /// <summary>Every flag of these trees is up to date before the first hook runs.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        int first = _switched.Count;
        foreach (var tree in trees)
            tree.SpreadActivity();

        for (int i = first, end = _switched.Count; i < end; i++)
            _switched[i].SyncComponents();

        _switched.RemoveRange(first, _switched.Count - first);
    }

    internal List<SceneObject> CollectSubtree(List<SceneObject> into)
    {
        into.Add(this);
        for (int i = 0; i < _children?.Count; i++)
            _children[i].CollectSubtree(into);

        return into;
    }

    private void SpreadActivity()
    {
        bool isActive = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? _rootOf is not null);
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        _switched.Add(this);
        for (int i = 0; i < _children?.Count; i++)
            _children[i].SpreadActivity();
    }

    private void NotifyRearranged()
    {
        if (!IsActive)
            return;

        foreach (var component in _components)
        {
            if (component.IsRunning)
                component.WhenRearranged();
        }

        for (int i = 0; i < _children?.Count; i++)
            _children[i].NotifyRearranged();
    }
}
