/*
 * Tests strings for emptiness, supplies fallbacks, and counts, replaces or cuts parts of them. The
 * tests and fallbacks accept null and rest on the platform's own checks; the other methods need a
 * real string. ReplaceAny borrows the StringBuilder version, and SnipLength holds the range rules
 * for cutting both strings and builders.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quorvel.Foundation.Extensions;

/// <summary>Emptiness tests, fallbacks, counting, replacing and cutting for texts.</summary>
public static class StringExtensions
{
    /// <summary>
    /// With trimSpaces, a text of nothing but whitespace counts as empty too.
    /// </summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value, bool trimSpaces = false) =>
        trimSpaces ? string.IsNullOrWhiteSpace(value) : string.IsNullOrEmpty(value);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);

    public static bool IsNotNullAndNotEmpty([NotNullWhen(true)] this string? value) => !string.IsNullOrEmpty(value);

    public static bool IsNotNullAndNotWhiteSpace([NotNullWhen(true)] this string? value) => !value.IsNullOrWhiteSpace();

    /// <summary>
    /// Whitespace alone also gives way to the fallback; any other text comes back untrimmed.
    /// </summary>
    public static string Or(this string? value, string or) => value.NullIfWhiteSpace() ?? or;

    public static string OrEmpty(this string? value) => value.Or("");

    public static string? NullIfEmpty(this string? value) => value.NullIfWhiteSpace();

    public static string? NullIfWhiteSpace(this string? value) => value.IsNullOrWhiteSpace() ? null : value;

    /// <summary>
    /// The length lost by removing each match, divided by the length of one: "abcabc" without "bc"
    /// is 4 shorter, so the count is 2.
    /// </summary>
    public static int CountInstancesOf(this string source, string substring) =>
        (source.Length - source.Replace(substring, "").Length) / substring.Length;

    public static int CountInstancesOf(this string source, char character) => source.AsSpan().Count(character);

    public static string ReplaceFirst(this string text, string search, string replace, int startIndex = 0)
    {
        int index = text.IndexOf(search, startIndex, StringComparison.Ordinal);
        // Without a match the same string comes back.
        return index < 0 ? text : text[..index] + replace + text[(index + search.Length)..];
    }

    public static string ReplaceAny(this string text, char[] search, char replace, int startIndex = 0) =>
        new StringBuilder(text).ReplaceAny(search, replace, startIndex).ToString();

    /// <summary>The characters between two indexes, both included.</summary>
    public static string Snip(this string text, int startIndex, int endIndex) =>
        text.Substring(startIndex, SnipLength(text.Length, startIndex, endIndex));

    /// <summary>
    /// Returns a length rather than an end, as both indexes are included: 2 to 4 gives 3. An empty
    /// text is refused for any start index.
    /// </summary>
    internal static int SnipLength(int textLength, int startIndex, int endIndex)
    {
        if (startIndex < 0)
            throw new ArgumentException("startIndex must not be less than 0");
        if (endIndex < 0)
            throw new ArgumentException("endIndex must not be less than 0");
        if (endIndex < startIndex)
            throw new ArgumentException("endIndex must not be less than startIndex");
        if (startIndex >= textLength)
            throw new ArgumentOutOfRangeException(null, "startIndex is outside the range of the string!");
        if (endIndex >= textLength)
            throw new ArgumentOutOfRangeException(null, "endIndex is outside the range of the string!");

        return endIndex - startIndex + 1;
    }
}
