namespace Quorvel.Engine.Content;

/// <summary>The game's named colours. Content may write such a name wherever it may write a colour.</summary>
public sealed class Palette : DataAsset
{
    [Designer] private Dictionary<string, string> _colors = null!;

    /// <summary>Reads a name from the palette, or what <see cref="Color.TryParse"/> reads.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color) => Color.TryParse(text, out color)
        || (ContentLibrary.TryLoad(nameof(Palette)) is Palette palette
            && palette._colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out string? digits)
            && Color.TryParse(digits, out color));
}
