/*
 * Pins down text helpers that exist for both string and StringBuilder, often by running the two on
 * the same input and comparing both results in one tuple. Indices count from zero and refer to the
 * whole text, also when a search starts further in. Failures are checked down to the exact message
 * where the wording matters.
 */
using System.Text;

namespace Quorvel.Foundation.Tests.Extensions;

public sealed class TextTests
{
    /// <summary>
    /// A unit whose count is zero is left out and a count of one is singular: 125 is 2 * 60 + 5,
    /// and 60 has no seconds part. Zero and negative input give an empty text.
    /// </summary>
    [Theory]
    [InlineData(125, "2 minutes 5 seconds")]
    [InlineData(60, "1 minute")]
    [InlineData(61, "1 minute 1 second")]
    [InlineData(59, "59 seconds")]
    [InlineData(0, "")]
    [InlineData(-75, "")]
    public void Seconds_are_written_in_words(int seconds, string words) =>
        Assert.Equal(words, seconds.ConvertSeconds());

    [Theory]
    [InlineData("abab", "ab", 2)]
    [InlineData("aaa", "aa", 1)]
    [InlineData("Ab", "ab", 0)]
    public void Occurrences_are_counted_without_overlap(string text, string find, int count) =>
        Assert.Equal((count, count), (text.CountInstancesOf(find), new StringBuilder(text).CountInstancesOf(find)));

    [Fact]
    public void A_snip_includes_both_ends() =>
        Assert.Equal(("bc", "bc"), ("abc".Snip(1, 2), new StringBuilder("abc").Snip(1, 2)));

    /// <summary>
    /// The rows also fix the order of the checks: (-1, -1) breaks two rules and reports the start,
    /// as does (3, 3) on a text of length 3.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, "startIndex must not be less than 0")]
    [InlineData(0, -1, "endIndex must not be less than 0")]
    [InlineData(2, 1, "endIndex must not be less than startIndex")]
    [InlineData(3, 3, "startIndex is outside the range of the string!")]
    [InlineData(1, 3, "endIndex is outside the range of the string!")]
    public void A_bad_snip_says_what_is_wrong(int start, int end, string message) =>
        Assert.Equal(message, Assert.ThrowsAny<ArgumentException>(() => "abc".Snip(start, end)).Message);

    [Fact]
    public void Replacing_begins_at_the_start_index()
    {
        // The dash at index 1 lies before the start index 2 and stays; the first one replaced is
        // at index 3.
        Assert.Equal("a-b+c-d", "a-b-c-d".ReplaceFirst("-", "+", 2));
        Assert.Equal("a-b_c_d", "a-b-c+d".ReplaceAny(['-', '+'], '_', 2));
        Assert.Equal("a-b++c", new StringBuilder("a-b-c").ReplaceFirst("-", "++", out int at, 2).ToString());
        Assert.Equal(3, at);
    }

    [Fact]
    public void Builder_edits_chain()
    {
        // Trimming leaves A, and the prepended parts keep their argument order, giving 122A!?. The
        // out value 3 is the length of the prepended 122, the index where the old text now begins.
        var builder = new StringBuilder("xyxAxx").Trim('x', 'y')
            .PrependChain(out int end, "1", "22").AppendChain("!", "?");

        Assert.Equal(("22A!", 3), (builder.RemoveCharactersAtStart(1).RemoveCharactersAtEnd(1).ToString(), end));
        Assert.Equal((-1, 2), (builder.IndexOf("a!"), builder.IndexOf("a!", ignoreCase: true)));
        Assert.Throws<ArgumentException>(() => builder.RemoveCharactersAtEnd(5));
    }
}
