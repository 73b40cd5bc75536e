namespace Quorvel.Foundation.Extensions;

/// <summary>
/// The texts of small counts, each written once: damage numbers and counters show the same few hundred all game.
/// </summary>
public static class CountTexts
{
    private const int Kept = 1000;

    private static readonly string?[] _texts = new string?[Kept];

    /// <summary>The count as <see cref="int.ToString()"/> writes it.</summary>
    public static string ToText(this int count) =>
        (uint)count < Kept ? _texts[count] ??= count.ToString() : count.ToString();
}
