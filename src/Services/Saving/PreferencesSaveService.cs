using System.Globalization;
using Quorvel.Engine.Storage;
using Quorvel.Foundation.Serialization;

namespace Quorvel.Services.Saving;

/// <summary>
/// Saves into the preference store: integers, floats and texts as they are, everything else as JSON. The store cannot
/// list its keys, so they are also written into numbered slots beside the values.
/// </summary>
public sealed class PreferencesSaveService : IRawSaveService
{
    public const string NumbersCounterKey = "ss.keysCount";

    private const int Unregistered = -1;

    private static int Counts
    {
        // Every slot is an entry of the store, so a count above that is damage.
        get => Math.Clamp(PreferenceStore.GetInt(NumbersCounterKey), 0, PreferenceStore.Count);
        set => PreferenceStore.SetInt(NumbersCounterKey, value);
    }

    public void Save<T>(string key, T value)
    {
        switch (value)
        {
            case int integer: PreferenceStore.SetInt(key, integer); break;
            case float number: PreferenceStore.SetFloat(key, number); break;
            case string text: PreferenceStore.SetString(key, text); break;
            case null: PreferenceStore.SetString(key, ""); break;
            default: PreferenceStore.SetString(key, JsonText.Write(value)); break;
        }

        if (SlotOf(key) != Unregistered)
            return;

        int slot = Counts++;
        PreferenceStore.SetInt(KEY_HOLDER_INDEX(key), slot);
        PreferenceStore.SetString(INDEX_HOLDER_KEY(slot), key);
    }

    public T Load<T>(string key, T defaultValue)
    {
        // Left in place, since it may be the reader that is mistaken.
        if (HasKey(key) && !HoldsKindOf<T>(key))
            KeepCopy(key, $"it is not of the type {typeof(T).Name}");

        if (typeof(T) == typeof(int))
            return (T)(object)PreferenceStore.GetInt(key, (int)(object)defaultValue!);
        if (typeof(T) == typeof(float))
            return (T)(object)PreferenceStore.GetFloat(key, (float)(object)defaultValue!);
        if (typeof(T) == typeof(string))
            return (T)(object)PreferenceStore.GetString(key, (string)(object)defaultValue!);

        string text = PreferenceStore.GetString(key);
        if (text.Length == 0)
            return defaultValue;

        try
        {
            return JsonText.Read<T>(text) ?? defaultValue;
        }
        catch (System.Text.Json.JsonException error)
        {
            SetAside(key, error.Message);
            return defaultValue;
        }
    }

    public bool HasKey(string key) => PreferenceStore.HasKey(key);

    public void DeleteKey(string key)
    {
        PreferenceStore.DeleteKey(key);
        PreferenceStore.SetInt(KEY_HOLDER_INDEX(key), Unregistered);
    }

    public void SetAside(string key, string reason)
    {
        KeepCopy(key, reason);
        DeleteKey(key);
    }

    public void DeleteAll() => PreferenceStore.DeleteAll();

    /// <summary>An integer, a float or a text; the empty text for a missing key.</summary>
    public object LoadRaw(string key) =>
        HoldsInteger(key) ? PreferenceStore.GetInt(key)
        : HoldsFloat(key) ? PreferenceStore.GetFloat(key)
        : PreferenceStore.GetString(key);

    /// <summary>Stores the value as the kind its text looks like, without listing the key.</summary>
    public void SaveRaw(string key, object? value)
    {
        var culture = CultureInfo.InvariantCulture;
        string text = Convert.ToString(value, culture) ?? "";
        if (int.TryParse(text, culture, out int integer))
            PreferenceStore.SetInt(key, integer);
        else if (float.TryParse(text, NumberStyles.Float, culture, out float real))
            PreferenceStore.SetFloat(key, real);
        else
            PreferenceStore.SetString(key, text);
    }

    public IEnumerable<string> GetAllKeys()
    {
        for (int slot = 0; slot < Counts; slot++)
        {
            string key = PreferenceStore.GetString(INDEX_HOLDER_KEY(slot));
            if (key.Length > 0 && SlotOf(key) == slot)
                yield return key;
        }
    }

    private static bool HoldsKindOf<T>(string key) =>
        typeof(T) == typeof(int) ? HoldsInteger(key)
        : typeof(T) == typeof(float) ? HoldsFloat(key)
        : !HoldsInteger(key) && !HoldsFloat(key);

    // A key of another kind answers with the default, so two different defaults agree only on a stored value.
    private static bool HoldsInteger(string key) => PreferenceStore.GetInt(key, -1) == PreferenceStore.GetInt(key, -2);

    private static bool HoldsFloat(string key) =>
        PreferenceStore.GetFloat(key, -1).Equals(PreferenceStore.GetFloat(key, -2));

    private void KeepCopy(string key, string reason)
    {
        string kept = key + SafeFile.CorruptSuffix;
        string text = Convert.ToString(LoadRaw(key), CultureInfo.InvariantCulture)!;
        if (HasKey(kept) && PreferenceStore.GetString(kept) == text)
            return;

        PreferenceStore.SetString(kept, text);
        Log.Error($"The saved value \"{key}\" is damaged and was kept as \"{kept}\": {reason}");
    }

    private static int SlotOf(string key) => PreferenceStore.GetInt(KEY_HOLDER_INDEX(key), Unregistered);

    private static string INDEX_HOLDER_KEY(int index) => $"ss.{index}";

    private static string KEY_HOLDER_INDEX(string key) => $"ss i.{key}";
}
