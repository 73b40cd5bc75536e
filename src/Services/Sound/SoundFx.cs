using Quorvel.Engine.Audio;

namespace Quorvel.Services.Sound;

/// <summary>
/// One playing sound. After its clip, unless it loops, it goes back to the pool that lent it, or removes itself.
/// </summary>
public sealed class SoundFx : SceneComponent
{
    private const float Tail = 0.1f;

    // In real time, since a clip takes its time whatever the game's time scale is.
    private float _endsAt = float.PositiveInfinity;

    public SoundSource AudioSource => field ??= Object.Require<SoundSource>();

    /// <summary>How many clips this object has been given; one that is lent again counts on.</summary>
    internal int Plays { get; private set; }

    internal SoundPool? Pool { get; set; }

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
        Plays++;
        _endsAt = Clock.RealTime + clip.Length + Tail;
    }

    public void PlayLoop(SoundClip clip, float volume)
    {
        (AudioSource.Clip, AudioSource.Volume, AudioSource.Loops) = (clip, volume, true);
        AudioSource.Play();
        Plays++;
        _endsAt = float.PositiveInfinity;
    }

    public void StopLoop() => KillSoundFx();

    public void KillSoundFx()
    {
        if (Pool is { } pool)
            pool.Take(this);
        else
            Object.Destroy();
    }

    public void UpdateSound() => AudioSource.IsMuted = !SoundPlayer.SoundEnabled;

    // Also when lent again, since the switch may have changed while it was put away.
    protected override void WhenEnabled() => UpdateSound();

    // Timed here rather than by a routine for each sound, since a fight plays several a second.
    protected override void EveryFrame()
    {
        if (Clock.RealTime >= _endsAt)
            KillSoundFx();
    }
}
