using System.Collections.Concurrent;
using System.Text;

namespace Quorvel.Engine.Storage;

/// <summary>
/// Puts moments of the game on disk: the preferences and the save files captured with them, all or none. A moment is
/// taken between frames and written on another thread, one after the other, so a kill loses the last moments but never
/// mixes two. That is what keeps coins and the cargo they were paid for from both coming back.
/// </summary>
public static class Checkpoint
{
    /// <summary>The longest stretch of play that is not yet captured, while no preference changes.</summary>
    public const float Interval = 3;

    /// <summary>Names the files of a moment until all of them are in place; one left by a kill is finished at launch.</summary>
    public const string JournalName = "saving.journal";

    // Changes come in bursts, such as a coin a frame during a sale or a quest's clock, and one moment takes them all.
    // So a change is on disk within a second, and they take a moment at most every 0.8 s.
    private const float PreferencesDelay = 0.4f, LeastBetweenMoments = 0.8f;

    private static readonly Dictionary<string, Content> _staged = [];

    // What each file that this game wrote holds, as a hash, so that a file is only written when it has changed.
    private static readonly Dictionary<string, ulong> _onDisk = [];

    // The writer's, reused, as a moment's large files would otherwise make as much garbage as they hold.
    private static readonly MemoryStream _buffer = new();

    // One thread writes the moments of the whole process, so that a busy pool of workers cannot hold one back, and
    // what the serializers keep for the thread that they run on is kept from one moment to the next.
    [ProcessWide]
    private static readonly BlockingCollection<Task<Exception?>> _writes = StartWriter();

    private static Moment? _queued;
    private static Task<Exception?>? _write;
    private static Moment? _writing;
    private static string _journal = "";
    private static float _sinceTaken;
    private static float _sincePreferencesChanged;
    private static bool _isDiskFailing;
    private static bool _isCapturing;
    private static bool _isQueuedNew;
    private static volatile bool _isAbandoned;

    /// <summary>
    /// Captures the world's save files into the moment being taken, through <see cref="Save"/>. It answers false while
    /// the world is between two moments that may be kept, and then nothing is written, the preferences included.
    /// </summary>
    public static Func<bool>? CaptureWorld { get; set; }

    /// <summary>Whether every moment taken so far is on disk, or was refused by it.</summary>
    public static bool IsIdle => _queued is null && _write is not { IsCompleted: false };

    /// <summary>Opens the data folder: finishes a moment that a kill cut off, then reads the preferences.</summary>
    public static void Open(string folder)
    {
        _journal = Path.Combine(folder, JournalName);
        FinishInterrupted();
        PreferenceStore.Open(folder);
    }

    /// <summary>
    /// Saves a file: into the moment being taken, or else at once, after the moments before it. Outside a capture
    /// only what agrees with them is saved, such as a mended record.
    /// </summary>
    /// <param name="content">
    /// Writes the file's bytes, and answers false when there are none to write. In a capture it is called off the
    /// frame as the moment is written, so it must read only what the capture copied for it. It may close the stream.
    /// </param>
    public static void Save(string path, Content content)
    {
        if (_isCapturing)
        {
            _staged[path] = content;
            return;
        }

        Settle();
        if (BytesOf(content) is not { } bytes)
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Replace(path, stream => stream.Write(bytes));
            _onDisk[path] = Hash(bytes);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            Report(error, new Moment(null, new() { [path] = content }));
        }
    }

    /// <summary>What a moment that is not on disk yet holds for the file, if it holds it.</summary>
    public static byte[]? Unwritten(string path) =>
        (_queued?.Files.GetValueOrDefault(path) ?? _writing?.Files.GetValueOrDefault(path)) is { } content
            ? BytesOf(content)
            : null;

    /// <summary>Forgets the file, which is about to go, in every moment still to be written.</summary>
    public static void Forget(string path)
    {
        Settle();
        _onDisk.Remove(path);
    }

    /// <summary>Takes a moment now, to be written by the end of the frame.</summary>
    /// <returns>False when the world asked to wait.</returns>
    public static bool Take() => Take(CaptureWorld);

    /// <inheritdoc cref="Take()"/>
    /// <param name="captureWorld">Stages the world's files, or answers false before it stages any.</param>
    public static bool Take(Func<bool>? captureWorld)
    {
        bool isAllowed = true;
        _isCapturing = true;
        try
        {
            isAllowed = captureWorld?.Invoke() != false;
        }
        finally
        {
            // One object that failed to capture costs only its own file, as before.
            _isCapturing = false;
            if (isAllowed)
            {
                var moment = new Moment(PreferenceStore.TakeChanges(), new(_staged));
                _queued = _queued?.FollowedBy(moment) ?? moment;
                (_sinceTaken, _sincePreferencesChanged, _isQueuedNew) = (0, 0, true);
            }

            _staged.Clear();
        }

        return isAllowed;
    }

    /// <summary>Has a moment taken at the end of this frame, if the world allows it then.</summary>
    public static void TakeSoon() => _sinceTaken = Interval;

    /// <summary>Takes a moment if something changed, and writes all that is waiting before it returns.</summary>
    /// <returns>Whether the disk now has everything of the moments taken so far.</returns>
    public static bool Flush()
    {
        if (PreferenceStore.IsChanged)
            Take();

        Settle();
        return !_isDiskFailing;
    }

    /// <summary>Writes what is waiting, and waits for it. Nothing new is captured.</summary>
    public static void Settle()
    {
        FinishWrite();
        if (_queued is { } moment)
        {
            _queued = null;
            Report(Write(moment), moment);
        }
    }

    /// <summary>
    /// Gives the game up as a kill would: moments not yet written are lost, and one that is being written stops at its
    /// next step. The next <see cref="Open"/> finds the disk as the kill left it.
    /// </summary>
    public static void Abandon()
    {
        _isAbandoned = true;
        _write?.Wait();
        (_write, _writing, _queued) = (null, null, null);
    }

    internal static void TakeIfDue(float realSeconds)
    {
        if (_write is { IsCompleted: true })
            FinishWrite();

        _sinceTaken += realSeconds;
        _sincePreferencesChanged = PreferenceStore.IsChanged ? _sincePreferencesChanged + realSeconds : 0;
        bool isDue = _sincePreferencesChanged >= PreferencesDelay && _sinceTaken >= LeastBetweenMoments;
        if (isDue || _sinceTaken >= Interval && CaptureWorld is not null)
            Take();

        // A disk that refused is tried again with the next moment, not on every frame.
        if (_write is null && _queued is not null && (!_isDiskFailing || _isQueuedNew))
            StartWrite();
    }

    private static BlockingCollection<Task<Exception?>> StartWriter()
    {
        var writes = new BlockingCollection<Task<Exception?>>();
        var writer = new Thread(() =>
        {
            foreach (var write in writes.GetConsumingEnumerable())
                write.RunSynchronously();
        });
        writer.IsBackground = true;
        writer.Start();
        return writes;
    }

    // Apart, as the closure would otherwise be made on every frame.
    private static void StartWrite()
    {
        var moment = _queued!;
        (_queued, _writing, _isQueuedNew) = (null, moment, false);
        _write = new Task<Exception?>(() => Write(moment));
        _writes.Add(_write);
    }

    private static void FinishWrite()
    {
        if (_write is not { } write)
            return;

        var moment = _writing!;
        (_write, _writing) = (null, null);
        Report(write.Result, moment);
    }

    private static void Report(Exception? failure, Moment moment)
    {
        if (failure is not null && !_isDiskFailing)
            Log.Warning($"The game could not be saved and will be tried again: {failure.Message}");

        // Nothing later may reach the disk without it, or the disk would hold parts of two moments.
        _isDiskFailing = failure is not null;
        if (_isDiskFailing)
            _queued = _queued is null ? moment : moment.FollowedBy(_queued);
    }

    /// <summary>Puts every changed file of the moment in place, or, when the disk refuses, none of them.</summary>
    private static Exception? Write(Moment moment)
    {
        List<(string Path, ulong Hash)> files = [];
        try
        {
            FinishInterrupted();
            if (moment.Preferences is { } preferences)
                WriteBeside(PreferenceStore.FilePath, stream =>
                {
                    preferences.WriteTo(stream);
                    return true;
                });

            foreach (var (path, content) in moment.Files)
                WriteBeside(path, content);

            // One file is put in place in one step, so only several need the journal.
            bool isJournaled = files.Count > 1;
            if (isJournaled)
            {
                StopIfAbandoned();
                string names = string.Join('\n', files.Select(file => file.Path));
                SafeFile.Replace(_journal, stream => stream.Write(Encoding.UTF8.GetBytes(names)));
            }

            foreach (var (path, hash) in files)
            {
                StopIfAbandoned();
                SafeFile.Finish(path);
                _onDisk[path] = hash;
            }

            StopIfAbandoned();
            if (isJournaled)
                File.Delete(_journal);

            return null;
        }
        catch (OperationCanceledException) when (_isAbandoned)
        {
            return null;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // Before the journal, the old files are whole and the new ones can go; after it, the next launch ends the job.
            if (!File.Exists(_journal))
                files.Select(file => file.Path + SafeFile.PartialSuffix).Where(File.Exists).ToList().ForEach(File.Delete);

            return error;
        }

        // Writes one file of the moment beside itself, unless it holds what it held.
        void WriteBeside(string path, Content content)
        {
            StopIfAbandoned();
            _buffer.SetLength(0);
            if (!content(new Unclosed(_buffer)))
                return;

            var bytes = _buffer.GetBuffer().AsMemory(0, (int)_buffer.Length);
            ulong hash = Hash(bytes.Span);
            if (_onDisk.TryGetValue(path, out ulong old) && old == hash)
                return;

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.WriteBeside(path, stream => stream.Write(bytes.Span));
            files.Add((path, hash));
        }
    }

    private static byte[]? BytesOf(Content content)
    {
        using var bytes = new MemoryStream();
        return content(new Unclosed(bytes)) ? bytes.ToArray() : null;
    }

    // FNV-1a: only ever compared with what this game wrote to the same file before.
    private static ulong Hash(ReadOnlySpan<byte> bytes)
    {
        ulong hash = 14695981039346656037;
        foreach (byte value in bytes)
            hash = (hash ^ value) * 1099511628211;

        return hash;
    }

    /// <summary>Puts in place what a moment that was cut off had written beside its files.</summary>
    private static void FinishInterrupted()
    {
        if (!File.Exists(_journal))
            return;

        foreach (string path in File.ReadAllLines(_journal).Where(line => File.Exists(line + SafeFile.PartialSuffix)))
            SafeFile.Finish(path);

        File.Delete(_journal);
        Log.Info("A save that was cut off has been finished.");
    }

    private static void StopIfAbandoned()
    {
        if (_isAbandoned)
            throw new OperationCanceledException("The game was abandoned.");
    }

    /// <summary>The preferences, when they changed, and the save files, as they were at one moment.</summary>
    /// <summary>Writes a file's bytes into the stream, and answers false when it has none.</summary>
    public delegate bool Content(Stream stream);

    /// <summary>Lets a writer that closes what it writes to leave the buffer open.</summary>
    private sealed class Unclosed(Stream inner) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;

        public override long Position
        {
            get => inner.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

        public override void Write(ReadOnlySpan<byte> buffer) => inner.Write(buffer);

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }

    private sealed record Moment(PreferenceFile? Preferences, Dictionary<string, Content> Files)
    {
        /// <summary>This moment and a later one, as one: what the later one has replaces what this one had.</summary>
        public Moment FollowedBy(Moment later)
        {
            var files = new Dictionary<string, Content>(Files);
            foreach (var (path, content) in later.Files)
                files[path] = content;

            return new Moment(later.Preferences ?? Preferences, files);
        }
    }
}
