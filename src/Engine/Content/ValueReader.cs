/*
 * Converts content nodes to typed values and fills objects from them. Read offers a node to
 * ReadPlain, then ReadCollection, then ReadObject; null from the first two means the type is not
 * theirs. ReadObject hands most values to Fill, which finds members through Schema and passes them
 * to FillMember, and that calls Read again, so nested content recurses. Required members are
 * checked after filling, since a value may come from the content or already be there.
 */
using System.Collections;
using System.Globalization;

namespace Quorvel.Engine.Content;

/// <summary>Turns content into values of the type that a field declares.</summary>
internal static class ValueReader
{
    /// <param name="existing">
    /// The field's present value. A record is changed in place, so what is not said stays.
    /// </param>
    public static object? Read(ContentNode node, Type type, object? existing)
    {
        // An empty node clears a reference or nullable value. With a tag it goes on, as the tag
        // alone can name what to create; a plain value type goes on because it cannot hold null.
        if (node is { IsEmpty: true, Tag: null } && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        return ReadPlain(node, type) ?? ReadCollection(node, type) ?? ReadObject(node, type, existing);
    }

    public static void Fill(object target, ContentNode node)
    {
        var schema = Schema.Of(target.GetType());
        // A self-reading target takes the whole node. Otherwise the shorthand member gets a node
        // that is not a map, or a map whose tag names another type; an empty node does not reach
        // the shorthand.
        if (target is ISelfReading reader)
            node.Blame(() => reader.Read(node));
        else if (schema.Shorthand is { } shorthand
            && !node.IsEmpty && (!node.IsMap || IsTaggedForAnother(node, target)))
            FillMember(target, shorthand, node);
        else
        {
            foreach (var (key, value) in node.Entries)
            {
                var member = schema.Find(key.Text) ?? throw key.Error(
                    $"{target.GetType().Name} has no such field; it has "
                    + string.Join(", ", schema.Members.Select(known => known.Key)));
                FillMember(target, member, value);
            }
        }
    }

    public static void FillAsset(DataAsset asset, ContentNode node)
    {
        // The order matters: FinishLoading runs on an asset that is filled and has passed the
        // required check.
        Fill(asset, node);
        CheckRequired(asset, node);
        node.Blame(asset.FinishLoading);
    }

    public static void CheckRequired(object target, ContentNode node)
    {
        foreach (var member in Schema.Of(target.GetType()).Members)
        {
            // Null alone counts as missing, so a required member of a non-nullable value type
            // passes even when the content leaves it out.
            if (member.IsRequired && member.Get(target) is null)
                throw node.Error($"{target.GetType().Name} needs '{member.Key}'");
        }
    }

    /// <summary>
    /// Compares the last part of the tag, so "Outer.Inner" matches a target of type Inner. No tag
    /// means it is not for another.
    /// </summary>
    private static bool IsTaggedForAnother(ContentNode node, object target) =>
        node.Tag is { } tag && tag.Split('.')[^1] != target.GetType().Name;

    private static void FillMember(object target, Schema.Member member, ContentNode node) => node.Blame(() =>
    {
        // The present value goes along so that ReadObject can amend it. Check comes before Set, so
        // a value it refuses by throwing is not assigned.
        object? value = Read(node, member.Type, member.Get(target));
        ContentNames.Check(member, node, value);
        // Needed even after an amendment in place: a struct was changed in its box, and this
        // stores it back.
        member.Set(target, value);
        ContentNames.Tell(target, member, node, value);
    });

    private static object? ReadPlain(ContentNode node, Type type)
    {
        if (type == typeof(string))
            return node.Text;
        if (type == typeof(Vector2))
            return new Vector2(Numbers(node, 2));
        if (type == typeof(Vector3))
            return new Vector3(Numbers(node, 3));
        if (type == typeof(Vector4))
            return new Vector4(Numbers(node, 4));
        // A map is left to ReadObject, which fills the fields by name.
        if (type == typeof(Vector2Int) && !node.IsMap)
            return node.As<int[]>() is [var x, var y]
                ? new Vector2Int(x, y)
                : throw node.Error("2 numbers are expected");
        // A lone number such as 90 becomes the angles Vector3.Up * 90; other nodes give all three
        // angles.
        if (type == typeof(Quaternion))
            return Quaternion.FromEuler(node.IsText ? Vector3.Up * node.As<float>() : node.As<Vector3>());
        if (type == typeof(Color))
            return Palette.TryParse(node.Text, out var color)
                ? color
                : throw node.Error("a colour such as \"#ffcc00\", or a name from the palette, is expected");
        if (type == typeof(LayerMask))
            return LayerMask.Read(node);
        if (type.IsEnum)
            return ReadEnum(node, type);

        return type.IsPrimitive ? ReadPrimitive(node, type) : null;
    }

    /// <summary>
    /// Case and hyphens do not count, so "light-impact" reads as HapticKind.LightImpact. TryParse
    /// also takes numbers: "1" gives MediumImpact, but "7" has no name, prints as a digit and is
    /// refused.
    /// </summary>
    private static object ReadEnum(ContentNode node, Type type) =>
        Enum.TryParse(type, node.Text.Replace("-", ""), ignoreCase: true, out object? value)
            && !char.IsDigit(value.ToString()![0])
            ? value
            : throw node.Error($"'{node.Text}' is not one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// A char is exempt from the comma check, as "," is itself a valid char. Text out of range,
    /// such as "300" for a byte, overflows and is reported like malformed text.
    /// </summary>
    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            // A comma would be taken for a thousands separator: "1,5" must not read as 15.
            return type == typeof(char) || !node.Text.Contains(',')
                ? Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture)
                : throw new FormatException();
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not a valid {type.Name}");
        }
    }

    /// <summary>
    /// A single text value is repeated: "2" with a count of 3 gives 2, 2, 2. A list must have
    /// exactly the count, so a list of one is refused there.
    /// </summary>
    private static float[] Numbers(ContentNode node, int count) => node.As<float[]>() switch
    {
        [var forAll] when node.IsText => [.. Enumerable.Repeat(forAll, count)],
        var numbers when numbers.Length == count => numbers,
        _ => throw node.Error($"{count} numbers are expected"),
    };

    /// <summary>
    /// The field's present collection is not passed in, so content replaces it whole instead of
    /// adding to it.
    /// </summary>
    private static object? ReadCollection(ContentNode node, Type type)
    {
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var arguments = type.GenericTypeArguments;
        if (definition == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            // The indexer lets a later key replace an equal earlier one, where Add would throw.
            foreach (var (key, value) in node.Entries)
                map[key.As(arguments[0]) ?? throw key.Error("a key is expected")] = value.As(arguments[1]);

            return map;
        }

        if (!type.IsArray && definition != typeof(List<>) && definition != typeof(IReadOnlyList<>))
            return null;

        var itemType = type.GetElementType() ?? arguments[0];
        object?[] items = [.. node.Items.Select(item => item.As(itemType))];
        // The element type is known only at run time, so the items are gathered as objects and
        // copied into a typed array, which unboxes value types.
        var array = Array.CreateInstance(itemType, items.Length);
        Array.Copy(items, array, items.Length);
        return definition == typeof(List<>) ? Activator.CreateInstance(type, (object)array) : array;
    }

    private static object ReadObject(ContentNode node, Type type, object? existing)
    {
        bool mayRefer = type.IsInterface || type.IsAssignableTo(typeof(EngineObject));

        // No path starts like a colour, so one can be the shorthand of an asset made on the spot.
        if (mayRefer && node is { IsText: true, Tag: null } && !node.Text.StartsWith('#'))
            return References.Resolve(node, type);

        // The tag on a wrapper's shorthand is meant for what it wraps.
        bool wraps = Schema.Of(type) is { Shorthand: not null, CanCreate: true } && !mayRefer;
        // A tag asks for a new object, so it rules out amending, except on a wrapper, where the
        // tag belongs to the content inside.
        bool canAmend = existing is not (null or EngineObject or ISelfReading) && (node.Tag is null || wraps);
        // A wrapper is created from its own schema rather than from the node, whose tag would name
        // the wrapped type. Fill then sees that tag and passes the node to the shorthand member.
        object value = canAmend ? existing! : wraps ? Schema.Of(type).TryCreate()! : node.Create(type);
        switch (value)
        {
            case DataAsset asset:
                FillAsset(asset, node.Within(null));
                break;
            case EngineObject:
                throw node.Error("the path of an object or a template is expected");
            default:
                Fill(value, node);
                // Within a scope the required check is handed to the builder; without one it has
                // to happen here.
                if (node.Scope is { } scope)
                    scope.Builder.CheckLater(value, node);
                else
                    CheckRequired(value, node);

                break;
        }

        return value;
    }
}
