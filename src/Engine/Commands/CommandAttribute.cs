namespace Quorvel.Engine.Commands;

/// <summary>
/// Offers a public static method or property in the developer console, under its own name or the given one.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class CommandAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

/// <summary>Goes in front of the name of every command of a class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CommandPrefixAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}
