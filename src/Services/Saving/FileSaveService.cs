using System.Buffers;
using System.Text;
using Quorvel.Engine.Storage;
using Quorvel.Foundation.Serialization;

namespace Quorvel.Services.Saving;

/// <summary>
/// Saves each value as a file of its own. A file is only ever replaced by a complete one, and one that cannot be read
/// is set aside and counts as missing.
/// </summary>
public sealed class FileSaveService : IRawSaveService
{
    // The strictest platform's rules everywhere, so that a key that works on one machine works on all.
    private static readonly SearchValues<char> _forbidden = SearchValues.Create("/\\:*?\"<>|");

    [Designer] private string _folderName = "Saves";
    [Designer] private string _fileFormat = "sav";
    [Designer] private SaveGamePath _saveGameFolder;

    public ISerializer Serializer => SaveConfig.Instance.Serializer;

    private string RootFolder =>
        _saveGameFolder == SaveGamePath.DataPath ? AppContext.BaseDirectory : App.Platform.DataDirectory;

    public string GetDirectoryPath() => Path.GetFullPath(Path.Join(RootFolder, _folderName));

    public string GetFullPath(string fileName)
    {
        if (fileName.Length == 0 || fileName.AsSpan().ContainsAny(_forbidden) || fileName.Any(char.IsControl))
            throw new ArgumentException($"\"{fileName}\" cannot be the name of a save file.", nameof(fileName));

        return Path.Join(GetDirectoryPath(), $"{fileName}.{_fileFormat}");
    }

    /// <remarks>In a capture the value is written off the frame, so it must be the capture's own copy.</remarks>
    public void Save<T>(string path, T value)
    {
        string file = GetFullPath(path);
        var serializer = Serializer;
        Checkpoint.Save(file, stream => serializer.TrySerialize(value, stream, Encoding.Default));
    }

    /// <summary>Saves the value that is made as the file is written, which in a capture is off the frame.</summary>
    /// <param name="make">
    /// It may be called more than once, and on two threads at once, and must make the same value every time.
    /// </param>
    public void Save<T>(string path, Func<T> make)
    {
        string file = GetFullPath(path);
        var serializer = Serializer;
        Checkpoint.Save(file, stream => serializer.TrySerialize(make(), stream, Encoding.Default));
    }

    public void SaveRaw(string path, object? value) => Save(path, value);

    public T Load<T>(string path, T defaultValue)
    {
        string file = GetFullPath(path);
        if (Directory.Exists(file))
            SetAside(path, "it is a folder, not a file");
        if (!HasKey(file) || Read(file) is not { } bytes)
            return defaultValue;
        if (TryRead(bytes, out T? value))
            return value ?? defaultValue;

        SetAside(path, $"it does not hold a {typeof(T).Name}");
        return defaultValue;
    }

    // Not every format can be read without a type, so a failure here does not show that the file is damaged.
    public object? LoadRaw(string path) => Read(Resolve(path)) is { } bytes && TryRead(bytes, out object? value)
        ? value
        : null;

    public bool HasKey(string path)
    {
        string file = Resolve(path);
        return Checkpoint.Unwritten(file) is not null || File.Exists(Checkpoint.LatestOf(file));
    }

    public void DeleteKey(string path)
    {
        string file = Resolve(path);
        Checkpoint.Forget(file);
        if (File.Exists(file))
            File.Delete(file);
    }

    public void SetAside(string path, string reason)
    {
        string file = Resolve(path);
        Checkpoint.Forget(file);
        SafeFile.SetAside(file, reason);
    }

    public void DeleteAll()
    {
        foreach (string file in Files())
            DeleteKey(file);
    }

    /// <summary>The full paths of the save files.</summary>
    public IEnumerable<string> GetAllKeys() =>
        Files().Where(file => file.EndsWith($".{_fileFormat}", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    private string[] Files()
    {
        Checkpoint.Settle();
        return Directory.Exists(GetDirectoryPath()) ? Directory.GetFiles(GetDirectoryPath()) : [];
    }

    /// <summary>
    /// The file's bytes, or none when it is missing or the disk refuses. A refusal says nothing of what the file holds,
    /// so it is not taken for damage; instead nothing more is saved in this run, which would write over the file with
    /// less than it holds.
    /// </summary>
    private static byte[]? Read(string file)
    {
        try
        {
            return Checkpoint.Unwritten(file) ?? SafeFile.Read(Checkpoint.LatestOf(file));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            Checkpoint.StopSaving($"{Path.GetFileName(file)} could not be read: {error.Message}");
            return null;
        }
    }

    private bool TryRead<T>(byte[] bytes, out T? value)
    {
        using var content = new MemoryStream(bytes);
        return Serializer.TryDeserialize(content, Encoding.Default, out value);
    }

    /// <summary>Takes a key, or a path such as <see cref="GetAllKeys"/> gives.</summary>
    private string Resolve(string path) =>
        Path.IsPathFullyQualified(path) && Path.GetDirectoryName(Path.GetFullPath(path)) == GetDirectoryPath()
            ? path
            : GetFullPath(path);
}
