/*
 * Searches, trims, cuts and extends a StringBuilder without first copying its text to a string,
 * except where a string is the result. Searches for a text or character run through Search and
 * MatchesAt, and tests on single characters run through IndexWhere; both report -1 when nothing is
 * found. The chain methods all end in the InsertChain overload that reports the end index. Edits
 * change the builder passed in, so an index found earlier may no longer fit after one.
 */
using System.Text;

namespace Quorvel.Foundation.Extensions;

/// <summary>Searches and edits a builder in place; the editing operations return it, so that calls chain.</summary>
public static class StringBuilderExtensions
{
    public static int IndexOf(this StringBuilder builder, char find, int startIndex = 0, bool ignoreCase = false) =>
        Search(builder, [find], startIndex, ignoreCase);

    public static int IndexOf(this StringBuilder builder, string find, int startIndex = 0, bool ignoreCase = false)
    {
        // An empty text would match at every position, and CountInstancesOf, which steps by the
        // length of the text, would then loop forever.
        ArgumentException.ThrowIfNullOrEmpty(find);
        return Search(builder, find, startIndex, ignoreCase);
    }

    public static int IndexOfWhitespace(this StringBuilder builder, int startIndex = 0) =>
        IndexWhere(builder, startIndex, char.IsWhiteSpace);

    public static int CountInstancesOf(this StringBuilder builder, string find)
    {
        int count = 0;
        // The search resumes behind each match, so overlapping ones are not counted: "aa" occurs
        // once in "aaa" and twice in "aaaa".
        for (int at = builder.IndexOf(find); at >= 0; at = builder.IndexOf(find, at + find.Length))
            count++;

        return count;
    }

    public static StringBuilder ReplaceFirst(
        this StringBuilder builder, string search, string replace, int startIndex = 0) =>
        builder.ReplaceFirst(search, replace, out _, startIndex);

    public static StringBuilder ReplaceFirst(
        this StringBuilder builder, string search, string replace, out int indexOfReplacementStart, int startIndex = 0)
    {
        // Without a match the out index is -1 and the builder stays as it was.
        int at = indexOfReplacementStart = builder.IndexOf(search, startIndex);
        return at < 0 ? builder : builder.Remove(at, search.Length).Insert(at, replace);
    }

    public static StringBuilder ReplaceAny(this StringBuilder builder, char[] search, char replace, int startIndex = 0)
    {
        // Characters are overwritten in place, so the length and all indexes stay valid.
        for (int i = startIndex; i < builder.Length; i++)
        {
            if (search.Contains(builder[i]))
                builder[i] = replace;
        }

        return builder;
    }

    public static StringBuilder Prepend(this StringBuilder builder, string value) => builder.Insert(0, value);

    public static StringBuilder TrimStart(this StringBuilder builder, params ReadOnlySpan<char> remove)
    {
        // Counting first and removing once shifts the remaining text a single time. An empty set
        // of characters removes nothing; it does not stand for whitespace.
        int count = 0;
        while (count < builder.Length && remove.Contains(builder[count]))
            count++;

        return builder.Remove(0, count);
    }

    public static StringBuilder TrimEnd(this StringBuilder builder, params ReadOnlySpan<char> remove)
    {
        // Lowering Length cuts off the last character without moving the others.
        while (builder.Length > 0 && remove.Contains(builder[^1]))
            builder.Length--;

        return builder;
    }

    /// <summary>
    /// The end goes first, so less text has to move when the start is cut. If the end pass empties
    /// the builder, the start pass finds nothing to do.
    /// </summary>
    public static StringBuilder Trim(this StringBuilder builder, params ReadOnlySpan<char> remove) =>
        builder.TrimEnd(remove).TrimStart(remove);

    public static StringBuilder RemoveCharactersAtStart(this StringBuilder builder, int characterCount) =>
        RemoveCharacters(builder, 0, characterCount);

    /// <summary>
    /// The start index is negative when the count exceeds the length, but RemoveCharacters throws
    /// on such a count before it uses the index.
    /// </summary>
    public static StringBuilder RemoveCharactersAtEnd(this StringBuilder builder, int characterCount) =>
        RemoveCharacters(builder, builder.Length - characterCount, characterCount);

    public static bool StartsWith(this StringBuilder builder, char character) =>
        builder.Length > 0 && builder[0] == character;

    /// <summary>
    /// The length test must come first, because MatchesAt reads without checking bounds. An empty
    /// substring matches any builder.
    /// </summary>
    public static bool StartsWith(this StringBuilder builder, string substring) =>
        builder.Length >= substring.Length && MatchesAt(builder, substring, 0, ignoreCase: false);

    /// <summary>The characters between two indexes, both included.</summary>
    public static string Snip(this StringBuilder builder, int startIndex, int endIndex) =>
        builder.ToString(startIndex, StringExtensions.SnipLength(builder.Length, startIndex, endIndex));

    public static StringBuilder InsertChain(
        this StringBuilder builder, int index, params IEnumerable<string> elements) =>
        builder.InsertChain(index, out _, elements);

    public static StringBuilder InsertChain(
        this StringBuilder builder, int index, out int insertionEndIndex, params IEnumerable<string> elements)
    {
        // The elements are joined before the insertion, so they are enumerated once and keep their
        // order. The end index lies just behind the inserted text: "ab" and "c" inserted at 2 give
        // 5.
        string chain = string.Concat(elements);
        insertionEndIndex = index + chain.Length;
        return builder.Insert(index, chain);
    }

    public static StringBuilder PrependChain(this StringBuilder builder, params IEnumerable<string> elements) =>
        builder.InsertChain(0, elements);

    public static StringBuilder PrependChain(
        this StringBuilder builder, out int insertionEndIndex, params IEnumerable<string> elements) =>
        builder.InsertChain(0, out insertionEndIndex, elements);

    public static StringBuilder AppendChain(this StringBuilder builder, params IEnumerable<string> elements) =>
        builder.InsertChain(builder.Length, elements);

    public static bool IsEmpty(this StringBuilder builder) => builder.Length == 0;

    public static bool IsNotEmpty(this StringBuilder builder) => builder.Length > 0;

    /// <summary>
    /// True for an empty builder too, since no character fails the test.
    /// </summary>
    public static bool IsEmptyOrWhitespace(this StringBuilder builder) =>
        IndexWhere(builder, 0, c => !char.IsWhiteSpace(c)) < 0;

    /// <summary>
    /// Unlike the whitespace test, this one is false for an empty builder.
    /// </summary>
    public static bool IsExclusively(this StringBuilder builder, char target) =>
        builder.Length > 0 && IndexWhere(builder, 0, c => c != target) < 0;

    private static int IndexWhere(StringBuilder builder, int startIndex, Func<char, bool> test)
    {
        for (int i = startIndex; i < builder.Length; i++)
        {
            if (test(builder[i]))
                return i;
        }

        return -1;
    }

    private static int Search(StringBuilder builder, ReadOnlySpan<char> find, int startIndex, bool ignoreCase)
    {
        // The bound is the last position where the text still fits: for "bc" in "abc" it is 1. A
        // text longer than the builder makes it negative, and the loop does not run.
        for (int i = startIndex; i <= builder.Length - find.Length; i++)
        {
            if (MatchesAt(builder, find, i, ignoreCase))
                return i;
        }

        return -1;
    }

    /// <summary>
    /// The caller must make sure that the whole text fits behind the index. Characters are compared
    /// one by one, regardless of culture.
    /// </summary>
    private static bool MatchesAt(StringBuilder builder, ReadOnlySpan<char> find, int index, bool ignoreCase)
    {
        foreach (char wanted in find)
        {
            char found = builder[index++];
            if (ignoreCase ? char.ToLowerInvariant(found) != char.ToLowerInvariant(wanted) : found != wanted)
                return false;
        }

        return true;
    }

    private static StringBuilder RemoveCharacters(StringBuilder builder, int index, int characterCount)
    {
        // Both checks run before the removal, so a rejected count leaves the builder unchanged.
        if (characterCount > builder.Length)
            throw new ArgumentException("characterCount is greater than the length of the builder");
        if (characterCount < 0)
            throw new ArgumentException("characterCount cannot be less than 0");

        return builder.Remove(index, characterCount);
    }
}
