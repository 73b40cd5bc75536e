using System.Collections.Concurrent;

namespace Quorvel.Foundation.Utilities;

/// <summary>A thread-safe place to keep one object for each type.</summary>
public static class LanguageTools
{
    public static ConcurrentDictionary<Type, object> Cache { get; } = new();
}
