using System.Text;

namespace Quorvel.Engine.Storage;

/// <summary>
/// Names the files of one moment, written beside themselves, until every one of them is in place, and puts them there.
/// The steps go in one order, in play as at launch, so that neither a kill nor a power cut between any two of them
/// leaves a mix of two moments:
/// <list type="number">
/// <item>every folder of a file written beside is synced, as the disk may keep the journal once it is made;</item>
/// <item>the journal is written, naming the files as they lie in the data folder;</item>
/// <item>the data folder and those folders are synced, so that the journal and what it names are kept before anything
/// relies on them (at launch, this is where finishing a moment begins);</item>
/// <item>each file that still waits beside itself is put in place;</item>
/// <item>every folder where a file was put is synced, so that no rename can be lost once the journal has gone;</item>
/// <item>the journal is removed, and the data folder synced once more.</item>
/// </list>
/// While one file cannot be put in place, the journal stays, reads take its files from beside themselves, and it is
/// tried again before each later moment.
/// </summary>
internal sealed class Journal(string folder, DiskRecord record)
{
    public const string Name = "saving.journal";

    // The game writes a short line for each save file. One far larger is no journal of the game's, and is not read.
    private const int LargestLength = 64 << 10;
    private const int LongestLineTold = 120, LinesTold = 3, LongestName = 255;

    private readonly string _path = Path.Combine(folder, Name);

    // The files named by the journal that still wait beside themselves. The writer thread puts them in place while
    // the main thread reads them, so a file leaves this list in the same step as it is renamed.
    private readonly HashSet<string> _waiting = [];

    /// <summary>Whether a journal may be on disk, naming files of which some may not be in place yet.</summary>
    public bool IsLeft { get; private set; }

    /// <summary>The file's newest content: what waits beside it, while the journal waits to put it in place.</summary>
    /// <exception cref="FileNotFoundException">Nothing was saved to the path.</exception>
    /// <exception cref="UnreadException">The disk refused.</exception>
    public byte[] ReadLatest(string path)
    {
        lock (_waiting)
        {
            try
            {
                return SafeFile.Read(LatestOf(path) ?? throw new FileNotFoundException("It was set aside.", path));
            }
            catch (UnreadException refused) when (refused.FilePath != path)
            {
                // Told by the save's own name: what lies beside it is the saving's business.
                throw new UnreadException(path, refused.InnerException!);
            }
        }
    }

    /// <inheritdoc cref="ReadLatest"/>
    /// <returns>Whether something was saved to the path.</returns>
    public bool HasLatest(string path)
    {
        lock (_waiting)
            return LatestOf(path) is { } latest && SafeFile.IsFile(latest);
    }

    /// <summary>No longer puts the file in place, as it is about to go.</summary>
    public void Forget(string path)
    {
        lock (_waiting)
        {
            if (_waiting.Remove(path))
                File.Delete(path + SafeFile.PartialSuffix);
        }
    }

    /// <summary>
    /// Sets aside the file's newest content, which was read and found damaged: a copy is kept, and from now on the
    /// file counts as nothing. The damaged content stays where it is, in place or beside the file while the journal
    /// waits, until a moment replaces it in one step. So a mend that the disk refuses loses nothing: the next launch
    /// finds the damage again, and mends it again.
    /// </summary>
    public void SetAside(string path, string reason)
    {
        lock (_waiting)
        {
            if (LatestOf(path) is not { } read)
                return;

            SafeFile.KeepCopy(path, read, reason);
            record.SetAside(path);
        }

        // The copy's name must outlast a power cut before the mend's rename takes the damaged file's name.
        try
        {
            Checkpoint.Sync(Path.GetDirectoryName(path)!);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // It is made again before the next moment's first step.
        }
    }

    /// <summary>
    /// Sets aside whatever stands in the way of the file, such as a folder in its place, and leaves what waits beside
    /// it to be put in place.
    /// </summary>
    public void ClearTheWay(string path)
    {
        lock (_waiting)
            record.ClearTheWay(path, folder);
    }

    /// <summary>Finishes what a moment that was cut off or refused left beside its files.</summary>
    /// <param name="finished">How many files it put in place.</param>
    /// <returns>Whether there was a journal, which is now gone.</returns>
    /// <exception cref="UnreadException">
    /// The disk would not read the journal, or say which of its files wait; nothing was changed.
    /// </exception>
    /// <exception cref="IOException">A file could not be put in place; the journal stays for the next try.</exception>
    public bool FinishLeft(out int finished)
    {
        finished = 0;
        if (Read() is not var (files, stray))
            return false;

        IsLeft = true;

        // Settled before the list is changed: a look that the disk refuses leaves the files known to wait waiting.
        string[] waiting = [.. files.Where(file => SafeFile.IsFile(file + SafeFile.PartialSuffix))];
        Wait(waiting);
        finished = waiting.Length;

        // What this game put beside them may not be what the journal's moment was, so their content is not known.
        Finish([.. files.Select(file => (file, (ulong?)null))], stray);
        return true;
    }

    /// <summary>Puts every file of a moment, written beside itself, in place, the journal's way.</summary>
    /// <param name="files">The files, each with a hash of the content written beside it.</param>
    /// <exception cref="IOException">
    /// The disk refused a step. Before the journal was written, the old files are whole; after, it finishes the job.
    /// </exception>
    public void PutInPlace(IReadOnlyList<(string Path, ulong? Hash)> files)
    {
        string[] paths = [.. files.Select(file => file.Path)];

        // The disk may keep the journal as soon as it is written, so what it names must be kept before.
        foreach (string named in FoldersOf(paths))
            Checkpoint.Sync(named);

        Write(paths);
        lock (_waiting)
        {
            _waiting.Clear();
            foreach (string path in paths)
            {
                _waiting.Add(path);
                record.Replacing(path);
            }
        }

        Finish(files, stray: null);
    }

    /// <summary>Where the file's newest content lies, or none while what stands for it was set aside.</summary>
    private string? LatestOf(string path) =>
        record.IsSetAside(path) ? null
        : _waiting.Contains(path) && SafeFile.IsFile(path + SafeFile.PartialSuffix) ? path + SafeFile.PartialSuffix
        : path;

    private void Write(IReadOnlyCollection<string> files)
    {
        Checkpoint.StopIfAbandoned();
        record.ClearTheWay(_path, folder);
        string names = string.Join('\n', files.Select(file => Path.GetRelativePath(folder, file)));

        // Counted as left before it is made, as a rename that throws may have made it all the same.
        IsLeft = true;
        SafeFile.Replace(_path, stream => stream.Write(Encoding.UTF8.GetBytes(names)));
        Checkpoint.Done(Checkpoint.MomentStep.JournalWritten, _path);
    }

    // The last sync, once the journal has gone, is the caller's, which may leave it to the writer thread.
    private void Finish(IReadOnlyList<(string Path, ulong? Hash)> files, string? stray)
    {
        string[] folders = FoldersOf(files.Select(file => file.Path));
        foreach (string named in folders.Append(folder).Distinct())
            Checkpoint.Sync(named);

        foreach (var (file, hash) in files)
        {
            Checkpoint.StopIfAbandoned();
            lock (_waiting)
            {
                if (!_waiting.Contains(file))
                    continue;

                record.ClearTheWay(file, folder);
                record.PutInPlace(file, hash);
                _waiting.Remove(file);
            }

            Checkpoint.Done(Checkpoint.MomentStep.PutInPlace, file);
        }

        foreach (string named in folders)
            Checkpoint.Sync(named);

        Checkpoint.StopIfAbandoned();

        // What names no file is no journal of the game's, and like any such file it is kept for whoever wrote it.
        if (stray is null)
            File.Delete(_path);
        else
            SafeFile.SetAside(_path, stray);

        IsLeft = false;
        Wait([]);
        Checkpoint.Done(Checkpoint.MomentStep.JournalRemoved, _path);
    }

    private static string[] FoldersOf(IEnumerable<string> files) =>
        [.. files.Select(file => Path.GetDirectoryName(file)!).Distinct()];

    private void Wait(IEnumerable<string> files)
    {
        lock (_waiting)
        {
            _waiting.Clear();
            _waiting.UnionWith(files);
        }
    }

    /// <summary>
    /// The files that a journal on disk names, checked, and why it is not wholly the game's own, if it is not; none
    /// when there is no journal to finish.
    /// </summary>
    /// <exception cref="UnreadException">The disk would not read the journal, or say whether it is there.</exception>
    private (List<string> Files, string? Stray)? Read()
    {
        switch (SafeFile.WhatIsAt(_path))
        {
            case SafeFile.Found.Nothing:
                return null;
            case SafeFile.Found.Folder:
                SafeFile.SetAside(_path, "it is a folder, not a file");
                return null;
        }

        long length;
        try
        {
            length = new FileInfo(_path).Length;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            throw new UnreadException(_path, error);
        }

        if (length > LargestLength)
        {
            SafeFile.SetAside(_path, $"it holds {length} bytes, far more than any journal of the game");
            return null;
        }

        List<string> files = [], stray = [];
        foreach (string named in Encoding.UTF8.GetString(SafeFile.Read(_path)).Split('\n'))
        {
            // Written by the game with plain line ends; one copied through another system may have gained a return.
            string line = named.TrimEnd('\r');
            if (FileOf(line) is { } file)
                files.Add(file);
            else if (line.Length > 0)
                stray.Add(line);
        }

        if (stray.Count == 0)
            return (files, null);

        string told = string.Join(", ", stray.Take(LinesTold).Select(line => $"\"{Printable(line)}\""));
        string more = stray.Count > LinesTold ? $" and {stray.Count - LinesTold} more lines" : "";
        return (files, $"it names {told}{more}, which is no file of the data folder");
    }

    /// <summary>The file that a line of the journal names: relative to the data folder, or of old in full.</summary>
    private string? FileOf(string line)
    {
        try
        {
            string path = Path.GetFullPath(line, folder);
            string inFolder = Path.GetRelativePath(folder, path);
            bool isOutside = inFolder == ".." || inFolder.StartsWith(".." + Path.DirectorySeparatorChar)
                || Path.IsPathRooted(inFolder);
            return line.Length == 0 || isOutside || inFolder == "." || Path.EndsInDirectorySeparator(line)
                || line.Any(char.IsControl) || inFolder.Split(Path.DirectorySeparatorChar).Any(IsTooLong)
                ? null
                : path;
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    // No disk has a name this long, so a line that holds one names no file.
    private static bool IsTooLong(string name) => Encoding.UTF8.GetByteCount(name) > LongestName;

    // A line that is no path may be any bytes at all, which the log is not the place for.
    private static string Printable(string line)
    {
        var text = new StringBuilder();
        foreach (char letter in line.Take(LongestLineTold))
            text.Append(char.IsControl(letter) || letter == '\uFFFD' || char.IsSurrogate(letter) ? '?' : letter);

        return line.Length > LongestLineTold ? text.Append('…').ToString() : text.ToString();
    }
}
