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
}
