namespace Quorvel.Services.Events;

/// <summary>
/// Listeners in the order they came, safe to change in the middle of a raise: one that leaves is not called any more,
/// one that joins is called from the next raise on.
/// </summary>
public sealed class ListenerList<T> where T : class
{
    // Replaced on every change, so a raise can walk the array it began with and needs no copy of its own.
    private Entry[] _entries = [];

    public void Add(T listener) => _entries = [.. _entries, new Entry { Listener = listener }];

    public void AddOnce(T listener)
    {
        if (IndexOf(listener) < 0)
            Add(listener);
    }

    public void Remove(T listener)
    {
        int index = IndexOf(listener);
        if (index < 0)
            return;

        _entries[index].Listener = null;
        _entries = [.. _entries.AsSpan(0, index), .. _entries.AsSpan(index + 1)];
    }

    public Enumerator GetEnumerator() => new(this);

    private int IndexOf(T listener) => Array.FindIndex(_entries, entry => Equals(entry.Listener, listener));

    private sealed class Entry
    {
        public T? Listener;
    }

    /// <summary>One walk over the listeners.</summary>
    public struct Enumerator(ListenerList<T> list)
    {
        private readonly Entry[] _entries = list._entries;
        private int _index = -1;

        public readonly T Current => _entries[_index].Listener!;

        public bool MoveNext()
        {
            while (++_index < _entries.Length)
                if (_entries[_index].Listener is not null)
                    return true;

            return false;
        }
    }
}
