/*
 * Checks the built-in font, the wrapping and shrinking of labels, and the tags inside their text.
 * Measuring a label yields a layout whose marks, one for each drawn character or icon, carry
 * position, size, colour and glyph; the tests read these instead of pixels.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class TextTests
{
    [Fact]
    public void The_font_draws_all_printable_ascii_and_infinity()
    {
        using var game = new TestHost();
        var font = Typeface.Default;

        // From '!' to '~' there are 94 characters; the space is left out. Widths are shares of the
        // text size.
        Assert.All(Enumerable.Range('!', '~' - '!' + 1).Append('∞').Select(code => (char)code), character =>
        {
            Assert.True(font.Has(character));
            Assert.InRange(font[character].Width, 0.1f, 1);
        });
        // A character the font lacks gets the very glyph of the question mark.
        Assert.Same(font['?'], font['ж']);
    }

    /// <summary>
    /// At a width of 260 the text wraps to two lines, but with a height of only 60 it shrinks onto
    /// one. A word too wide for the box shrinks and is not split, and empty text still counts as
    /// one line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 900, 300, 1, false)]
    [InlineData("one two three", 260, 300, 2, false)]
    [InlineData("one\n\ntwo", 900, 300, 3, false)]
    [InlineData("one two three", 260, 60, 1, true)]
    [InlineData("unbreakable", 150, 300, 1, true)]
    [InlineData("", 100, 100, 1, false)]
    public void Text_wraps_at_spaces_and_shrinks_only_to_stay_inside(
        string text, float width, float height, int lines, bool isShrunk)
    {
        using var game = new TestHost();
        var label = game.Add<Label>(added => added.Text = text);

        var layout = label.Measure(new Vector2(width, height));

        Assert.Equal((lines, isShrunk), (layout.LineCount, layout.TextSize < label.Size));
        Assert.All(layout.Marks.ToArray(), mark =>
        {
            // The right limit leaves room for the glyph's own width, with 0.01 for rounding.
            Assert.InRange(mark.Position.X, 0, width - mark.Glyph!.Width * mark.Size + 0.01f);
            Assert.InRange(mark.Position.Y, 0, height - Typeface.CapHeight * mark.Size);
        });
    }

    [Fact]
    public void Tags_style_the_text_and_anything_else_in_brackets_is_shown()
    {
        using var game = Screens.Show(
            """Text: { label: "<color=#ff0000>a</color><size=200%>b</size><icon=Coin>c<x><" }""");

        var marks = game.Find<Label>().Measure().Marks.ToArray();

        // The icon takes up one mark with the character \0, so c is the mark at index 3. Unknown
        // or unclosed brackets stay as text.
        Assert.Equal("ab\0c<x><", string.Concat(marks.Select(mark => mark.Character)));
        // No colour on a mark means that no tag set one, which also proves that the closing tag
        // ended the red.
        Assert.Equal((Color.Red, null), (marks[0].Color, marks[1].Color));
        Assert.Equal((56, 112, 56), (marks[0].Size, marks[1].Size, marks[3].Size));
        Assert.Equal("Coin", marks[2].Icon?.Name);
    }
}
