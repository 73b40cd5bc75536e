using System.Text;
using Quorvel.Foundation.Serialization.Binary;

namespace Quorvel.Foundation.Serialization;

/// <summary>Saves records in a binary form that names no types: a file can only fill the type asked for.</summary>
public sealed class BinarySerializer : Serializer
{
    protected override void Write(object? value, Type type, Stream buffer, Encoding encoding) =>
        new RecordFormatter().AddEngineSurrogates().Serialize(buffer, value, type);

    protected override object? Read(Type type, Stream stream, Encoding encoding) =>
        new RecordFormatter().AddEngineSurrogates().Deserialize(stream, type);
}
