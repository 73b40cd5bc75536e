/*
 * Answers a key by drawing an entry from _nameToSoundList and a clip from that entry, then plays
 * it on a SoundFx borrowed from the pool. WaitPool has to fill the index and set _isInitialized
 * first; until then, and after destruction, CanPlay refuses every clip. One-shot sounds end by
 * themselves in SoundFx, while loops stay in _fxLoop until StopLoop.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Storage;
using Quorvel.Foundation.Extensions;
using Quorvel.Foundation.References;

namespace Quorvel.Services.Sound;

/// <summary>Plays the effects of a sound library for <see cref="SoundPlayer"/>, each on a child object.</summary>
public sealed class SoundSystem : SceneComponent, ISoundSystem
{
    private const string LastClipPrefix = "OldSoundName_";

    [Designer] private SoundFx _template = null!;
    [Designer] private InterfaceReference<ISoundLibrary> _library = null!;
    [Designer] private bool _keepAlive;

    private readonly ISoundFactory _factory = new SoundPool();
    /// <summary>
    /// The latest sound that PlayUnplayedFx started for a key, or null if it could not start one.
    /// </summary>
    private readonly Dictionary<string, SoundFx?> _playingClips = [];
    private readonly Dictionary<string, SoundFx> _fxLoop = [];
    private readonly Dictionary<string, List<SoundEntry>> _nameToSoundList = [];
    private bool _isInitialized;

    public SoundEntry? GetRandomSound(string key) => _nameToSoundList.GetValueOrDefault(key)?.RandomElement();

    public void PlayFx(string key)
    {
        var (clip, volume) = Pick(key);
        PlaySoundFx(clip, volume);
    }

    public void PlayFx(string key, Action? endAction)
    {
        var (clip, volume) = Pick(key);
        // Asked before the routine starts, so that with sound off or an unknown key endAction runs
        // at once.
        if (CanPlay(clip))
            StartRoutine(PlaySoundFxIE(clip, endAction, volume));
        else
            endAction?.Invoke();
    }

    public void PlayUnplayedFx(string key)
    {
        ReformateNull();
        var (clip, volume) = Pick(key);
        // Only the clip just drawn counts: with A sounding and B drawn from the same key, B
        // starts.
        if (_playingClips.GetValueOrDefault(key)?.AudioSource is { IsPlaying: true } last && last.Clip == clip)
            return;

        _playingClips[key] = PlaySoundFxReturn(clip, volume);
    }

    public void PlayNonRepeatingFx(string key)
    {
        if (GetRandomSound(key) is not { Clips: not null } entry)
            return;

        var clips = entry.Clips.OfType<SoundClip>().ToList();
        // A lone clip cannot alternate, so it is simply played, and the check below then ends the
        // method.
        if (clips.Count == 1)
            PlayFx(key);
        if (clips.Count < 2)
            return;

        // The key "Click" is stored under "OldSoundName_Click".
        string lastName = PreferenceStore.GetString(LastClipPrefix + key, "_");
        // Of clips a, b and c with b played last, a or c is drawn. Clips are told apart by name,
        // so when all share the last name none plays.
        if (clips.FindAll(other => other.Name != lastName).RandomElement() is not { } clip)
            return;

        PreferenceStore.SetString(LastClipPrefix + key, clip.Name);
        PlaySoundFx(clip, entry.Volume);
    }

    public void PlayLoopFx(string key)
    {
        var (clip, volume) = Pick(key);
        PlayLoop(clip, key, volume);
    }

    public void PlayLoopFx(SoundClip? clip, string key, float volume = 1) => throw new NotImplementedException();

    public void PlayLoop(SoundClip? clip, string key, float volume = 1)
    {
        // A key has at most one loop, so a repeated call leaves the running one alone. A loop
        // asked for while sound is off is dropped, not started later.
        if (CanPlay(clip) && !_fxLoop.ContainsKey(key))
            (_fxLoop[key] = CreateSound()).PlayLoop(clip, volume);
    }

    public void StopLoop(string key)
    {
        if (_fxLoop.Remove(key, out var loop))
            loop.StopLoop();
    }

    public void PlaySoundFx(SoundClip? clip, float volume = 1) => PlaySoundFxReturn(clip, volume);

    public SoundFx? PlaySoundFxReturn(SoundClip? clip, float volume = 1)
    {
        if (!CanPlay(clip))
            return null;

        var sound = CreateSound();
        sound.Play(clip, volume);
        return sound;
    }

    public IEnumerator PlaySoundFxIE(SoundClip? clip, Action? endAction, float volume = 1)
    {
        // A finished sound's object may soon be lent to another, which is no longer this one's business.
        var sound = PlaySoundFxReturn(clip, volume);
        // If Plays is 5 here, another loan makes it 6 and the wait ends.
        int play = sound?.Plays ?? 0;
        while (sound.IsLive() && sound.Plays == play && sound.AudioSource.IsPlaying)
            yield return null;

        endAction?.Invoke();
    }

    /// <summary>Forgets the sounds that are over.</summary>
    public void ReformateNull()
    {
        // Dictionary lets keys be removed during its enumeration, but adding one here would make
        // it throw.
        foreach (var (key, sound) in _playingClips)
            if (sound is not { AudioSource.IsPlaying: true })
                _playingClips.Remove(key);
    }

    /// <summary>Indexes the library and takes over from any earlier system, all in its first step.</summary>
    public IEnumerator WaitPool()
    {
        // Two entries with the key "Hit" become one list of two, from which GetRandomSound draws.
        foreach (var entries in (_library.Value?.GetAllSound() ?? []).GroupBy(entry => entry.Key))
            _nameToSoundList[entries.Key] = [.. entries];

        SoundPlayer.Initialize(this);
        _isInitialized = true;
        yield return null;
    }

    protected override void WhenCreated()
    {
        if (_keepAlive)
            Object.KeepAcrossScenes();

        StartRoutine(WaitPool());
    }

    // The player keeps its system, and a last "Click" may come after this one has gone.
    protected override void WhenDestroyed() => _isInitialized = false;

    /// <summary>
    /// An unknown key or invalid entry gives a null clip, which CanPlay turns away.
    /// </summary>
    private (SoundClip? Clip, float Volume) Pick(string key) =>
        GetRandomSound(key) is { } entry && entry.IsValid() ? (entry.Clips.RandomElement(), entry.Volume) : default;

    private bool CanPlay([NotNullWhen(true)] SoundClip? clip) =>
        _isInitialized && SoundPlayer.SoundEnabled && clip is not null;

    // As children the sounds last as long as the system does, so a change of level does not cut them off.
    private SoundFx CreateSound()
    {
        var sound = _factory.Create(_template);
        sound.Object.SetParent(Object);
        return sound;
    }
}
