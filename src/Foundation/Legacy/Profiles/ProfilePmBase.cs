using Quorvel.Engine.Storage;
using Quorvel.Foundation.Reactive;
using Quorvel.Foundation.Reactive.Legacy;
using Quorvel.Foundation.Serialization;

namespace Quorvel.Foundation.Legacy.Profiles;

/// <summary>Keeps one record, its profile, as JSON in the preference store.</summary>
public abstract class ProfilePmBase<T> : BaseDisposable where T : class, IDisposable, new()
{
    /// <summary>The key in the preference store.</summary>
    protected abstract string ProfileName { get; }

    public void Init() => LoadProfile();

    /// <exception cref="System.Text.Json.JsonException">The stored text is not a profile.</exception>
    public void LoadProfile()
    {
        string text = PreferenceStore.GetString(ProfileName);
        using (var profile = text.IsNullOrWhiteSpace() ? null : JsonText.Read<T>(text))
        {
            if (profile is not null)
                ParseProfile(profile);
        }

        OnLoaded();
    }

    public void SaveProfile()
    {
        using var profile = new T();
        OverwriteProfile(profile);
        PreferenceStore.SetString(ProfileName, JsonText.Write(profile));
        PreferenceStore.Flush();
    }

    /// <summary>Called after every load, also when nothing was stored.</summary>
    protected abstract void OnLoaded();

    protected abstract void ParseProfile(T profile);

    protected abstract void OverwriteProfile(T profile);
}
