using System.Collections.ObjectModel;

namespace Quorvel.Foundation.Extensions;

/// <summary>Views and lookups. They are plain calls, since the base library has extensions of these names.</summary>
public static class DictionaryExtensions
{
    /// <summary>Not a copy: later changes show through.</summary>
    public static ReadOnlyDictionary<TKey, TValue> AsReadOnly<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
        where TKey : notnull => new(dictionary);

    public static TValue? GetValueOrDefault<TKey, TValue>(
        IDictionary<TKey, TValue> dictionary, TKey key, TValue? defaultValue = default) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;
}
