namespace Quorvel.Services.Sound;

/// <summary>Plays sound effects by key. A key that it does not know plays nothing.</summary>
public interface ISoundSystem
{
    void PlayFx(string key);

    /// <summary>Calls <paramref name="endAction"/> when the sound is over, or at once when none plays.</summary>
    void PlayFx(string key, Action? endAction);

    /// <summary>Does not start a clip again while it is still sounding.</summary>
    void PlayUnplayedFx(string key);

    /// <summary>Never picks the same clip twice in a row, not even across launches.</summary>
    void PlayNonRepeatingFx(string key);

    void PlayLoopFx(string key);

    void StopLoop(string key);

    SoundEntry? GetRandomSound(string key);
}
