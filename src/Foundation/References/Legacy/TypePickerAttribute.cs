/*
 * Turns a base type, a list of types or a type name into the menu entries in Types. A base type or
 * name is expanded by KindsOf into the game types assignable to it, while listed types are taken
 * as given. Describe then builds the entries.
 */
using System.Collections.Concurrent;

namespace Quorvel.Foundation.References.Legacy;

/// <summary>Lists the classes from which a field's value may be picked.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class TypePickerAttribute : Attribute
{
    private static readonly ConcurrentDictionary<Type, Type[]> _typeCache = [];

    public TypePickerAttribute(Type? baseType) =>
        Types = Describe(baseType is null ? null : KindsOf(baseType), "[TypePickerAttribute] Incorrect type.");

    public TypePickerAttribute(params Type[]? types) =>
        Types = Describe(types.IsNullOrEmpty() ? null : types, "[TypePickerAttribute] Incorrect types.");

    public TypePickerAttribute(string? typeName)
    {
        // Either the full or the short name matches, and the first hit wins, so a short name
        // shared by several types depends on assembly order.
        var baseType = GameTypes.FirstOrDefault(type => type.FullName == typeName || type.Name == typeName);
        Types = Describe(baseType is null ? null : KindsOf(baseType), "[TypePickerAttribute] Incorrect type name.");
    }

    public List<TypeInfo> Types { get; }

    private static IEnumerable<Type> GameTypes => App.Platform.Assemblies.SelectMany(assembly => assembly.GetTypes());

    public virtual void OnCreate(object instance) { }

    public virtual void OnChange(object instance) { }

    /// <summary>
    /// The base itself is left out, but abstract classes and interfaces are not. Each result is
    /// kept, so types loaded later are missed for that base.
    /// </summary>
    private static Type[] KindsOf(Type baseType) => _typeCache.GetOrAdd(
        baseType, _ => [.. GameTypes.Where(type => type != baseType && type.IsAssignableTo(baseType))]);

    private static List<TypeInfo> Describe(Type[]? types, string whenUnusable)
    {
        // Null marks unusable input: it is logged and gives an empty list, not an exception.
        if (types is null)
            Log.Error(whenUnusable);

        return [.. types.OrEmpty().Select(type => new TypeInfo(type, type.FullName ?? type.Name, type.Name))];
    }

    /// <summary>One class on offer, with its place in a menu and its label.</summary>
    public sealed record TypeInfo(Type Type, string Path, string CustomName);
}
