using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Foundation.Utilities;

/// <summary>The emptiness test for sequences, as a plain call.</summary>
public static class MyCollections
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IEnumerable<T>? sequence) => sequence.IsNullOrEmpty();
}
