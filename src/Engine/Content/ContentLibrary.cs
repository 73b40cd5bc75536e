namespace Quorvel.Engine.Content;

/// <summary>
/// Loads assets and templates by path, each once. A path names a file, or an entry of a file of assets.
/// </summary>
public static class ContentLibrary
{
    internal const string TemplateFolder = "Templates/";
    private const string SceneFolder = "Scenes/";

    private static readonly Dictionary<string, EngineObject> _loaded = [];

    /// <summary>Every asset and template loaded so far.</summary>
    public static IEnumerable<EngineObject> Loaded => _loaded.Values.Where(loaded => loaded.IsLive());

    private static ContentSource Source => App.Platform.Content;

    /// <exception cref="ContentException">There is no such asset, or it is broken.</exception>
    public static T Load<T>(string path) where T : DataAsset =>
        TryLoad(path) as T
            ?? throw new ContentException($"{ContentSource.FileName(path)}: there is no such {typeof(T).Name}");

    /// <summary>The asset at a path, or none when there is none. A broken one still throws.</summary>
    public static DataAsset? TryLoad(string path) =>
        _loaded.TryGetValue(path, out var known) && known.IsLive() ? known as DataAsset : Read(path);

    // Apart, so that an asset that is loaded already is given without the closure being made.
    private static DataAsset? Read(string path)
    {
        if (FindAsset(path) is not { } node)
            return null;

        var asset = (DataAsset)node.Create(typeof(DataAsset));
        asset.Name = Path.GetFileName(path);
        return Register(path, asset, () => ValueReader.FillAsset(asset, node));
    }

    /// <summary>The assets of one type in a folder, or in the file of assets of that name.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder) where T : DataAsset => Source.Paths
        .Where(path => path == folder || path.StartsWith(folder + "/"))
        .SelectMany(AssetPathsIn)
        .Select(TryLoad)
        .OfType<T>();

    /// <summary>Loads one file of any kind, and copies it if it is a template, to bring out its mistakes.</summary>
    public static void Check(string path)
    {
        var file = Parse(path);
        if (path.StartsWith(SceneFolder))
            TreeBuilder.BuildScene(file);
        else if (path.StartsWith(TemplateFolder))
        {
            if (!TreeBuilder.IsAbstract(file))
                Template.Copy(Template.Load(path[TemplateFolder.Length..]), SceneObject.Inert("Check"));
        }
        else
        {
            foreach (string asset in AssetPathsIn(path))
                TryLoad(asset);
        }
    }

    internal static SceneObject? TryLoadTemplate(string name)
    {
        string path = TemplateFolder + name;
        if (_loaded.TryGetValue(path, out var known))
            return (SceneObject)known;

        if (!Source.Has(path))
            return null;

        var root = SceneObject.Inert(Path.GetFileName(name));
        return Register(path, root, () => TreeBuilder.BuildTemplate(root, Parse(path)));
    }

    internal static ContentNode Parse(string path) => Source.Parse(path);

    internal static bool HasScene(string name) => Source.Has(SceneFolder + name);

    private static IEnumerable<string> AssetPathsIn(string path) =>
        Parse(path) is { Tag: null } file ? file.Entries.Select(entry => $"{path}/{entry.Key.Text}") : [path];

    private static ContentNode? FindAsset(string path)
    {
        if (path.StartsWith(TemplateFolder) || path.StartsWith(SceneFolder))
            return null;

        if (Source.Has(path))
            return Parse(path) is { Tag: not null } file ? file : null;

        int slash = path.LastIndexOf('/');
        return slash > 0 && Source.Has(path[..slash]) && Parse(path[..slash]) is { Tag: null } collection
            ? collection[path[(slash + 1)..]]
            : null;
    }

    // Registered before it is filled, so that files may refer to each other in a ring.
    private static T Register<T>(string path, T loaded, Action fill) where T : EngineObject
    {
        _loaded[path] = loaded;
        try
        {
            fill();
            return loaded;
        }
        catch
        {
            _loaded.Remove(path);
            throw;
        }
    }
}
