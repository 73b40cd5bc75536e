using Quorvel.Engine.Devices;
using Quorvel.Engine.UI;
using Quorvel.Services.Saving;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>The sound and music switches, and the version of the build.</summary>
public sealed class SettingsPopup : Popup
{
    private const string BuildVersionPrefix = "Build version: ";
    private const string SoundKey = "SoundState";
    private const string MusicKey = "MusicState";

    [Designer] private Toggle? _soundToggle;
    [Designer] private Toggle? _musicToggle;
    [Designer] private Label _buildVersionText = null!;
    [Designer] private Label? _bundleVersionText;

    public void SetSound(bool value)
    {
        SoundPlayer.SoundEnabled = Store(SoundKey, _soundToggle?.IsOn ?? value);
        Apply();
    }

    public void SetMusic(bool value)
    {
        SoundPlayer.MusicEnabled = Store(MusicKey, _musicToggle?.IsOn ?? value);
        Apply();
    }

    /// <summary>The game keeps no score, so there is nothing to refresh.</summary>
    public void UpdateScore() { }

    public void UpdateSound() => _soundToggle?.SetSilently(IsOn(SoundKey));

    public void UpdateMusic() => _musicToggle?.SetSilently(IsOn(MusicKey));

    public void UpdateVersions()
    {
        _buildVersionText.Text = BuildVersionPrefix + Device.AppVersion;
        _bundleVersionText?.Object.SetActive(false);
    }

    protected override void OnAwake() => UpdateVersions();

    protected override void OnStart()
    {
        UpdateSound();
        UpdateMusic();
    }

    private static bool IsOn(string key) => SaveManager.Load(key, 1) == 1;

    private static bool Store(string key, bool isOn)
    {
        SaveManager.Save(key, isOn ? 1 : 0);
        return isOn;
    }

    // The click comes last, so that it is heard when sound is switched on and not when it is switched off.
    private static void Apply()
    {
        SoundPlayer.InvokeEvents();
        PlayClick();
    }
}
