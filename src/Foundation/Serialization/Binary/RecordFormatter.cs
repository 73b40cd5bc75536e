using System.Text;

namespace Quorvel.Foundation.Serialization.Binary;

/// <summary>Writes and reads one value in the binary form, and leaves the stream open.</summary>
public sealed class RecordFormatter
{
    public SurrogateSelector SurrogateSelector { get; set; } = new();

    public void Serialize(Stream stream, object? value, Type type)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new RecordWriter(writer, SurrogateSelector).Write(value, type);
    }

    public object? Deserialize(Stream stream, Type type)
    {
        // In memory, each length in the data can be checked against the bytes that are left.
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        buffer.Position = 0;
        using var reader = new BinaryReader(buffer);
        object? value = new RecordReader(reader, SurrogateSelector).Read(type);
        return buffer.Position == buffer.Length ? value : throw new InvalidDataException("Data follows the value.");
    }
}

/// <summary>Teaches a formatter the maths types.</summary>
public static class BinaryFormatterExtensions
{
    /// <summary>Replaces any selector that it had.</summary>
    public static RecordFormatter AddEngineSurrogates(this RecordFormatter formatter)
    {
        formatter.SurrogateSelector = new();
        formatter.SurrogateSelector.AddAllEngineSurrogate();
        return formatter;
    }
}
