namespace Quorvel.Foundation.Serialization.Binary;

/// <summary>Fixes the stored names and order of a maths type's members, whatever its fields are called.</summary>
internal abstract class SerializationSurrogate(Type type, params string[] members)
{
    private static readonly SerializationSurrogate[] _all =
    [
        new ColorSerializationSurrogate(),
        new QuaternionSerializationSurrogate(),
        new Vector2IntSerializationSurrogate(),
        new Vector2SerializationSurrogate(),
        new Vector3IntSerializationSurrogate(),
        new Vector3SerializationSurrogate(),
        new Vector4SerializationSurrogate(),
    ];

    private readonly Type _type = type;

    private readonly List<SavedField> _fields =
    [
        .. from member in members
           from field in SavedField.Of(type)
           where field.Name.Equals(member, StringComparison.OrdinalIgnoreCase)
           select field with { Name = member },
    ];

    public static SerializationSurrogate? For(Type type) => Array.Find(_all, surrogate => surrogate._type == type);

    /// <summary>The members under which any record is stored: its surrogate's, or else its saved fields.</summary>
    public static List<SavedField> FieldsOf(Type type) => For(type)?._fields ?? [.. SavedField.Of(type)];

    private sealed class ColorSerializationSurrogate() : SerializationSurrogate(typeof(Color), "r", "g", "b", "a");

    private sealed class QuaternionSerializationSurrogate()
        : SerializationSurrogate(typeof(Quaternion), "x", "y", "z", "w");

    private sealed class Vector2IntSerializationSurrogate() : SerializationSurrogate(typeof(Vector2Int), "x", "y");

    private sealed class Vector2SerializationSurrogate() : SerializationSurrogate(typeof(Vector2), "x", "y");

    private sealed class Vector3IntSerializationSurrogate() : SerializationSurrogate(typeof(Vector3Int), "x", "y", "z");

    private sealed class Vector3SerializationSurrogate() : SerializationSurrogate(typeof(Vector3), "x", "y", "z");

    private sealed class Vector4SerializationSurrogate() : SerializationSurrogate(typeof(Vector4), "x", "y", "z", "w");
}
