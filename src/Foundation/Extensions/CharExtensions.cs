namespace Quorvel.Foundation.Extensions;

/// <summary>Whitespace and case tests for single characters.</summary>
public static class CharExtensions
{
    private const char ZeroWidthSpace = '\u200B';

    public static bool IsWhitespace(this char c) => char.IsWhiteSpace(c);

    public static bool IsWhitespaceOrNonBreakingSpace(this char c) => c == ZeroWidthSpace || c.IsWhitespace();

    public static bool EqualsCaseInsensitive(this char a, char b) =>
        char.ToUpperInvariant(a) == char.ToUpperInvariant(b);
}
