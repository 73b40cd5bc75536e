/*
 * Scans the text once, keeping a running colour and size that each new mark copies. Apply either
 * changes that state or adds an icon, and returns false for an unknown tag, whose characters then
 * become ordinary marks.
 */
using System.Globalization;

namespace Quorvel.Engine.UI;

/// <summary>Turns text with tags into marks. What is not a known tag is shown as it is written.</summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, Typeface font, List<TextMark> marks)
    {
        Color? color = null;
        float size = 1;
        for (int i = 0; i < text.Length; i++)
        {
            // The distance from '<' to the next '>'. Skipping that far lands on the '>', which the
            // loop then steps over.
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1)))
                i += length;
            else
                marks.Add(new(text[i], char.IsWhiteSpace(text[i]) ? null : font[text[i]], null, color, size, default));
        }

        bool Apply(ReadOnlySpan<char> tag)
        {
            // Without '=' the index is -1 and the value is the whole tag, which the prefix checks
            // below turn down. Closing tags restore the default, not an enclosing tag's value.
            var value = tag[(tag.IndexOf('=') + 1)..];
            if (tag is "/color")
                color = null;
            else if (tag is "/size")
                size = 1;
            else if (tag.StartsWith("color=") && Palette.TryParse(value, out var parsed))
                color = parsed;
            else if (tag.StartsWith("size=") && value is [.. var digits, '%']
                && int.TryParse(digits, NumberStyles.None, null, out int percent))
                size = percent / 100f;
            else if (tag.StartsWith("icon=") && Sprite.Named(value.ToString()) is { } icon)
                marks.Add(new TextMark(default, null, icon, Color.White, size, default));
            else
                return false;

            return true;
        }
    }
}
