/*
 * Rebuilds a value from tag bytes and content, led by the declared type and not by the data. Read
 * checks each tag against that type, then hands sequences, maps and records to methods that call
 * Read again for their parts, passing on the depth. The reader's position is shared by all of
 * them, so content must be consumed in exactly the order in which RecordWriter puts it out.
 */
using System.Collections;

namespace Quorvel.Foundation.Serialization.Binary;

/// <summary>Reads the binary form, making only the type asked for and the declared types of its fields.</summary>
internal sealed class RecordReader(BinaryReader reader, SurrogateSelector surrogates)
{
    public object? Read(Type declared, int depth = 0)
    {
        // Compares before counting up: the outermost value has depth 0, depth 64 still passes and
        // 65 throws. The writer applies the same test.
        if (depth++ > BinaryForm.MaxDepth)
            throw new InvalidDataException("The data is nested too deeply.");

        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        var tag = (TypeCode)reader.ReadByte();
        // Null is accepted for a reference type or a Nullable, where unwrapping made the two types
        // differ. For a plain int it falls through to the tag check and throws.
        if (tag == BinaryForm.Null && (type != declared || !type.IsValueType))
            return null;
        if (tag != BinaryForm.TagOf(type))
            throw new InvalidDataException($"The data is not a {type}.");

        return tag switch
        {
            BinaryForm.Sequence => ReadSequence(type, depth),
            BinaryForm.Map => ReadMap(type, depth),
            BinaryForm.Record => ReadRecord(type, depth),
            _ => type.IsEnum ? Enum.ToObject(type, ReadSimple(tag)) : ReadSimple(tag),
        };
    }

    private object ReadSequence(Type type, int depth)
    {
        var element = BinaryForm.ElementOf(type);
        var items = Array.CreateInstance(element, ReadCount());
        for (int i = 0; i < items.Length; i++)
            items.SetValue(Read(element, depth), i);

        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private IDictionary ReadMap(Type type, int depth)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        for (int left = ReadCount(); left > 0; left--)
            map.Add(Read(type.GenericTypeArguments[0], depth)!, Read(type.GenericTypeArguments[1], depth));

        return map;
    }

    /// <summary>
    /// The stored name alone selects the field and thereby the type to read next, so an unknown
    /// name throws before its value is touched.
    /// </summary>
    private object ReadRecord(Type type, int depth)
    {
        var surrogate = surrogates.GetSurrogate(type);
        List<(string, object?)> members = [];
        for (int left = ReadCount(); left > 0; left--)
        {
            string name = reader.ReadString();
            members.Add((name, Read(surrogate.TypeOf(name), depth)));
        }

        return surrogate.SetObjectData(SavedField.NewRecord(type), members);
    }

    // Every item takes a byte at least, which bounds what a damaged count can make us allocate.
    private int ReadCount()
    {
        int count = reader.ReadInt32();
        // The position is already past the count itself: with 10 bytes left, a count of 10 passes
        // and 11 throws.
        return count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? count
            : throw new InvalidDataException("A length runs past the end of the data.");
    }

    /// <summary>
    /// Each width must match what WriteSimple emits for the same tag, or everything after it is
    /// misread.
    /// </summary>
    private object ReadSimple(TypeCode tag) => tag switch
    {
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.Char => (char)reader.ReadUInt16(),
        TypeCode.SByte => reader.ReadSByte(),
        TypeCode.Byte => reader.ReadByte(),
        TypeCode.Int16 => reader.ReadInt16(),
        TypeCode.UInt16 => reader.ReadUInt16(),
        TypeCode.Int32 => reader.ReadInt32(),
        TypeCode.UInt32 => reader.ReadUInt32(),
        TypeCode.Int64 => reader.ReadInt64(),
        TypeCode.UInt64 => reader.ReadUInt64(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Double => reader.ReadDouble(),
        TypeCode.Decimal => reader.ReadDecimal(),
        TypeCode.DateTime => DateTime.FromBinary(reader.ReadInt64()),
        _ => reader.ReadString(),
    };
}
