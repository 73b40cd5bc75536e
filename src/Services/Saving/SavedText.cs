using System.Globalization;

namespace Quorvel.Services.Saving;

/// <summary>Numbers and flags that are saved as text. Text that does not parse reads as the default.</summary>
public static class SavedText
{
    public static double LoadNumber(string key, double defaultValue = 0) =>
        double.TryParse(SaveManager.Load(key, ""), CultureInfo.InvariantCulture, out double number)
            ? number
            : defaultValue;

    public static bool LoadFlag(string key, bool defaultValue) =>
        bool.TryParse(SaveManager.Load(key, ""), out bool flag) ? flag : defaultValue;

    public static void Save(string key, double number) =>
        SaveManager.Save(key, number.ToString(CultureInfo.InvariantCulture));

    public static void Save(string key, bool flag) => SaveManager.Save(key, flag.ToString());
}
