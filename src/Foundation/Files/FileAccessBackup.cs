namespace Quorvel.Foundation.Files;

/// <summary>A text file that survives a failed write: readers trust a ".prev" copy while one exists.</summary>
public sealed class FileAccessBackup(string path)
{
    private readonly string _prevFilePath = path + ".prev";

    public string Read() => SelectFile().Read();

    public void Read(Action<TextReader> readActions) => SelectFile().Read(readActions);

    public FileAccess SelectFile() => new(File.Exists(_prevFilePath) ? _prevFilePath : path);

    /// <summary>Copies the main file over the backup; false when there is no main file.</summary>
    public bool Backup()
    {
        if (!File.Exists(path))
            return false;

        // Readers trust the backup, so it appears whole or not at all.
        string draft = _prevFilePath + ".tmp";
        File.Copy(path, draft, overwrite: true);
        File.Move(draft, _prevFilePath, overwrite: true);
        return true;
    }

    public void Write(string? data) => Write(writer => writer.WriteLine(data));

    /// <summary>A failure is logged and the previous content put back.</summary>
    public void Write(Action<TextWriter> writeActions)
    {
        // A backup left by a cut-off write is the last complete version: the main file must not replace it.
        bool hasBackup = File.Exists(_prevFilePath) || Backup();
        try
        {
            new FileAccess(path).Write(writeActions);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            if (hasBackup)
                File.Copy(_prevFilePath, path, overwrite: true);
        }

        if (hasBackup)
            File.Delete(_prevFilePath);
    }
}
