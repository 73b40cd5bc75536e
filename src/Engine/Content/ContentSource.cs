using YamlDotNet.Core;
using YamlDotNet.Core.Tokens;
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
        try
        {
            stream.Load(new Parser(scanner));
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            // The reader of YAML fails on some unclosed brackets without saying where; its scanner still knows.
            var stop = exception is YamlException { Start: var start } ? start : scanner.CurrentPosition;
            throw new ContentException($"{file}:{NotYaml(OpenBracket(text, stop), stop, text, exception)}", exception);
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
    private static string NotYaml(Token? open, Mark stop, string text, Exception exception)
    {
        string line = stop.Index < text.TrimEnd().Length
            ? text.ReplaceLineEndings("\n").Split('\n')[stop.Line - 1].Trim()
            : "";
        string found = line.Length > 40 ? $"'{line[..37]}...'" : $"'{line}'";
        if (open is not null)
        {
            char bracket = open is FlowMappingStart ? '{' : '[';
            string where = line == "" ? "the end of the file" : $"line {stop.Line}, where YAML found {found}";
            return $"{open.Start.Line}: this is not YAML: the '{bracket}' here is still open at {where}";
        }

        string problem = exception is YamlException ? exception.Message.TrimEnd('.') : "it cannot read on";
        return $"{stop.Line}: this is not YAML: it found {(line == "" ? "the end of the file" : found)} "
            + $"({char.ToLowerInvariant(problem[0])}{problem[1..]})";
    }

    private void Add(string path, Func<string> read) => _files[path] = new(() => Parse(FileName(path), read()));

    /// <summary>The innermost bracket that is open before the place where reading stopped.</summary>
    /// <remarks>
    /// The reader of YAML may stop while it looks past a closing bracket, before it has told of the close, so the
    /// brackets are counted from the scanner's own tokens, which it hands out as soon as each is read.
    /// </remarks>
    private static Token? OpenBracket(string text, Mark stop)
    {
        var open = new Stack<Token>();
        var scanner = new Scanner(new StringReader(text));
        try
        {
            while (scanner.MoveNext() && scanner.Current!.Start.Index < stop.Index)
            {
                if (scanner.Current is FlowMappingStart or FlowSequenceStart)
                    open.Push(scanner.Current);
                else if (scanner.Current is FlowMappingEnd or FlowSequenceEnd)
                    open.TryPop(out _);
            }
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            // It stops at the same mistake, with every bracket before it counted.
        }

        return open.TryPeek(out var bracket) ? bracket : null;
    }

    private static bool IsUnreadable(Exception exception) =>
        exception is YamlException or InvalidOperationException or ArgumentException;
}
