using System.Runtime.InteropServices;

namespace Quorvel.Engine.Storage;

/// <summary>Ways of changing a saved file that lose nothing to a kill, a power cut, a full disk or damage.</summary>
public static class SafeFile
{
    /// <summary>What a file is called while it is being written; a kill can leave one behind.</summary>
    public const string PartialSuffix = ".partial";

    public const string CorruptSuffix = ".corrupt";

    // The C library's number for a file system that has no way to sync a folder.
    private const int NotSupported = 22;

    /// <summary>The calls on the disk that a test may have refuse, as a failing disk would.</summary>
    internal enum DiskCall { Write, Read, Look, List, Rename, Link, SyncData, SyncFolder }

    /// <summary>What stands at a path.</summary>
    public enum Found { Nothing, File, Folder }

    /// <summary>Answers true to have the call on the path fail with an I/O error. For tests.</summary>
    internal static Func<DiskCall, string, bool>? Refuses { get; set; }

    /// <summary>
    /// Hears each path whose data (a file) or names (a folder) the disk has just been made to keep: all that a power
    /// cut is sure to leave. It is told where the sync is made, and nowhere else. For tests.
    /// </summary>
    internal static Action<string>? Synced { get; set; }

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
        RefuseIfAsked(DiskCall.Write, partial);
        try
        {
            using var stream = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.Read);
            write(stream);
            SyncData(stream);
        }
        catch
        {
            // Gone already, or else the next write of this file starts it afresh.
            try
            {
                File.Delete(partial);
            }
            catch (Exception error) when (IsDiskFailure(error))
            {
            }

            throw;
        }
    }

    /// <summary>Puts what was written beside the file in its place, in one step.</summary>
    public static void Finish(string path)
    {
        RefuseIfAsked(DiskCall.Rename, path);
        File.Move(path + PartialSuffix, path, overwrite: true);
    }

    /// <summary>
    /// Reads the whole file. A disk that refuses is asked once more, and then the refusal is the caller's: it says
    /// nothing of what the file holds, so the file is no more damaged than it was, nor missing.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="UnreadException">The disk refused to read it, twice.</exception>
    public static byte[] Read(string path)
    {
        try
        {
            return ReadOnce(path);
        }
        catch (Exception error) when (IsDiskFailure(error) && !IsNotFound(error))
        {
            try
            {
                return ReadOnce(path);
            }
            catch (Exception again) when (IsDiskFailure(again) && !IsNotFound(again))
            {
                throw new UnreadException(path, again);
            }
        }

        static byte[] ReadOnce(string path)
        {
            RefuseIfAsked(DiskCall.Read, path);
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (DirectoryNotFoundException missing)
            {
                throw new FileNotFoundException(missing.Message, path, missing);
            }
        }
    }

    /// <summary>
    /// What stands at the path. Only "not found" is nothing: a disk that cannot say (forbidden to search, failing) is
    /// a refusal, as a game that took it for nothing would act on what it does not know.
    /// </summary>
    /// <exception cref="UnreadException">The disk would not say.</exception>
    public static Found WhatIsAt(string path)
    {
        try
        {
            RefuseIfAsked(DiskCall.Look, path);
            return (File.GetAttributes(path) & FileAttributes.Directory) != 0 ? Found.Folder : Found.File;
        }
        catch (Exception error) when (IsNotFound(error) || error is PathTooLongException)
        {
            // A name that is too long for the disk names nothing on it.
            return Found.Nothing;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            throw new UnreadException(path, error);
        }
    }

    public static bool IsFile(string path) => WhatIsAt(path) == Found.File;

    /// <summary>The full paths of the files in the folder.</summary>
    /// <exception cref="UnreadException">The disk would not list them, which says nothing of what is there.</exception>
    public static string[] FilesIn(string folder)
    {
        try
        {
            RefuseIfAsked(DiskCall.List, folder);
            return Directory.GetFiles(folder);
        }
        catch (DirectoryNotFoundException)
        {
            return [];
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            throw new UnreadException(folder, error);
        }
    }

    /// <summary>
    /// Sets aside whatever stands where the file must be written: a file in the place of one of its folders below the
    /// root, or a folder in its own place or in that of what is written beside it. Else one thing left in the way
    /// would stop every save after it.
    /// </summary>
    /// <returns>Whether anything was set aside.</returns>
    public static bool ClearTheWay(string path, string root)
    {
        bool isCleared = false;
        List<string> folders = [];
        for (string? folder = Path.GetDirectoryName(path); folder is not null && IsBelow(folder, root);
             folder = Path.GetDirectoryName(folder))
            folders.Add(folder);

        // From the top down, as a file high up hides everything below it.
        foreach (string folder in Enumerable.Reverse(folders))
        {
            if (WhatIsAt(folder) == Found.File)
                isCleared |= TrySetAside(folder, "it is a file where a folder must be");
        }

        foreach (string place in (string[])[path, path + PartialSuffix])
        {
            if (WhatIsAt(place) == Found.Folder)
                isCleared |= TrySetAside(place, "it is a folder, not a file");
        }

        return isCleared;
    }

    /// <summary>
    /// Moves an unreadable file, or a folder in its place, to a free <c>*.corrupt</c> name and says so in the log.
    /// </summary>
    /// <exception cref="UnreadException">The disk would not say what stands there, so nothing was moved.</exception>
    public static void SetAside(string path, string reason) => SetAside(path, path, reason);

    /// <summary>
    /// Moves what was read for the file, which may be what was written beside it, to a free <c>*.corrupt</c> name of
    /// the file, and says so in the log.
    /// </summary>
    public static void SetAside(string path, string read, string reason)
    {
        string kept = path + CorruptSuffix;
        for (int copy = 2; WhatIsAt(kept) != Found.Nothing; copy++)
            kept = $"{path}.{copy}{CorruptSuffix}";

        if (WhatIsAt(read) == Found.Folder)
            Directory.Move(read, kept);
        else
            File.Move(read, kept);
        Log.Error($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(kept)}: {reason}");
    }

    /// <summary>
    /// Keeps what was read for the file, and found damaged, under a free <c>*.corrupt</c> name of the file, and leaves
    /// it where it stands, so that it is only ever replaced by something sound in one step. The copy is a second name
    /// for the same data where the disk has them, which needs no room, or else a copy. What is kept already under such
    /// a name is not kept twice, as a launch finds the same damage again until a mend is on disk. A folder is no
    /// content to mend, and is moved aside.
    /// </summary>
    /// <exception cref="UnreadException">The disk would not say what is there, or read it, and nothing was kept.</exception>
    /// <exception cref="IOException">The copy could not be made.</exception>
    public static void KeepCopy(string path, string read, string reason)
    {
        if (WhatIsAt(read) == Found.Folder)
        {
            SetAside(path, read, reason);
            return;
        }

        string kept = path + CorruptSuffix;
        for (int copy = 2; WhatIsAt(kept) != Found.Nothing; copy++)
        {
            if (IsSame(kept, read))
            {
                Log.Error($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(kept)} already: {reason}");
                return;
            }

            kept = $"{path}.{copy}{CorruptSuffix}";
        }

        if (!TryLink(read, kept))
        {
            byte[] content = Read(read);
            Replace(kept, stream => stream.Write(content));
        }

        Log.Error($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(kept)}: {reason}");
    }

    /// <summary>
    /// Has the disk keep the folder's list of names as it is now, so that renames and removals in it outlast a power
    /// cut and not only a kill. Windows cannot open a folder for this, and a file system that has no such sync is left
    /// as it is.
    /// </summary>
    /// <exception cref="IOException">The folder could not be opened or synced, so its names may be lost.</exception>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle;
        try
        {
            handle = OperatingSystem.IsLinux() ? Linux.open(folder, 0) : Posix.open(folder, 0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls keeps its folders as it sees fit.
            return;
        }

        if (handle < 0)
            throw LastError($"The folder '{folder}' could not be opened to be synced");

        try
        {
            Fsync(handle, folder, DiskCall.SyncFolder, $"The folder '{folder}'");
        }
        finally
        {
            _ = OperatingSystem.IsLinux() ? Linux.close(handle) : Posix.close(handle);
        }

        Synced?.Invoke(Path.TrimEndingDirectorySeparator(folder));
    }

    /// <summary>Has the disk keep what was written to the file: the one place where a file's data is synced.</summary>
    /// <exception cref="IOException">The disk did not keep it.</exception>
    private static void SyncData(FileStream stream)
    {
        stream.Flush();
        if (OperatingSystem.IsWindows())
        {
            RefuseIfAsked(DiskCall.SyncData, stream.Name);
            stream.Flush(flushToDisk: true);
        }
        else
        {
            // The stream's own sync lets the disk's failure pass unseen, and a journal would then name data that a
            // power cut may take.
            var handle = stream.SafeFileHandle;
            bool isHeld = false;
            try
            {
                handle.DangerousAddRef(ref isHeld);
                Fsync((int)handle.DangerousGetHandle(), stream.Name, DiskCall.SyncData, $"The file '{stream.Name}'");
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                stream.Flush(flushToDisk: true);
            }
            finally
            {
                if (isHeld)
                    handle.DangerousRelease();
            }
        }

        Synced?.Invoke(stream.Name);
    }

    /// <summary>Has the disk keep a file's data or a folder's names: the one call that makes either durable.</summary>
    private static void Fsync(int handle, string path, DiskCall call, string what)
    {
        RefuseIfAsked(call, path);
        int synced = OperatingSystem.IsLinux() ? Linux.fsync(handle) : Posix.fsync(handle);
        int error = Marshal.GetLastPInvokeError();
        if (synced < 0 && error != NotSupported)
            throw new IOException($"{what} could not be synced: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>Whether the disk refused (full, read-only, forbidden), as opposed to a mistake in the code.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool IsNotFound(Exception error) => error is FileNotFoundException or DirectoryNotFoundException;

    private static bool IsBelow(string folder, string root) =>
        Path.GetRelativePath(root, folder) is var inRoot && inRoot != "." && !inRoot.StartsWith("..")
        && !Path.IsPathRooted(inRoot);

    private static bool TrySetAside(string path, string reason)
    {
        // Gone already, as another thread of this game may have been quicker; then the way is clear all the same.
        try
        {
            SetAside(path, reason);
            return true;
        }
        catch (Exception error) when (IsNotFound(error))
        {
            return false;
        }
    }

    // Two names of one file, or two files of the same bytes.
    private static bool IsSame(string kept, string read)
    {
        try
        {
            var (one, other) = (new FileInfo(kept), new FileInfo(read));
            return one.Length == other.Length && File.ReadAllBytes(kept).AsSpan().SequenceEqual(File.ReadAllBytes(read));
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // Then it is kept once more, which costs only room.
            return false;
        }
    }

    /// <summary>Gives the file a second name; false where the disk or the system has no such thing.</summary>
    private static bool TryLink(string file, string name)
    {
        if (OperatingSystem.IsWindows() || Refuses?.Invoke(DiskCall.Link, file) == true)
            return false;

        try
        {
            return (OperatingSystem.IsLinux() ? Linux.link(file, name) : Posix.link(file, name)) == 0;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static IOException LastError(string what) =>
        new($"{what}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    private static void RefuseIfAsked(DiskCall call, string path)
    {
        if (Refuses?.Invoke(call, path) == true)
            throw new IOException($"Input/output error : '{path}'");
    }

    // The C library has this name on Linux, where "libc" alone may find a linker script instead.
    private static class Linux
    {
        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int open(string path, int flags);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc.so.6")]
        public static extern int close(int handle);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int link(string file, string name);
    }

    private static class Posix
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open(string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        public static extern int close(int handle);

        [DllImport("libc", SetLastError = true)]
        public static extern int link(string file, string name);
    }
}
