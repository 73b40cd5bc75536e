using System.Collections.Concurrent;

namespace Quorvel.Engine.Storage;

/// <summary>
/// Puts moments of the game on disk: the preferences and the save files captured with them, all or none. A moment is
/// taken between frames and written on the writer thread, or on the main thread when it must be on disk before the call
/// returns, always one after the other, so a kill loses the last moments but never mixes two. That is what keeps coins
/// and the cargo they were paid for from both coming back.
/// </summary>
public static class Checkpoint
{
    /// <summary>The longest stretch of play that is not yet captured, while no preference changes.</summary>
    public const float Interval = 3;

    /// <summary>Names the files of a moment until all of them are in place; one left by a kill is finished at launch.</summary>
    public const string JournalName = Journal.Name;

    /// <summary>How long the disk may refuse every moment, in real seconds, before the player is told.</summary>
    public const float RefusedBeforeTold = 5;

    // Changes come in bursts, such as a coin a frame during a sale or a quest's clock, and one moment takes them all.
    // So a change is on disk within a second, and they take a moment at most every 0.8 s.
    private const float PreferencesDelay = 0.4f, LeastBetweenMoments = 0.8f;

    private static readonly Dictionary<string, Content> _staged = [];

    // What the part being captured has staged, which joins the moment only if all of that part is captured.
    private static readonly Dictionary<string, Content> _part = [];

    // The writer's, reused, as a moment's large files would otherwise make as much garbage as they hold.
    private static readonly MemoryStream _buffer = new();

    // One thread writes the moments of the whole process, so that a busy pool of workers cannot hold one back, and
    // what the serializers keep for the thread that they run on is kept from one moment to the next.
    [ProcessWide]
    private static readonly BlockingCollection<Task<Exception?>> _writes = StartWriter();

    private static Moment? _queued;
    private static Task<Exception?>? _write;
    private static Moment? _writing;

    // The syncs that a moment written on the frame left to the writer thread, which every later step waits for.
    private static Task<Exception?>? _leftSyncs;
    private static string _folder = "";

    // What each file holds in its place, as far as this game knows, so that a file is only written when it changed.
    private static DiskRecord _record = new();
    private static Journal _journal = new("", _record);

    // Folders whose sync failed, on either thread: the next moment syncs them first, before any step of its own.
    private static readonly HashSet<string> _unsynced = [];
    private static float _sinceTaken;
    private static float _sincePreferencesChanged;
    private static bool _isFailing;
    private static bool _isCapturing;
    private static bool _isCapturingPart;
    private static bool _isQueuedNew;
    private static volatile bool _isAbandoned;

    // What the disk said when it last refused, and for how long it has refused every moment since one was written.
    private static string _refusal = "";
    private static float _secondsRefused;

    // What the disk said when it last refused a folder sync, on either thread.
    private static volatile string _unsyncedBecause = "";

    // Why nothing more is written in this run, once a file that the game needs could not be read.
    private static string? _stopped;

    /// <summary>The steps of writing a moment, in their order.</summary>
    internal enum MomentStep { WrittenBeside, JournalWritten, PutInPlace, FolderSynced, JournalRemoved }

    /// <summary>
    /// Hears each step of writing a moment, on the thread that writes it, and answers false to stop the moment right
    /// after that step, as a kill there would. For tests.
    /// </summary>
    internal static Func<MomentStep, string, bool>? AfterStep { get; set; }

    /// <summary>
    /// Captures the world's save files into the moment being taken, through <see cref="Save"/>. It answers false while
    /// the world is between two moments that may be kept, and then nothing is written, the preferences included.
    /// </summary>
    public static Func<bool>? CaptureWorld { get; set; }

    /// <summary>
    /// Whether every moment taken so far is on disk. One that the disk refused stays queued until a later write takes
    /// it.
    /// </summary>
    public static bool IsIdle =>
        _queued is null && _write is not { IsCompleted: false } && _leftSyncs is not { IsCompleted: false };

    /// <summary>Whether nothing more is written in this run, as a file that the game needs could not be read.</summary>
    public static bool IsStopped => _stopped is not null;

    /// <summary>
    /// Why progress is not being kept, in words for the player: saving has stopped in this run, or the disk has refused
    /// every moment for <see cref="RefusedBeforeTold"/> seconds. None while saving works.
    /// </summary>
    public static string? Trouble => _stopped ?? (_isFailing && _secondsRefused >= RefusedBeforeTold ? _refusal : null);

    /// <summary>Opens the data folder: finishes a moment that a kill cut off, then reads the preferences.</summary>
    /// <exception cref="DataFolderException">
    /// The disk refused to read the journal or the preferences, or to say which files are there, and they stay as they
    /// are.
    /// </exception>
    public static void Open(string folder)
    {
        _folder = Path.GetFullPath(folder);
        _record = new DiskRecord();
        _journal = new Journal(_folder, _record);
        try
        {
            try
            {
                FinishLeft();
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error) && error is not UnreadException)
            {
                // Until it is finished, the game reads the moment's files from beside themselves, and saves nothing
                // new.
                Log.Warning("A save that was cut off could not be finished yet, and is tried again before each next "
                    + $"one: {error.Message}");
            }

            PreferenceStore.Open(folder);
        }
        catch (OperationCanceledException) when (_isAbandoned)
        {
            // Killed while it finished the moment, which the next launch finishes instead.
        }
        catch (UnreadException error)
        {
            throw new DataFolderException(
                $"The data folder {_folder} cannot be read, and its saves were left as they are: {error.Message}");
        }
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
            (_isCapturingPart ? _part : _staged)[path] = content;
            return;
        }

        Settle();
        byte[]? bytes;
        try
        {
            bytes = BytesOf(content);
        }
        catch (Exception error)
        {
            // Nothing of it was taken, so the disk keeps what it had, as for a part of a capture that throws.
            Log.Error($"{Path.GetFileName(path)} could not be saved, and stays as it was: {error.Message}", error);
            return;
        }

        if (bytes is null)
            return;

        // Taken now, as what the content reads may change before the disk takes it.
        var moment = new Moment(null, new()
        {
            [path] = stream =>
            {
                stream.Write(bytes);
                return true;
            },
        });

        // The disk refused the moments before, which it must have before this one, or an older file would win.
        if (_queued is { } waiting)
            _queued = waiting.FollowedBy(moment);
        else
            Report(Write(moment, isOnFrame: true), moment);
    }

    /// <summary>
    /// What was last saved to the path, as the disk has it: the file itself, or the file beside it while a moment that
    /// was cut off or refused waits to put it in place. It is read as one step with the writer's renames, so a file is
    /// never missed on its way into place.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing was saved to the path.</exception>
    /// <exception cref="UnreadException">The disk refused: the file is not missing, and nothing may be decided on it.</exception>
    public static byte[] ReadLatest(string path) => _journal.ReadLatest(path);

    /// <summary>Whether the disk holds something saved to the path, beside it or in its place.</summary>
    /// <exception cref="UnreadException">The disk would not say.</exception>
    public static bool HasLatest(string path) => _journal.HasLatest(path);

    /// <summary>What a moment that is not on disk yet holds for the file, if it holds it.</summary>
    /// <exception cref="UnreadException">
    /// The moment holds the file, but its content cannot be written: the moment fails until it can, and what the disk
    /// has is older than the moments read with it.
    /// </exception>
    public static byte[]? Unwritten(string path)
    {
        if ((_queued?.Files.GetValueOrDefault(path) ?? _writing?.Files.GetValueOrDefault(path)) is not { } content)
            return null;

        try
        {
            return BytesOf(content);
        }
        catch (Exception error)
        {
            throw new UnreadException(path, error);
        }
    }

    /// <summary>Forgets the file, which is about to go, in every moment still to be written.</summary>
    public static void Forget(string path)
    {
        ForgetUnwritten(path);
        if (!IsStopped)
            _journal.Forget(path);
    }

    /// <summary>Removes the file, and forgets it in every moment still to be written.</summary>
    public static void Delete(string path)
    {
        Forget(path);
        if (!IsStopped)
            _record.Delete(path);
    }

    /// <summary>
    /// Sets aside what was read for the file and found damaged, which while a journal waits is what lies beside it,
    /// and forgets the file. Once saving has stopped the disk is left as it is.
    /// </summary>
    /// <exception cref="UnreadException">The disk would not say what is there, and nothing was moved.</exception>
    public static void SetAside(string path, string reason)
    {
        ForgetUnwritten(path);
        if (!IsStopped)
            _journal.SetAside(path, reason);
    }

    /// <summary>
    /// Sets aside whatever stands where the file goes (a folder in its place, a file in the place of its folder), as
    /// a moment does before it writes the file. What waits beside the file stays, to be read and put in place. Once
    /// saving has stopped the disk is left as it is.
    /// </summary>
    /// <exception cref="UnreadException">The disk would not say what is there, and nothing was moved.</exception>
    public static void ClearTheWay(string path)
    {
        if (!IsStopped)
            _journal.ClearTheWay(path);
    }

    private static void ForgetUnwritten(string path)
    {
        Settle();
        _record.Forget(path);
        _staged.Remove(path);
        _part.Remove(path);
        _queued?.Files.Remove(path);
    }

    /// <summary>
    /// Captures one part of the moment being taken, such as one object's files. A part that throws stages nothing, so
    /// its files stay as the disk has them, and the rest of the moment is written without it.
    /// </summary>
    /// <returns>The part's error, if it had one.</returns>
    public static Exception? CapturePart<T>(T part, Action<T> capture)
    {
        bool isStaging = _isCapturing && !_isCapturingPart;
        _isCapturingPart |= isStaging;
        try
        {
            capture(part);
            if (isStaging)
            {
                foreach (var (path, content) in _part)
                    _staged[path] = content;
            }

            return null;
        }
        catch (Exception error)
        {
            return error;
        }
        finally
        {
            if (isStaging)
            {
                _part.Clear();
                _isCapturingPart = false;
            }
        }
    }

    /// <summary>
    /// Writes nothing more in this run, as a file that the game needs could not be read and would be written over with
    /// less than it holds. Moments stay queued, as for a disk that refuses, and the next launch reads the file again.
    /// </summary>
    public static void StopSaving(string reason)
    {
        if (_stopped is not null)
            return;

        // What the writer thread has begun was taken before, and is let finish; nothing else changes after this.
        FinishWrite();
        _leftSyncs?.Wait();
        _stopped = reason;
        Log.Error($"Nothing more is saved until the game is launched again, so that what is saved stays whole: {reason}");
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
            // A capture that failed half way still writes the files of the parts that it captured whole.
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
    /// <returns>
    /// Whether the disk now has every preference and everything of the moments taken so far: not while the world holds
    /// its captures back, nor while the disk refuses.
    /// </returns>
    public static bool Flush()
    {
        if (PreferenceStore.IsChanged)
            Take();

        Settle();

        // Only a sync makes a moment outlast a power cut, and the process may end as soon as this returns.
        AwaitLeftSyncs();
        if (_queued is null && !IsStopped)
        {
            try
            {
                SyncWhatWasLeft();
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error))
            {
                return false;
            }
        }

        return _queued is null && !PreferenceStore.IsChanged && IsSynced;
    }

    /// <summary>Writes what is waiting, and waits for it. Nothing new is captured.</summary>
    public static void Settle()
    {
        FinishWrite();
        if (_queued is { } moment)
        {
            _queued = null;
            Report(Write(moment, isOnFrame: true), moment);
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
        _leftSyncs?.Wait();
        (_write, _writing, _queued, _leftSyncs) = (null, null, null, null);
    }

    internal static void TakeIfDue(float realSeconds)
    {
        if (_write is { IsCompleted: true })
            FinishWrite();

        _sinceTaken += realSeconds;
        _secondsRefused = _isFailing ? _secondsRefused + realSeconds : 0;
        _sincePreferencesChanged = PreferenceStore.IsChanged ? _sincePreferencesChanged + realSeconds : 0;
        bool isDue = _sincePreferencesChanged >= PreferencesDelay && _sinceTaken >= LeastBetweenMoments;
        if (isDue || _sinceTaken >= Interval && CaptureWorld is not null)
            Take();

        // A disk that refused is tried again with the next moment, not on every frame.
        if (_write is null && _queued is not null && (!_isFailing || _isQueuedNew))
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
        _write = new Task<Exception?>(() => Write(moment, isOnFrame: false));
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

    /// <summary>Takes the outcome of writing a moment that came before any still queued.</summary>
    private static void Report(Exception? failure, Moment moment)
    {
        if (failure is not null && !_isFailing && _stopped is null)
        {
            const string retried = "The game could not be saved and will be tried again";
            if (SafeFile.IsDiskFailure(failure))
                Log.Warning($"{retried}: {failure.Message}");
            else
                Log.Error($"{retried}: {failure.Message}", failure);
        }

        // Nothing later may reach the disk without it, or the disk would hold parts of two moments.
        _isFailing = failure is not null;
        if (failure is not null)
            _refusal = failure.Message;
        if (_isFailing)
            _queued = _queued is null ? moment : moment.FollowedBy(_queued);
    }

    /// <summary>
    /// Puts every changed file of the moment in place, or, when the disk refuses, none of them. On the frame, what only
    /// makes the moment outlast a power cut is left to the writer thread.
    /// </summary>
    /// <returns>What went wrong; then the moment is to be written again.</returns>
    private static Exception? Write(Moment moment, bool isOnFrame)
    {
        List<(string Path, ulong? Hash)> files = [];
        try
        {
            if (_stopped is { } reason)
                throw new IOException(reason);

            // Each step of a moment comes after every sync of the moments before it, wherever those were made.
            if (isOnFrame)
                AwaitLeftSyncs();
            SyncWhatWasLeft();
            FinishLeft();
            if (moment.Preferences is { } preferences)
                WriteBeside(PreferenceStore.FilePath, stream =>
                {
                    preferences.WriteTo(stream);
                    return true;
                });

            foreach (var (path, content) in moment.Files)
                WriteBeside(path, content);

            // One file is put in place in one step, so only several need the journal.
            if (files is [var (lone, hash)])
            {
                _record.PutInPlace(lone, hash);
                Done(MomentStep.PutInPlace, lone);
                SyncOrLeave([Path.GetDirectoryName(lone)!], isOnFrame);
            }
            else if (files.Count > 1)
            {
                _journal.PutInPlace(files);
                SyncOrLeave([_folder], isOnFrame);
            }

            return null;
        }
        catch (OperationCanceledException) when (_isAbandoned)
        {
            return null;
        }
        catch (Exception error)
        {
            // Before the journal, the old files are whole and the new ones can go; after it, it ends the job.
            if (!_journal.IsLeft)
                DeleteWrittenBeside();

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
            if (_record.Holds(path, hash))
                return;

            _record.ClearTheWay(path, _folder);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.WriteBeside(path, stream => stream.Write(bytes.Span));
            files.Add((path, hash));
            Done(MomentStep.WrittenBeside, path);
        }

        void DeleteWrittenBeside()
        {
            foreach (var (path, _) in files)
            {
                try
                {
                    File.Delete(path + SafeFile.PartialSuffix);
                }
                catch (Exception error) when (SafeFile.IsDiskFailure(error))
                {
                    // The next write of this file starts it afresh.
                }
            }
        }
    }

    /// <summary>
    /// Finishes a moment that was cut off or refused, before anything newer is written. Its last sync is made at once,
    /// as what follows (the files of a later moment, or play) must not be the journal's should a power cut bring it back.
    /// </summary>
    private static void FinishLeft()
    {
        if (!_journal.FinishLeft(out int finished))
            return;

        Sync(_folder);
        if (finished > 0)
            Log.Info($"A save that was cut off has been finished: {finished} of its files were put in place.");
    }

    /// <summary>
    /// Has the disk keep the folder's names, or fails the moment when it cannot. A folder that could not be synced is
    /// synced again before any later step, on either thread, as until then a power cut may take back the names that
    /// the steps after it rely on, such as a journal's removal.
    /// </summary>
    internal static void Sync(string folder)
    {
        StopIfAbandoned();
        try
        {
            SafeFile.SyncFolder(folder);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            lock (_unsynced)
                _unsynced.Add(folder);
            _unsyncedBecause = error.Message;
            throw;
        }

        Done(MomentStep.FolderSynced, folder);
    }

    // On the frame a sync that orders nothing waits for the writer thread, queued before any later moment.
    private static void SyncOrLeave(string[] folders, bool isOnFrame)
    {
        if (!isOnFrame)
        {
            Array.ForEach(folders, Sync);
            return;
        }

        _leftSyncs = new Task<Exception?>(() =>
        {
            try
            {
                Array.ForEach(folders, Sync);
            }
            catch (OperationCanceledException) when (_isAbandoned)
            {
                // A kill would not have synced it either.
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error))
            {
                lock (_unsynced)
                    _unsynced.UnionWith(folders);
                Log.Warning("A save is on disk but may not outlast a power cut until its folder is synced, which is "
                    + $"tried again before the next: {error.Message}");
            }

            return null;
        });
        _writes.Add(_leftSyncs);
    }

    /// <summary>Waits for the syncs that a moment written on the frame left to the writer thread.</summary>
    internal static void AwaitLeftSyncs()
    {
        _leftSyncs?.Wait();
        _leftSyncs = null;
    }

    /// <summary>Whether every folder sync has been made, so that what is on disk outlasts a power cut.</summary>
    public static bool IsSynced
    {
        get
        {
            lock (_unsynced)
                return _unsynced.Count == 0;
        }
    }

    /// <summary>What the disk said when it last refused a folder sync.</summary>
    public static string UnsyncedBecause => _unsyncedBecause;

    // What the writer thread could not sync is part of no kept moment until it is. A folder that has gone since, or
    // that belonged to the data folder of a game before this one, has no names left to keep.
    private static void SyncWhatWasLeft()
    {
        string[] folders;
        lock (_unsynced)
            folders = [.. _unsynced];

        foreach (string folder in folders)
        {
            if (!Path.GetRelativePath(_folder, folder).StartsWith("..")
                && SafeFile.WhatIsAt(folder) == SafeFile.Found.Folder)
                Sync(folder);

            lock (_unsynced)
                _unsynced.Remove(folder);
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

    internal static void StopIfAbandoned()
    {
        if (_isAbandoned)
            throw new OperationCanceledException("The game was abandoned.");
    }

    /// <summary>Tells a test of each step done, which may answer false to stop the moment there.</summary>
    internal static void Done(MomentStep step, string path)
    {
        if (AfterStep?.Invoke(step, path) == false)
            _isAbandoned = true;

        StopIfAbandoned();
    }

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

    /// <summary>The preferences, when they changed, and the save files, as they were at one moment.</summary>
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
