/*
 * A ring buffer over a fixed array: Push writes at _next and wraps round, and the indexer counts
 * back from there.
 */
using System.Collections;

namespace Quorvel.Foundation.Utilities;

/// <summary>The latest values pushed, newest first; once full, each push forgets the oldest.</summary>
public sealed class LimitedStack<T>(int limit) : IReadOnlyList<T>
{
    private readonly T[] _array = new T[limit];
    private int _next;

    public int Limit => _array.Length;
    public int Count { get; private set; }

    /// <summary>
    /// Adding Limit keeps the dividend from going negative. With a limit of 3 and four pushes,
    /// _next is 1, so index 2 reads slot (1 - 1 - 2 + 3) % 3 = 1, the second value.
    /// </summary>
    public T this[int i] =>
        i >= 0 && i < Count ? _array[(_next - 1 - i + Limit) % Limit] : throw new IndexOutOfRangeException();

    public void Push(T item)
    {
        _array[_next] = item;
        _next = (_next + 1) % Limit;
        Count = Math.Min(Count + 1, Limit);
    }

    public T Peek() => this[0];

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < Count; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
