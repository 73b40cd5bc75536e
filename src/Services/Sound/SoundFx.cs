using System.Collections;
using Quorvel.Engine.Audio;

namespace Quorvel.Services.Sound;

/// <summary>One playing sound. It removes itself after its clip, unless it loops.</summary>
public sealed class SoundFx : SceneComponent
{
    private const float Tail = 0.1f;

    public SoundSource AudioSource => field ??= Object.Require<SoundSource>();

    public void Play(SoundClip? clip, float volume)
    {
        if (clip is null)
            return;

        (AudioSource.Volume, AudioSource.Loops) = (volume, false);
        Play(clip);
    }

    public void Play(SoundClip? clip)
    {
        if (clip is null)
            return;

        AudioSource.Clip = clip;
        AudioSource.Play();
        StartRoutine(KillAfter(clip.Length + Tail));
    }

    public void PlayLoop(SoundClip clip, float volume)
    {
        (AudioSource.Clip, AudioSource.Volume, AudioSource.Loops) = (clip, volume, true);
        AudioSource.Play();
    }

    public void StopLoop() => KillSoundFx();

    public void KillSoundFx() => Object.Destroy();

    public void UpdateSound() => AudioSource.IsMuted = !SoundPlayer.SoundEnabled;

    protected override void WhenCreated() => UpdateSound();

    // A clip takes its time whatever the game's time scale is.
    private IEnumerator KillAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        KillSoundFx();
    }
}
