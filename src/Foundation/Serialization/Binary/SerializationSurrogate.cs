using System.Reflection;

namespace Quorvel.Foundation.Serialization.Binary;

/// <summary>Takes a record apart into named members, and fills one from them.</summary>
public class SerializationSurrogate
{
    private readonly List<SavedField> _fields;

    /// <summary>Stores the record's saved fields under their own names.</summary>
    internal SerializationSurrogate(Type type) => (Type, _fields) = (type, [.. SavedField.Of(type)]);

    /// <summary>Fixes the stored names and their order, whatever the case and order of the fields.</summary>
    protected SerializationSurrogate(Type type, params string[] members) : this(type) => _fields =
    [
        .. from member in members
           from field in _fields
           where field.Name.Equals(member, StringComparison.OrdinalIgnoreCase)
           select field with { Name = member },
    ];

    public Type Type { get; }

    public Type TypeOf(string member) => FieldOf(member).FieldType;

    public List<(string Name, object? Value)> GetObjectData(object record) =>
        _fields.ConvertAll(field => (field.Name, field.Field.GetValue(record)));

    /// <summary>Members that are not given keep their values.</summary>
    public object SetObjectData(object record, IEnumerable<(string Name, object? Value)> members)
    {
        foreach (var (name, value) in members)
            FieldOf(name).SetValue(record, value);

        return record;
    }

    private FieldInfo FieldOf(string member) => _fields.Find(field => field.Name == member).Field
        ?? throw new InvalidDataException($"{Type} has no such field.");
}
