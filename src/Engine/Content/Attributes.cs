namespace Quorvel.Engine.Content;

/// <summary>
/// Marks a private field or a property that content fills and a copy keeps. Public fields need no mark.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class DesignerAttribute : Attribute;

/// <summary>
/// A designer member that may stand for its whole owner: <c>Label: Hi</c> for <c>Label: { text: Hi }</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShorthandAttribute : DesignerAttribute;

/// <summary>
/// Gives a common component a key of its own on an object, beside <c>position</c> and <c>children</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ObjectKeyAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}

/// <summary>The folder that references to this kind of asset may leave out.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFolderAttribute(string folder) : Attribute
{
    public string Folder { get; } = folder;
}

/// <summary>
/// Marks a text member that code looks up at run time by the name it holds, as a sound, a scene or a save slot,
/// so that a misspelt name in content can be found before it is played.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamesAttribute(string kind) : Attribute
{
    public string Kind { get; } = kind;
}
