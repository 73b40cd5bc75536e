using System.Runtime.InteropServices;

namespace Quorvel.Engine.Storage;

/// <summary>Ways of changing a saved file that lose nothing to a kill, a full disk or a damaged file.</summary>
public static class SafeFile
{
    /// <summary>What a file is called while it is being written; a kill can leave one behind.</summary>
    public const string PartialSuffix = ".partial";

    public const string CorruptSuffix = ".corrupt";

    /// <summary>Writes beside the file, flushes, then renames. When it throws, the old file is untouched.</summary>
    public static void Replace(string path, Action<Stream> write)
    {
        WriteBeside(path, write);
        Finish(path);
    }

    /// <summary>Writes what is to replace the file beside it, to the disk. <see cref="Finish"/> puts it in place.</summary>
    public static void WriteBeside(string path, Action<Stream> write)
    {
        string partial = path + PartialSuffix;
        try
        {
            using var stream = File.Create(partial);
            write(stream);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            if (File.Exists(partial))
                File.Delete(partial);

            throw;
        }
    }

    /// <summary>Puts what was written beside the file in its place, in one step.</summary>
    public static void Finish(string path) => File.Move(path + PartialSuffix, path, overwrite: true);

    /// <summary>
    /// Moves an unreadable file, or a folder in its place, to a free <c>*.corrupt</c> name and says so in the log.
    /// </summary>
    public static void SetAside(string path, string reason)
    {
        string kept = path + CorruptSuffix;
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{path}.{copy}{CorruptSuffix}";

        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        Log.Error($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(kept)}: {reason}");
    }

    /// <summary>
    /// Has the disk keep the folder's list of names as it is now, so that renames and removals in it outlast a power
    /// cut and not only a kill. Windows cannot open a folder for this, and a system that refuses is left as it is.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            int handle = OperatingSystem.IsLinux() ? Linux.open(folder, 0) : Posix.open(folder, 0);
            if (handle < 0)
                return;

            _ = OperatingSystem.IsLinux() ? Linux.fsync(handle) : Posix.fsync(handle);
            _ = OperatingSystem.IsLinux() ? Linux.close(handle) : Posix.close(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls keeps its folders as it sees fit.
        }
    }

    /// <summary>Whether the disk refused (full, read-only, forbidden), as opposed to a mistake in the code.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    // The C library has this name on Linux, where "libc" alone may find a linker script instead.
    private static class Linux
    {
        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int open(string path, int flags);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc.so.6")]
        public static extern int close(int handle);
    }

    private static class Posix
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open(string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        public static extern int close(int handle);
    }
}
