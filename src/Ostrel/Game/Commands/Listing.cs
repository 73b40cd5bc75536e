/*
 * Prints entries with running numbers and finds one by its number or name, so both methods must be
 * given the same list in the same order.
 */
using Quorvel.Engine.Commands;

namespace Quorvel.Ostrel.Game.Commands;

/// <summary>Numbered lists, whose entries a command takes by number or by name.</summary>
internal static class Listing
{
    public static void Print(IEnumerable<string> entries, int firstIndex = 0)
    {
        foreach (var (index, entry) in entries.Index())
            Log.Info($"{firstIndex + index} : {entry}");
    }

    /// <summary>
    /// Text that parses as an integer is never tried as a name. A number outside the list throws,
    /// while an unknown name gives null for the caller to handle.
    /// </summary>
    public static T? Pick<T>(IReadOnlyList<T> entries, string text, Func<T, bool> isNamed) where T : class =>
        int.TryParse(text, out int index)
            ? entries.ElementAtOrDefault(index) ?? throw new CommandException($"The list has no number {index}.")
            : entries.FirstOrDefault(isNamed);
}
