namespace Quorvel.Foundation.Files;

/// <summary>Reads and writes one UTF-8 text file.</summary>
public sealed class FileAccess(string path)
{
    /// <summary>Replaces the content with the text and a line break.</summary>
    public void Write(string? data) => Write(writer => writer.WriteLine(data));

    public void Write(Action<TextWriter> writeActions)
    {
        using var stream = File.Create(path);
        using var writer = new StreamWriter(stream);
        writeActions(writer);
        writer.Flush();
        stream.Flush(flushToDisk: true);
    }

    public string Read() => File.ReadAllText(path);

    public void Read(Action<TextReader> readActions)
    {
        using var reader = new StreamReader(path);
        readActions(reader);
    }
}
