namespace Quorvel.Engine.Content;

/// <summary>The content files, by paths such as "Templates/Props/Mine": a folder, and texts laid over it.</summary>
public sealed class ContentSource
{
    private const string Extension = ".yaml";

    // Only listed paths are ever read, so no name can lead out of the folder.
    private readonly SortedDictionary<string, Func<string>> _files = new(StringComparer.Ordinal);

    public ContentSource(string folder)
    {
        Folder = Path.GetFullPath(folder);
        if (!Directory.Exists(Folder))
            throw new ContentException($"{Folder}: the content folder is missing");

        foreach (string file in Directory.EnumerateFiles(Folder, "*" + Extension, SearchOption.AllDirectories))
            _files[Path.GetRelativePath(Folder, file)[..^Extension.Length].Replace('\\', '/')] = () => File.ReadAllText(file);
    }

    public string Folder { get; }
    public IEnumerable<string> Paths => _files.Keys;

    public bool Has(string path) => _files.ContainsKey(path);

    /// <summary>Adds a file, or replaces one, in memory.</summary>
    public void Overlay(string path, string yaml) => _files[path] = () => yaml;

    internal static string FileName(string path) => path + Extension;

    internal string Read(string path) => _files.TryGetValue(path, out var read)
        ? read()
        : throw new ContentException($"{FileName(path)}: there is no such file");
}
