namespace Quorvel.Services.Saving;

/// <summary>Loading for callers that know more about a value than its type says.</summary>
public static class SaveServiceExtensions
{
    /// <summary>A saved value that is not sound is set aside, and counts as missing.</summary>
    public static T Load<T>(this ISaveService saves, string key, T defaultValue, Predicate<T> isSound)
    {
        var value = saves.Load(key, defaultValue);
        if (!saves.HasKey(key) || isSound(value))
            return value;

        saves.SetAside(key, "it holds what the game cannot have saved");
        return defaultValue;
    }

    /// <summary>Sets a partly damaged value aside, and saves what could be made of it in its place.</summary>
    public static void Mend<T>(this ISaveService saves, string key, T mended, string reason)
    {
        saves.SetAside(key, reason);
        saves.Save(key, mended);
    }
}
