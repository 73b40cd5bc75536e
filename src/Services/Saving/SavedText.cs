/*
 * Numbers and flags pass through SaveManager as strings. A text that does not parse fails the
 * load's predicate and comes back as the empty text, which parses to null and so gives way to the
 * default.
 */
using System.Globalization;

namespace Quorvel.Services.Saving;

/// <summary>Numbers and flags that are saved as text. Text that does not parse reads as the default.</summary>
public static class SavedText
{
    public static double LoadNumber(string key, double defaultValue = 0) =>
        ParseNumber(SaveManager.Load(key, "", static text => ParseNumber(text) is not null)) ?? defaultValue;

    public static bool LoadFlag(string key, bool defaultValue) =>
        ParseFlag(SaveManager.Load(key, "", static text => ParseFlag(text) is not null)) ?? defaultValue;

    public static void Save(string key, double number) =>
        SaveManager.Save(key, number.ToString(CultureInfo.InvariantCulture));

    public static void Save(string key, bool flag) => SaveManager.Save(key, flag.ToString());

    /// <summary>
    /// Infinity and NaN do parse, but count as no number. The invariant culture here matches the
    /// one in Save, so 1.5 reads back alike under any system language.
    /// </summary>
    private static double? ParseNumber(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? number
            : null;

    private static bool? ParseFlag(string text) => bool.TryParse(text, out bool flag) ? flag : null;
}
