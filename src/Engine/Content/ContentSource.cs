using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quorvel.Engine.Content;

/// <summary>The content files, by paths such as "Templates/Props/Mine": a folder, and texts laid over it.</summary>
public sealed class ContentSource
{
    private const string Extension = ".yaml";

    // Only listed paths are ever read, so no name can lead out of the folder.
    private readonly SortedDictionary<string, Lazy<ContentNode>> _files = new(StringComparer.Ordinal);

    public ContentSource(string folder)
    {
        Folder = Path.GetFullPath(folder);
        if (!Directory.Exists(Folder))
            throw new ContentException($"{Folder}: the content folder is missing");

        foreach (string file in Directory.EnumerateFiles(Folder, "*" + Extension, SearchOption.AllDirectories))
        {
            string path = Path.GetRelativePath(Folder, file)[..^Extension.Length].Replace('\\', '/');
            Add(path, () => File.ReadAllText(file));
        }
    }

    public string Folder { get; }
    public IEnumerable<string> Paths => _files.Keys;

    public bool Has(string path) => _files.ContainsKey(path);

    /// <summary>Adds a file, or replaces one, in memory.</summary>
    public void Overlay(string path, string yaml) => Add(path, () => yaml);

    /// <summary>Parses every file on another thread. A broken one is still reported only to whoever loads it.</summary>
    public void ReadAhead()
    {
        Lazy<ContentNode>[] files = [.. _files.Values];
        Task.Run(() =>
        {
            foreach (var file in files)
                _ = file.Value;
        });
    }

    internal static string FileName(string path) => path + Extension;

    internal ContentNode Parse(string path) => _files.TryGetValue(path, out var file)
        ? file.Value
        : throw new ContentException($"{FileName(path)}: there is no such file");

    private static ContentNode Parse(string file, string text)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            long line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new ContentException($"{file}:{line}: this is not YAML: {exception.Message}", exception);
        }

        return stream.Documents is [var document]
            ? new ContentNode(document.RootNode, file)
            : throw new ContentException($"{file}:1: a file holds exactly one document");
    }

    private void Add(string path, Func<string> read) => _files[path] = new(() => Parse(FileName(path), read()));
}
