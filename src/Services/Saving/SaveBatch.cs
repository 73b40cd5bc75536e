using Quorvel.Engine.Storage;

namespace Quorvel.Services.Saving;

/// <summary>
/// Puts save files on disk: those of one capture all or none, and never ahead of the preferences. So neither a kill nor
/// a full disk can leave an emptied hold without the coins that it fetched.
/// </summary>
public static class SaveBatch
{
    private static readonly Dictionary<string, byte[]> _files = [];
    private static int _depth;
    private static bool _isDiskFailing;

    /// <summary>Holds back the files that the action saves until it has ended.</summary>
    public static void Run(Action save)
    {
        _depth++;
        try
        {
            save();
        }
        finally
        {
            if (--_depth == 0 && _files.Count > 0)
                Write();
        }
    }

    internal static void Add(string path, byte[] content) => Run(() => _files[path] = content);

    private static void Write()
    {
        var files = _files.ToList();
        _files.Clear();
        if (!PreferenceStore.Flush())
            return;

        try
        {
            files.ForEach(file => Directory.CreateDirectory(Path.GetDirectoryName(file.Key)!));
            SafeFile.ReplaceAll([.. files.Select(file => (file.Key, WriterOf(file.Value)))]);
            _isDiskFailing = false;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            if (!_isDiskFailing)
                Log.Warning($"The save files could not be written and stay as they were: {error.Message}");

            _isDiskFailing = true;
        }
    }

    private static Action<Stream> WriterOf(byte[] content) => stream => stream.Write(content);
}
