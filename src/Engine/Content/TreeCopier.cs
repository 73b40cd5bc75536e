using System.Collections;
using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Content;

/// <summary>
/// Makes an inert copy of a tree. Designer members are copied, records deeply and references into the tree redirected;
/// assets are shared, and every other field starts as its constructor leaves it.
/// </summary>
internal sealed class TreeCopier
{
    // Voxels, effects and markers are copied all the time, so a copier's table is kept for the next copy.
    private static readonly Stack<TreeCopier> _idle = new();

    private readonly Dictionary<EngineObject, EngineObject> _copies = [];

    /// <param name="part">The top of the tree, or anything in it.</param>
    public static (SceneObject Tree, T Part) Copy<T>(SceneObject tree, T part) where T : EngineObject
    {
        var copier = _idle.TryPop(out var idle) ? idle : new TreeCopier();
        copier.CopyStructure(tree, parent: null);
        foreach (var (original, copy) in copier._copies)
        {
            if (original is SceneComponent)
                copier.CopyMembers(original, copy);
        }

        var copies = (copier.CopyOf(tree), copier.CopyOf(part));
        copier._copies.Clear();
        _idle.Push(copier);
        return copies;
    }

    private T CopyOf<T>(T original) where T : EngineObject => (T)_copies.GetValueOrDefault(original, original);

    private void CopyStructure(SceneObject original, SceneObject? parent)
    {
        var copy = SceneObject.Inert(original.Name);
        copy.Link(parent, scene: null);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) =
            (original.LocalPosition, original.LocalRotation, original.LocalScale);
        copy.SetActive(original.IsActiveSelf);
        _copies[original] = copy;

        // Copied in one array, since a broken piece copies its voxel hundreds of times in a frame.
        var components = new SceneComponent[original.Components.Count];
        for (int i = 0; i < components.Length; i++)
        {
            components[i] = (SceneComponent)Schema.Of(original.Components[i].GetType()).TryCreate()!;
            _copies[original.Components[i]] = components[i];
        }

        if (components.Length > 0)
            copy.IncludeAll(components);

        for (int i = 0; i < original.Children.Count; i++)
            CopyStructure(original.Children[i], copy);
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (var member in Schema.Of(original.GetType()).Members)
        {
            if (member.CopyPlain is { } copyPlain)
                copyPlain(original, copy);
            else
                member.Set(copy, CopyValue(member.Get(original)));
        }

        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string or Enum or float or int or bool or Vector3 or Vector2 or Quaternion or Color => value,
        EngineObject reference => CopyOf(reference),
        Array array => CopyItems((Array)array.Clone()),
        IList list when IsGeneric(list, typeof(List<>)) =>
            CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary map when IsGeneric(map, typeof(Dictionary<,>)) => CopyEntries(map),

        // A struct keeps all its fields: copy its box, then redirect what it refers to.
        ValueType => CopyMembers(value, RuntimeHelpers.GetObjectValue(value)),
        _ => CopyRecord(value),
    };

    private object CopyRecord(object record)
    {
        var schema = Schema.Of(record.GetType());
        bool isShared = !schema.CanCreate || (record is ISelfReading && schema.Members.Length == 0);
        return isShared ? record : CopyMembers(record, schema.TryCreate()!);
    }

    private IList CopyItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);

        return items;
    }

    private IDictionary CopyEntries(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);

        return copy;
    }

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;
}
