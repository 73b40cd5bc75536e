/*
 * Forwards static calls to the one ISoundSystem held in _soundSystem, which a SoundSystem sets by
 * passing itself to Initialize once its library is indexed. Until then the play calls are silent.
 * The two switches live in PreferenceStore rather than in fields. SoundSystem asks SoundEnabled
 * before it starts a sound, while sounds already playing are muted through InvokeEvents.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Storage;

namespace Quorvel.Services.Sound;

/// <summary>Plays effects by key from anywhere, and holds the player's sound and music switches.</summary>
public static class SoundPlayer
{
    public const string SoundActiveKey = "Sound_Enabled";
    public const string MusicActiveKey = "Music_Enabled";

    private static ISoundSystem? _soundSystem;

    public delegate void UpdateSoundDelegate();

    public delegate void UpdateMusicDelegate();

    public static event UpdateSoundDelegate? UpdateSound;

    public static event UpdateMusicDelegate? UpdateMusic;

    /// <summary>Sounds that are already playing follow a change on <see cref="InvokeEvents"/>.</summary>
    public static bool SoundEnabled
    {
        // Sound is on until a choice has been stored, and any stored value other than 1 reads as
        // off.
        get => PreferenceStore.GetInt(SoundActiveKey, 1) == 1;
        set => PreferenceStore.SetInt(SoundActiveKey, value ? 1 : 0);
    }

    public static bool MusicEnabled
    {
        get => PreferenceStore.GetInt(MusicActiveKey, 1) == 1;
        set
        {
            PreferenceStore.SetInt(MusicActiveKey, value ? 1 : 0);
            // The music is told at once, whereas SoundEnabled leaves playing sounds alone until
            // InvokeEvents.
            SceneDirector.Find<BackgroundMusic>()?.FollowSwitch();
        }
    }

    public static void InvokeEvents()
    {
        UpdateMusic?.Invoke();

        // Sounds come and go many times a second, so they are found here rather than each joining the event.
        foreach (var sound in SceneDirector.FindAll<SoundFx>(includeInactive: true))
            sound.UpdateSound();

        // Raised after the loop, so handlers find the sounds already muted or unmuted.
        UpdateSound?.Invoke();
    }

    public static void Initialize() => Initialize(SceneDirector.Find<SoundSystem>());

    /// <summary>
    /// A null system switches the play calls off.
    /// </summary>
    public static void Initialize(ISoundSystem? system) => _soundSystem = system;

    public static bool IsValidKey([NotNullWhen(true)] string? key) =>
        !string.IsNullOrEmpty(key);

    public static void PlaySoundFx(string? key)
    {
        if (IsValidKey(key))
            _soundSystem?.PlayFx(key);
    }

    public static void PlayLoopFX(string? key)
    {
        if (IsValidKey(key))
            _soundSystem?.PlayLoopFx(key);
    }

    public static void StopLoopFX(string? key)
    {
        if (IsValidKey(key))
            _soundSystem?.StopLoop(key);
    }

    public static SoundEntry? GetContainer(string name) => _soundSystem?.GetRandomSound(name);

    public static void PlayCoroSoundFX(string name, Action? onComplete)
    {
        // With no system the callback still runs, since a caller may need it to go on.
        if (_soundSystem is null)
            onComplete?.Invoke();
        else
            _soundSystem.PlayFx(name, onComplete);
    }

    public static void PlayNotRepeatSoundFx(string key) => _soundSystem?.PlayNonRepeatingFx(key);

    public static void PlayNotPlaying(string key) => _soundSystem?.PlayUnplayedFx(key);
}
