namespace Quorvel.Foundation.Extensions;

/// <summary>Writes durations in words.</summary>
public static class IntExtensions
{
    /// <summary>125 gives "2 minutes 5 seconds"; zero or less gives the empty text.</summary>
    public static string ConvertSeconds(this int time) =>
        $"{InWords(time / 60, "minute")} {InWords(time % 60, "second")}".Trim();

    private static string InWords(int count, string unit) => count switch
    {
        <= 0 => "",
        1 => $"1 {unit}",
        _ => $"{count} {unit}s",
    };
}
