/*
 * Turns reference text into an object in two steps: the part before the colon finds a target, and
 * the part after it, or else the wanted type, picks a component of that target. Targets are sought
 * in the same file first, then among templates, then among assets. The searches within a file
 * return null when nothing fits, so the next source gets its turn, but an ambiguous name throws at
 * once.
 */
using System.Reflection;

namespace Quorvel.Engine.Content;

/// <summary>From where a reference is looked up: the object it is written on, and the top object of its file.</summary>
internal sealed record ReferenceScope(SceneObject Self, SceneObject Top, TreeBuilder Builder);

/// <summary>Resolves "Path" and "Path:Component" to an object of the same file, a template or an asset.</summary>
internal static class References
{
    public static EngineObject Resolve(ContentNode node, Type type)
    {
        // Splits at the first colon only: "Door:BoxCollider 2" gives "Door" and "BoxCollider 2".
        string[] pieces = node.Text.Split(':', 2);
        var target = Find(pieces[0], type, node);
        if (target is SceneObject owner && (pieces.Length > 1 || !type.IsInstanceOfType(owner)))
        {
            // With no key, the first component that is an instance of the type is taken, derived
            // types included.
            target = pieces.Length > 1
                ? FindComponent(owner, pieces[1], node)
                : owner.Components.FirstOrDefault(type.IsInstanceOfType)
                    ?? throw node.Error($"'{owner.Name}' has no {type.Name}");
        }

        // Catches an asset of another type, or a keyed component that exists but does not fit the
        // member.
        return type.IsInstanceOfType(target) ? target : throw node.Error($"'{node.Text}' is not a {type.Name}");
    }

    public static EngineObject Find(string path, Type type, ContentNode at)
    {
        bool isAsset = type.IsAssignableTo(typeof(DataAsset));
        string? folder = type.GetCustomAttribute<AssetFolderAttribute>()?.Folder;
        // The order decides who wins when names clash. For an asset type the object and template
        // searches are skipped, and the type's own folder is tried before the bare path.
        return (isAsset ? null : FindObject(path, at) ?? ContentLibrary.TryLoadTemplate(path))
            ?? (folder is null ? null : ContentLibrary.TryLoad($"{folder}/{path}"))
            ?? (EngineObject?)ContentLibrary.TryLoad(path)
            ?? throw at.Error($"there is no {(isAsset ? type.Name : "object, template or asset")} '{path}'");
    }

    /// <summary>
    /// A component by its key: its type's name, and a number such as "BoxCollider 2" from the second on.
    /// </summary>
    public static SceneComponent FindComponent(SceneObject owner, string key, ContentNode at)
    {
        var (name, index) = SplitKey(key, at);
        // Matches the exact type name, so a derived component does not count towards the number.
        return owner.Components.Where(component => component.GetType().Name == name).ElementAtOrDefault(index)
            ?? throw at.Error($"'{owner.Name}' has no {key}");
    }

    /// <summary>
    /// Numbers are written from one and returned from zero: "BoxCollider" gives 0 and "BoxCollider
    /// 2" gives 1. A number below one, or a third word, is an error.
    /// </summary>
    public static (string TypeName, int Index) SplitKey(string key, ContentNode at) => key.Split(' ') switch
    {
        [var name] => (name, 0),
        [var name, var number] when int.TryParse(number, out int ordinal) && ordinal > 0 => (name, ordinal - 1),
        _ => throw at.Error($"'{key}' does not name a component"),
    };

    private static SceneObject? FindObject(string path, ContentNode at)
    {
        if (at.Scope is not { } scope)
            return null;

        bool isRooted = path.StartsWith('/');
        var found = isRooted ? scope.Top : scope.Self;
        foreach (var (index, step) in path.Split('/', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            // Only the first step of an unrooted path searches outwards; later steps search below
            // what was found, so "Door/Handle" finds Door around the object and then Handle under
            // Door. Going up from the top gives null, which stays null through the remaining
            // steps.
            found = step switch
            {
                "." => found,
                ".." => found == scope.Top ? null : found?.Parent,
                _ when index == 0 && !isRooted => FindAround(step, scope, at),
                _ => found is null ? null : FindUnder(found, step, at),
            };
        }

        return found;
    }

    private static SceneObject? FindAround(string name, ReferenceScope scope, ContentNode at)
    {
        // Widens the search one ancestor at a time, so the nearest relative wins. The object must
        // be the top or lie below it, since only reaching the top ends the climb.
        for (var origin = scope.Self; ; origin = origin.Parent!)
        {
            if (FindUnder(origin, name, at) is { } found)
                return found;

            if (origin == scope.Top)
                return null;
        }
    }

    private static SceneObject? FindUnder(SceneObject origin, string name, ContentNode at)
    {
        // Goes down level by level: a child hides a deeper object of the same name, and only two
        // matches at the same depth are ambiguous.
        for (var level = origin.Children; level.Count > 0; level = [.. level.SelectMany(child => child.Children)])
        {
            switch (level.Where(child => child.Name == name).ToArray())
            {
                case [var only]:
                    return only;
                case [var first, var second, ..]:
                    throw at.Error($"'{name}' could be {first} or {second}");
            }
        }

        return null;
    }
}
