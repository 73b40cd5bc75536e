using System.Text;

namespace Quorvel.Foundation.Serialization;

/// <summary>What all save formats share: nothing reaches the stream until it is complete, and nothing throws.</summary>
public abstract class Serializer : ISerializer
{
    private const int MostKept = 4 << 20;

    [ProcessWide]
    private static MemoryStream? _spare;

    /// <summary>Whether a call that succeeds closes the stream it was given.</summary>
    protected virtual bool ClosesStream => false;

    public void Serialize<T>(T obj, Stream stream, Encoding encoding) => TrySerialize(obj, stream, encoding);

    public T? Deserialize<T>(Stream stream, Encoding encoding)
    {
        T? read = default;
        return Attempt(stream, () => read = (T?)Read(typeof(T), stream, encoding)) ? read : default;
    }

    public bool TrySerialize<T>(T obj, Stream stream, Encoding encoding) => Attempt(stream, () =>
    {
        // Large records are saved every few seconds, so the buffer is kept for the next one.
        var buffer = Interlocked.Exchange(ref _spare, null) ?? new MemoryStream();
        try
        {
            buffer.SetLength(0);
            Write(obj, typeof(T) == typeof(object) && obj is not null ? obj.GetType() : typeof(T), buffer, encoding);
            buffer.WriteTo(stream);
            stream.Flush();
        }
        finally
        {
            if (buffer.Capacity <= MostKept)
                _spare = buffer;
        }
    });

    public bool TryDeserialize<T>(Stream stream, Encoding encoding, out T? value)
    {
        T? read = default;
        bool succeeded = Attempt(stream, () => read = (T?)Read(typeof(T), stream, encoding), isQuiet: true);
        value = succeeded ? read : default;
        return succeeded;
    }

    protected abstract void Write(object? value, Type type, Stream buffer, Encoding encoding);

    /// <summary>Reads one value and leaves the stream open.</summary>
    protected abstract object? Read(Type type, Stream stream, Encoding encoding);

    private bool Attempt(Stream stream, Action work, bool isQuiet = false)
    {
        try
        {
            work();
            if (ClosesStream)
                stream.Dispose();

            return true;
        }
        catch (Exception exception)
        {
            if (!isQuiet)
                Log.Error(exception);

            return false;
        }
    }
}
