/*
 * Wraps a dictionary and publishes each change through a subject, after the change is made, so a
 * subscriber already sees the new contents. Pairs present before a subscription are not replayed.
 */
using System.Collections;
using R3;

namespace Quorvel.Foundation.Reactive;

/// <summary>A dictionary that reports the pairs added to it and removed from it.</summary>
public sealed class ReactiveDictionary<TKey, TValue> : IReadOnlyCollection<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _pairs = [];
    private readonly Subject<KeyValuePair<TKey, TValue>> _added = new(), _removed = new();

    public int Count => _pairs.Count;
    public Observable<KeyValuePair<TKey, TValue>> Added => _added;
    public Observable<KeyValuePair<TKey, TValue>> Removed => _removed;

    public TValue this[TKey key] => _pairs[key];

    public void Add(TKey key, TValue value)
    {
        // A key already present throws here, so no addition is reported for it.
        _pairs.Add(key, value);
        _added.OnNext(new(key, value));
    }

    public void Remove(TKey key)
    {
        // An absent key is ignored silently; otherwise the removed value goes out with the report.
        if (_pairs.Remove(key, out var value))
            _removed.OnNext(new(key, value));
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
