using System.Text;
using Quorvel.Foundation.Serialization.Binary;

namespace Quorvel.Foundation.Serialization;

/// <summary>Saves records in a binary form that names no types: a file can only fill the type asked for.</summary>
public sealed class BinarySerializer : Serializer
{
    protected override void Write(object? value, Type type, Stream buffer, Encoding encoding)
    {
        using var writer = new BinaryWriter(buffer);
        new RecordWriter(writer).Write(value, type);
    }

    protected override object? Read(Type type, Stream stream, Encoding encoding)
    {
        // In memory, each length in the data can be checked against the bytes that are left.
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        buffer.Position = 0;
        using var reader = new BinaryReader(buffer);
        object? value = new RecordReader(reader).Read(type);
        return buffer.Position == buffer.Length ? value : throw new InvalidDataException("Data follows the value.");
    }
}
