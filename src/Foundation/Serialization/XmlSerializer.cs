using System.Text;
using System.Xml;

namespace Quorvel.Foundation.Serialization;

/// <summary>Saves the public members of public records as XML, in an encoding of its own choice.</summary>
public sealed class XmlSerializer : Serializer
{
    protected override void Write(object? value, Type type, Stream buffer, Encoding encoding)
    {
        // Left as they are, carriage returns inside texts would be lost on reading.
        using var writer = XmlWriter.Create(buffer, new() { NewLineHandling = NewLineHandling.Entitize });
        new System.Xml.Serialization.XmlSerializer(type).Serialize(writer, value);
    }

    protected override object? Read(Type type, Stream stream, Encoding encoding)
    {
        using var reader = XmlReader.Create(stream);
        return new System.Xml.Serialization.XmlSerializer(type).Deserialize(reader);
    }
}
