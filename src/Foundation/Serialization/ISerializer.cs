using System.Text;

namespace Quorvel.Foundation.Serialization;

/// <summary>A save format. It never throws: a failure is logged, and the <c>Try</c> forms also report it.</summary>
public interface ISerializer
{
    /// <summary>Writes the whole value, or nothing when it cannot be serialized.</summary>
    void Serialize<T>(T obj, Stream stream, Encoding encoding);

    /// <summary>The stored value, or the type's default when it cannot be read.</summary>
    T? Deserialize<T>(Stream stream, Encoding encoding);

    bool TrySerialize<T>(T obj, Stream stream, Encoding encoding);

    /// <summary>Logs nothing: the caller knows better what a failure means.</summary>
    bool TryDeserialize<T>(Stream stream, Encoding encoding, out T? value);
}
