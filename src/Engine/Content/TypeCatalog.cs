/*
 * Finds types by name or by the key in their ObjectKeyAttribute, across App.Platform.Assemblies.
 * Find asks NamesIn for a name table per assembly, built on first use and kept in _byName, then
 * narrows by the expected type. FindByObjectKey uses one table over all those assemblies, built on
 * its first call.
 */
using System.Reflection;

namespace Quorvel.Engine.Content;

/// <summary>The types that content may name: those of the game's own assemblies.</summary>
internal static class TypeCatalog
{
    [ProcessWide] private static readonly Dictionary<Assembly, ILookup<string, Type>> _byName = [];

    /// <summary>
    /// Stays null until the first lookup. Two types with the same key make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, Type>? _byObjectKey;

    /// <summary>The one type of this name that fits. A nested type may also be named as <c>Outer.Inner</c>.</summary>
    public static Type Find(string name, Type expected, ContentNode at)
    {
        // The expected type filters before the count, so types that share a name clash only when
        // both fit.
        Type[] matches = [.. App.Platform.Assemblies
            .SelectMany(assembly => NamesIn(assembly)[name]).Where(expected.IsAssignableFrom)];
        return matches is [var only]
            ? only
            : throw at.Error($"{(matches.Length == 0 ? "no" : "more than one")} {expected.Name} is named '{name}'");
    }

    public static Type? FindByObjectKey(string key) => (_byObjectKey ??= (
        from type in App.Platform.Assemblies.SelectMany(assembly => assembly.GetTypes())
        let mark = type.GetCustomAttribute<ObjectKeyAttribute>()
        where mark is not null
        select (mark.Key, type)).ToDictionary()).GetValueOrDefault(key);

    private static ILookup<string, Type> NamesIn(Assembly assembly) => _byName.TryGetValue(assembly, out var known)
        ? known
        : _byName[assembly] = (
            from type in assembly.GetTypes()
            where !type.IsAbstract && !type.ContainsGenericParameters
            from name in type.IsNested ? [type.Name, $"{type.DeclaringType!.Name}.{type.Name}"] : new[] { type.Name }
            select (name, type)).ToLookup(entry => entry.name, entry => entry.type);
}
