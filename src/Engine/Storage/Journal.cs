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
internal sealed class Journal(string folder)
{
    public const string Name = "saving.journal";

    // The game writes a short line for each save file. One far larger is no journal of the game's, and is not read.
    private const int LargestLength = 64 << 10;
    private const int LongestLineTold = 120, LinesTold = 3;

    private readonly string _path = Path.Combine(folder, Name);

    // The files named by the journal that still wait beside themselves. The writer thread changes them while the
    // main thread reads the files.
    private readonly HashSet<string> _waiting = [];
    private bool _isToldOfStrayLines;

    /// <summary>Whether a journal names files of which some may not be in place yet.</summary>
    public bool IsLeft => File.Exists(_path);

    /// <summary>Where the file's newest content is: beside it while the journal waits to put it in place.</summary>
    public string LatestOf(string path)
    {
        lock (_waiting)
        {
            return _waiting.Contains(path) && File.Exists(path + SafeFile.PartialSuffix)
                ? path + SafeFile.PartialSuffix
                : path;
        }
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

    /// <summary>Finishes what a moment that was cut off or refused left beside its files.</summary>
    /// <param name="finished">How many files it put in place.</param>
    /// <returns>Whether there was a journal, which is now gone.</returns>
    /// <exception cref="IOException">A file could not be put in place; the journal stays for the next try.</exception>
    public bool FinishLeft(out int finished)
    {
        finished = 0;
        if (Read() is not { } files)
            return false;

        Wait(files.Where(file => File.Exists(file + SafeFile.PartialSuffix)));
        lock (_waiting)
            finished = _waiting.Count;

        Finish(files);
        return true;
    }

    /// <summary>Puts every file of a moment, written beside itself, in place, the journal's way.</summary>
    /// <exception cref="IOException">
    /// The disk refused a step. Before the journal was written, the old files are whole; after, it finishes the job.
    /// </exception>
    public void PutInPlace(IReadOnlyCollection<string> files)
    {
        // The disk may keep the journal as soon as it is written, so what it names must be kept before.
        foreach (string named in FoldersOf(files))
            Checkpoint.Sync(named);

        Write(files);
        Wait(files);
        Finish(files);
    }

    private void Write(IReadOnlyCollection<string> files)
    {
        Checkpoint.StopIfAbandoned();
        SafeFile.ClearTheWay(_path, folder);
        string names = string.Join('\n', files.Select(file => Path.GetRelativePath(folder, file)));
        SafeFile.Replace(_path, stream => stream.Write(Encoding.UTF8.GetBytes(names)));
        _isToldOfStrayLines = false;
        Checkpoint.Done(Checkpoint.MomentStep.JournalWritten, _path);
    }

    // The last sync, once the journal has gone, is the caller's, which may leave it to the writer thread.
    private void Finish(IReadOnlyCollection<string> files)
    {
        string[] folders = FoldersOf(files);
        foreach (string named in folders.Append(folder).Distinct())
            Checkpoint.Sync(named);

        foreach (string file in files)
        {
            if (!File.Exists(file + SafeFile.PartialSuffix))
                continue;

            Checkpoint.StopIfAbandoned();
            SafeFile.ClearTheWay(file, folder);
            SafeFile.Finish(file);
            lock (_waiting)
                _waiting.Remove(file);

            Checkpoint.Done(Checkpoint.MomentStep.PutInPlace, file);
        }

        foreach (string named in folders)
            Checkpoint.Sync(named);

        Checkpoint.StopIfAbandoned();
        File.Delete(_path);
        Wait([]);
        _isToldOfStrayLines = false;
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

    /// <summary>The files that a journal on disk names, checked; none when there is no journal to finish.</summary>
    private List<string>? Read()
    {
        if (Directory.Exists(_path))
            SafeFile.SetAside(_path, "it is a folder, not a file");
        if (!File.Exists(_path))
            return null;

        long length = new FileInfo(_path).Length;
        if (length > LargestLength)
        {
            SafeFile.SetAside(_path, $"it holds {length} bytes, far more than any journal of the game");
            return null;
        }

        byte[] journal;
        try
        {
            journal = SafeFile.Read(_path);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error) && error is not FileNotFoundException)
        {
            throw new UnreadException(error);
        }

        List<string> files = [], stray = [];
        foreach (string named in Encoding.UTF8.GetString(journal).Split('\n'))
        {
            // Written by the game with plain line ends; one copied through another system may have gained a return.
            string line = named.TrimEnd('\r');
            if (FileOf(line) is { } file)
                files.Add(file);
            else if (line.Length > 0)
                stray.Add(line);
        }

        if (stray.Count > 0 && !_isToldOfStrayLines)
        {
            _isToldOfStrayLines = true;
            string told = string.Join(", ", stray.Take(LinesTold).Select(line => $"\"{Printable(line)}\""));
            string more = stray.Count > LinesTold ? $" and {stray.Count - LinesTold} more lines" : "";
            Log.Warning($"{Name} names {told}{more}, which is no file of the data folder; it was left alone.");
        }

        return files;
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
                || line.Any(char.IsControl)
                ? null
                : path;
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    // A line that is no path may be any bytes at all, which the log is not the place for.
    private static string Printable(string line)
    {
        var text = new StringBuilder();
        foreach (char letter in line.Take(LongestLineTold))
            text.Append(char.IsControl(letter) || letter == '\uFFFD' || char.IsSurrogate(letter) ? '?' : letter);

        return line.Length > LongestLineTold ? text.Append('…').ToString() : text.ToString();
    }

    /// <summary>
    /// The disk refused to read the journal, so which of its files are of the later moment is not known, and a game
    /// that read them would show a mix of two.
    /// </summary>
    internal sealed class UnreadException(Exception error) : IOException(error.Message, error);
}
