using System.Buffers;
using System.Text;
using Quorvel.Engine.Storage;
using Quorvel.Foundation.Serialization;

namespace Quorvel.Services.Saving;

/// <summary>
/// Saves each value as a file of its own. A file is only ever replaced by a complete one, and one that does not hold
/// what the game saves is set aside and counts as missing. One that the disk will not read is neither: the reader is
/// told by an <see cref="UnreadException"/>, and nothing more is saved in this run.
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
        Checkpoint.Save(file, stream => Write(serializer, value, stream, file));
    }

    /// <summary>Saves the value that is made as the file is written, which in a capture is off the frame.</summary>
    /// <param name="make">
    /// It may be called more than once, and on two threads at once, and must make the same value every time.
    /// </param>
    public void Save<T>(string path, Func<T> make)
    {
        string file = GetFullPath(path);
        var serializer = Serializer;
        Checkpoint.Save(file, stream => Write(serializer, make(), stream, file));
    }

    public void SaveRaw(string path, object? value) => Save(path, value);

    /// <exception cref="UnreadException">The disk refused to read the file, which is left as it is.</exception>
    public T Load<T>(string path, T defaultValue)
    {
        string file = GetFullPath(path);

        // A folder in the file's place is in the way of what waits beside it, which is then read as the file.
        Refusable(() => Checkpoint.ClearTheWay(file));
        if (Read(file) is not { } bytes)
            return defaultValue;
        if (TryRead(bytes, out T? value))
            return value ?? defaultValue;

        SetAside(path, $"it does not hold a {typeof(T).Name}");
        return defaultValue;
    }

    // Not every format can be read without a type, so a failure here does not show that the file is damaged.
    /// <exception cref="UnreadException">The disk refused to read the file, which is left as it is.</exception>
    public object? LoadRaw(string path) => Read(Resolve(path)) is { } bytes && TryRead(bytes, out object? value)
        ? value
        : null;

    /// <exception cref="UnreadException">The disk would not say, which is no answer either way.</exception>
    public bool HasKey(string path)
    {
        string file = Resolve(path);
        return Refusable(() => Checkpoint.Unwritten(file)) is not null || Refusable(() => Checkpoint.HasLatest(file));
    }

    public void DeleteKey(string path)
    {
        string file = Resolve(path);
        Refusable(() => Checkpoint.Delete(file));
    }

    /// <exception cref="UnreadException">The disk would not say what is there, and nothing was moved.</exception>
    public void SetAside(string path, string reason)
    {
        string file = Resolve(path);
        Refusable(() => Checkpoint.SetAside(file, reason));
    }

    public void DeleteAll()
    {
        foreach (string file in Files())
            DeleteKey(file);
    }

    /// <summary>The full paths of the save files.</summary>
    public IEnumerable<string> GetAllKeys() =>
        Files().Where(file => file.EndsWith($".{_fileFormat}", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <exception cref="UnreadException">The disk would not list the folder.</exception>
    private string[] Files()
    {
        Checkpoint.Settle();
        string folder = GetDirectoryPath();
        return Refusable(() => SafeFile.WhatIsAt(folder) == SafeFile.Found.Folder ? SafeFile.FilesIn(folder) : []);
    }

    /// <summary>The file's bytes, or none when it is missing.</summary>
    /// <exception cref="UnreadException">The disk refused.</exception>
    private static byte[]? Read(string file)
    {
        try
        {
            return Refusable(() => Checkpoint.Unwritten(file) ?? Checkpoint.ReadLatest(file));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Does what the disk may refuse. A refusal says nothing of what the file holds, so it is not taken for damage
    /// nor for a missing file; instead nothing more is saved in this run, which would write over the file with less
    /// than it holds, and the caller is told.
    /// </summary>
    private static T Refusable<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (UnreadException refusal)
        {
            Checkpoint.StopSaving(refusal.Message);
            throw;
        }
    }

    private static void Refusable(Action call) => Refusable(() =>
    {
        call();
        return true;
    });

    /// <summary>Writes the value, or throws: a file that cannot be written fails its moment, and is no empty file.</summary>
    private static bool Write<T>(ISerializer serializer, T value, Stream stream, string file) =>
        serializer.TrySerialize(value, stream, Encoding.Default)
            ? true
            : throw new InvalidDataException($"{Path.GetFileName(file)} could not be written, as its value would not serialize.");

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
