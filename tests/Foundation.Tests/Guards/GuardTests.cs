/*
 * Checks that guards return a good value unchanged and throw for a bad one, with the exception
 * type showing whether a plain value or an argument was at fault.
 */
using Quorvel.Foundation.Guards;

namespace Quorvel.Foundation.Tests.Guards;

public sealed class GuardTests
{
    [Theory]
    [InlineData(null, typeof(NullReferenceException), typeof(ArgumentNullException))]
    [InlineData("", typeof(EmptyException), typeof(EmptyException))]
    [InlineData(" \t", typeof(EmptyException), typeof(EmptyException))]
    public void A_blank_text_fails_by_its_kind(string? text, Type asValue, Type asArgument)
    {
        // Only null separates the two variants; empty and blank text raise EmptyException in both.
        // The message is the given name and nothing else.
        Assert.Equal("name", Assert.Throws(asValue, () => text.ThrowIfNullOrWhiteSpace("name")).Message);
        Assert.Throws(asArgument, () => text.ThrowIfNullOrWhiteSpaceArgument("name"));
    }

    [Fact]
    public void Guards_pass_good_values_through_and_check_every_element()
    {
        // A single space is not empty, so this guard lets it through, and a range of 5 to 5
        // includes 5.
        Assert.Equal((" ", 5), (" ".ThrowIfNullOrEmpty(), 5.ThrowIfArgumentOutOfRange("n", 5, 5)));
        Assert.Throws<ArgumentOutOfRangeException>("n", () => uint.MaxValue.ThrowIfArgumentOutOfRange("n", 0, 5));
        Assert.Throws<NullReferenceException>(() => new[] { "a", null }.ThrowIfAnyNull());
        // The array itself has elements; its empty second element is what makes the guard throw.
        Assert.Throws<EmptyException>(() => new[] { "a", "" }.ThrowIfNullOrEmpty());
    }

    [Fact]
    public void An_unsupported_value_is_named_with_its_enum() => Assert.Equal(
        "Value Friday of enum DayOfWeek is not supported.",
        new UnsupportedEnumValueException<DayOfWeek>(DayOfWeek.Friday).Message);
}
