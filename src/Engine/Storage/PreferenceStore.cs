namespace Quorvel.Engine.Storage;

/// <summary>Saved integers, floats and texts by key. A key holds one kind; any other reads as missing.</summary>
public static class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static PreferenceFile _values = PreferenceFile.Empty();
    private static string _path = "";
    private static bool _isChanged;

    public static int Count => _values.Count;

    public static int GetInt(string key, int fallback = 0) => _values.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => _values.Texts.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(_values.Integers, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void SetString(string key, string? value) => Set(_values.Texts, key, value ?? "");

    public static bool HasKey(string key) =>
        _values.Integers.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Texts.ContainsKey(key);

    public static void DeleteKey(string key) =>
        _isChanged |= _values.Integers.Remove(key) | _values.Floats.Remove(key) | _values.Texts.Remove(key);

    public static void DeleteAll()
    {
        _values = PreferenceFile.Empty();
        _isChanged = true;
    }

    /// <summary>Writes what has changed before it returns. Without it, a change is on disk within a second.</summary>
    /// <returns>Whether the disk now has every value.</returns>
    public static bool Flush() => Checkpoint.Flush();

    internal static string FilePath => _path;

    internal static bool IsChanged => _isChanged;

    internal static void Open(string folder)
    {
        _path = Path.Combine(folder, FileName);
        _values = PreferenceFile.Read(_path, out _isChanged);
        Flush();
    }

    /// <summary>A copy of the values when they have changed since the last, taken between frames or at a capture.</summary>
    internal static PreferenceFile? TakeChanges()
    {
        if (!_isChanged)
            return null;

        _isChanged = false;
        return _values.Copy();
    }

    private static void Set<T>(Dictionary<string, T> kind, string key, T value) where T : IEquatable<T>
    {
        if (kind.TryGetValue(key, out var old) && old.Equals(value)) return;

        DeleteKey(key);
        kind[key] = value;
        _isChanged = true;
    }
}
