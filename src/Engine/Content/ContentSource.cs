using YamlDotNet.Core;
using YamlDotNet.Core.Events;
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
        var scanner = new Scanner(new StringReader(text));
        var parser = new NestingParser(new Parser(scanner));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            // The reader of YAML fails on some unclosed brackets without saying where; its scanner still knows.
            var stop = exception is YamlException { Start: var start } ? start : scanner.CurrentPosition;
            throw new ContentException($"{file}:{NotYaml(parser.InnermostFlow, stop, text, exception)}", exception);
        }

        return stream.Documents switch
        {
            [var document] => new ContentNode(document.RootNode, file),
            [] => throw new ContentException($"{file}:1: the file is empty, and a file holds exactly one document"),
            [_, var second, ..] => throw new ContentException(
                $"{file}:{second.RootNode.Start.Line}: a second document begins here, and a file holds only one"),
        };
    }

    /// <summary>The line that holds the mistake, and what YAML found where it stopped.</summary>
    /// <param name="open">A bracket that was still open when reading stopped, which is then the likely mistake.</param>
    private static string NotYaml(ParsingEvent? open, Mark stop, string text, Exception exception)
    {
        string line = stop.Index < text.TrimEnd().Length
            ? text.ReplaceLineEndings("\n").Split('\n')[stop.Line - 1].Trim()
            : "";
        string found = line.Length > 40 ? $"'{line[..37]}...'" : $"'{line}'";
        if (open is not null)
        {
            char bracket = open is MappingStart ? '{' : '[';
            string where = line == "" ? "the end of the file" : $"line {stop.Line}, where YAML found {found}";
            return $"{open.Start.Line}: this is not YAML: the '{bracket}' here is still open at {where}";
        }

        string problem = exception is YamlException ? exception.Message.TrimEnd('.') : "it cannot read on";
        return $"{stop.Line}: this is not YAML: it found {(line == "" ? "the end of the file" : found)} "
            + $"({char.ToLowerInvariant(problem[0])}{problem[1..]})";
    }

    private void Add(string path, Func<string> read) => _files[path] = new(() => Parse(FileName(path), read()));

    /// <summary>Reads events as a parser does, and keeps the collections that are open.</summary>
    private sealed class NestingParser(IParser parser) : IParser
    {
        private readonly Stack<ParsingEvent> _open = new();

        public ParsingEvent? Current => parser.Current;

        /// <summary>The innermost collection in brackets that has not been closed.</summary>
        public ParsingEvent? InnermostFlow => _open.FirstOrDefault(
            start => start is MappingStart { Style: MappingStyle.Flow } or SequenceStart { Style: SequenceStyle.Flow });

        public bool MoveNext()
        {
            bool hasMore = parser.MoveNext();
            if (Current is MappingStart or SequenceStart)
                _open.Push(Current);
            else if (Current is MappingEnd or SequenceEnd)
                _open.TryPop(out _);

            return hasMore;
        }
    }
}
