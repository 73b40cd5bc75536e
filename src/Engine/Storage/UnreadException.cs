namespace Quorvel.Engine.Storage;

/// <summary>
/// The disk would not read a file of the saves, or say whether one is there. That tells nothing of what it holds, so
/// nothing may be decided on it: the file is neither missing nor damaged, and stays as it is.
/// </summary>
public sealed class UnreadException(string path, Exception error)
    : IOException($"{Path.GetFileName(path)} could not be read: {error.Message}", error)
{
    public string FilePath { get; } = path;
}
