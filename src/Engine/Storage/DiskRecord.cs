namespace Quorvel.Engine.Storage;

/// <summary>
/// What saving believes each of its files holds in its place: a hash of what this game last put there, so that a file
/// is only written when it changes, or that what is there was set aside and counts as nothing until a moment replaces
/// it. Every step that changes a file in its place goes through here, so that the belief is never older than the disk:
/// a step that leaves a file's content unknown (a journal finished, a rename that threw, something cleared out of the
/// way) forgets it, and the file is written anew.
/// </summary>
internal sealed class DiskRecord
{
    private readonly Dictionary<string, ulong> _hashes = [];
    private readonly HashSet<string> _setAside = [];
    private readonly Lock _lock = new();

    /// <summary>Whether the file is known to hold, in its place, the content of this hash.</summary>
    public bool Holds(string path, ulong hash)
    {
        lock (_lock)
            return _hashes.TryGetValue(path, out ulong held) && held == hash;
    }

    /// <summary>Whether what stands in the file's place was set aside, and so counts as nothing.</summary>
    public bool IsSetAside(string path)
    {
        lock (_lock)
            return _setAside.Contains(path);
    }

    /// <summary>
    /// Puts what was written beside the file in its place. With a hash, that is a moment's own content; without, it is
    /// what a journal left, which this game may not know.
    /// </summary>
    public void PutInPlace(string path, ulong? hash)
    {
        // A rename that throws may have been made all the same.
        Forget(path);
        SafeFile.Finish(path);
        if (hash is not { } content)
            return;

        lock (_lock)
        {
            _hashes[path] = content;
            _setAside.Remove(path);
        }
    }

    /// <summary>
    /// A moment's own content now waits beside the file, to be put in place by its journal: whatever was set aside
    /// there no longer stands for the file.
    /// </summary>
    public void Replacing(string path)
    {
        lock (_lock)
            _setAside.Remove(path);
    }

    /// <summary>What stands in the file's place was set aside; a copy was kept, and the next moment replaces it.</summary>
    public void SetAside(string path)
    {
        lock (_lock)
        {
            _hashes.Remove(path);
            _setAside.Add(path);
        }
    }

    /// <summary>The file's content is no longer known, and is written with the next moment that holds it.</summary>
    public void Forget(string path)
    {
        lock (_lock)
            _hashes.Remove(path);
    }

    /// <summary>Removes the file from the disk, and so from the record.</summary>
    public void Delete(string path)
    {
        lock (_lock)
        {
            _hashes.Remove(path);
            _setAside.Remove(path);
        }

        if (SafeFile.IsFile(path))
            File.Delete(path);
    }

    /// <inheritdoc cref="SafeFile.ClearTheWay"/>
    public bool ClearTheWay(string path, string root)
    {
        bool isCleared = true;
        try
        {
            isCleared = SafeFile.ClearTheWay(path, root);
            return isCleared;
        }
        finally
        {
            // What was in the way may have hidden files of this game's anywhere below it.
            if (isCleared)
            {
                lock (_lock)
                    _hashes.Clear();
            }
        }
    }
}
