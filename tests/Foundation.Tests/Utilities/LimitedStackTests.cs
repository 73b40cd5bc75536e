/*
 * Pushes characters onto a stack limited to three and reads them back by enumeration and by index.
 */
using Quorvel.Foundation.Utilities;

namespace Quorvel.Foundation.Tests.Utilities;

public sealed class LimitedStackTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("a", "a")]
    [InlineData("abc", "cba")]
    [InlineData("abcd", "dcb")]
    public void It_holds_the_latest_values_newest_first(string pushed, string held)
    {
        var stack = new LimitedStack<char>(3);
        foreach (char item in pushed)
            stack.Push(item);

        Assert.Equal(held, string.Concat(stack));
        // With "abcd" the oldest value is dropped and "dcb" remains, so index 3 is the first one
        // outside.
        Assert.Throws<IndexOutOfRangeException>(() => stack[held.Length]);
    }
}
