using System.Text;

namespace Quorvel.Foundation.Serialization;

/// <summary>Saves records as compact JSON text, and closes the stream afterwards.</summary>
public sealed class JsonSerializer : Serializer
{
    protected override bool ClosesStream => true;

    protected override void Write(object? value, Type type, Stream buffer, Encoding encoding)
    {
        // The same bytes as through text, without the text.
        if (encoding is UTF8Encoding && encoding.Preamble.IsEmpty)
        {
            JsonText.Write(buffer, value);
            return;
        }

        using var writer = new StreamWriter(buffer, encoding, leaveOpen: true);
        writer.Write(JsonText.Write(value));
    }

    protected override object? Read(Type type, Stream stream, Encoding encoding)
    {
        using var reader = new StreamReader(stream, encoding, leaveOpen: true);
        return JsonText.Read(reader.ReadToEnd(), type);
    }
}
