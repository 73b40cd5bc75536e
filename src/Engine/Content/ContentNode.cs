using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quorvel.Engine.Content;

/// <summary>A class that reads its own notation. Unless it also has designer members, copies share it.</summary>
public interface ISelfReading
{
    void Read(ContentNode node);
}

/// <summary>
/// A value in a content file, which knows where it stands and from where its references are looked up.
/// </summary>
public sealed class ContentNode
{
    private readonly YamlNode _yaml;
    private readonly string _file;
    private readonly string _field;

    internal ContentNode(YamlNode yaml, string file, string field = "", ReferenceScope? scope = null) =>
        (_yaml, _file, _field, Scope, Line) = (yaml, file, field, scope, yaml.Start.Line);

    public bool IsText => _yaml is YamlScalarNode;
    public bool IsMap => _yaml is YamlMappingNode;
    public bool IsEmpty => _yaml is YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" };

    public string Text => (_yaml as YamlScalarNode)?.Value ?? throw Error("a single value is expected");

    /// <summary>The items of a list. Anything else counts as a list of itself.</summary>
    public IEnumerable<ContentNode> Items => _yaml is YamlSequenceNode list
        ? list.Children.Select(item => new ContentNode(item, _file, _field, Scope))
        : IsEmpty && Tag is null ? [] : [this];

    public IEnumerable<(ContentNode Key, ContentNode Value)> Entries => _yaml is YamlMappingNode map
        ? map.Children.Select(entry => (Child(entry.Key, entry.Key), Child(entry.Key, entry.Value)))
        : IsEmpty ? [] : throw Error("a map of names and values is expected");

    /// <summary>The type name written as <c>!Name</c> before the value.</summary>
    internal string? Tag => _yaml.Tag.IsEmpty ? null : _yaml.Tag.Value.TrimStart('!');

    internal ReferenceScope? Scope { get; }

    private long Line { get; init; }

    public ContentNode? this[string key] =>
        _yaml is YamlMappingNode map && map.Children.TryGetValue(key, out var value) ? Child(key, value) : null;

    public T As<T>() => As(typeof(T)) is T value ? value : throw Error("a value is expected");

    public object? As(Type type) => ValueReader.Read(this, type, existing: null);

    public ContentException Error(string problem, Exception? cause = null) =>
        new($"{_file}:{Line}: {(_field == "" ? "" : _field + ": ")}{problem}", cause);

    internal ContentNode Within(ReferenceScope? scope) => new(_yaml, _file, _field, scope);

    /// <summary>A piece of this node's text, to be read as a value of its own.</summary>
    internal ContentNode Piece(string text) => new(new YamlScalarNode(text), _file, _field, Scope) { Line = Line };

    /// <summary>A new instance of the tagged type or, with no tag, of the expected one.</summary>
    internal object Create(Type expected)
    {
        var type = Tag is null ? expected : TypeCatalog.Find(Tag, expected, this);
        return Schema.Of(type).TryCreate() ?? throw Error($"a tag such as !Name must say which {type.Name} this is");
    }

    /// <summary>Runs code on behalf of this node, and reports its failure as a mistake here.</summary>
    internal void Blame(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw Error(exception.GetBaseException().Message, exception);
        }
    }

    private ContentNode Child(YamlNode key, YamlNode value) =>
        new(value, _file, _field == "" ? $"{key}" : $"{_field}.{key}", Scope);
}
