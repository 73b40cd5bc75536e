namespace Quorvel.Engine.Audio;

/// <summary>Plays one clip at a time, in real time. With no sound card it is silent and takes just as long.</summary>
public sealed class SoundSource : SceneComponent
{
    [Designer] private bool _playWhenEnabled;
    [Designer] private float _volume = 1;
    [Designer] private bool _isMuted;
    [Designer] private bool _loops;

    private Voice? _voice;
    private float _length;
    private double _endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [Shorthand] public SoundClip? Clip { get; set; }

    public float Volume
    {
        get => _volume;
        set => Set(ref _volume, value);
    }

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted
    {
        get => _isMuted;
        set => Set(ref _isMuted, value);
    }

    /// <summary>Switched off in mid-play, the clip is played to its end.</summary>
    public bool Loops
    {
        get => _loops;
        set
        {
            if (!IsPlaying)
                _length = 0;
            else if (_endsAt < Clock.ExactRealTime)
                _endsAt += Math.Ceiling((Clock.ExactRealTime - _endsAt) / _length) * _length;

            Set(ref _loops, value);
        }
    }

    public bool IsPlaying => _length > 0 && (_loops || Clock.ExactRealTime < _endsAt);

    private float HeardVolume => _isMuted ? 0 : Scalar.Clamp01(_volume);

    /// <summary>Plays the clip from its start. Does nothing without a clip, or while disabled.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !Object.IsActive)
            return;

        _length = Clip.Length;
        _endsAt = Clock.ExactRealTime + _length;
        _voice = App.Platform.Mixer?.Start(Clip, HeardVolume, _loops);
    }

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _length) = (null, 0);
    }

    protected override void WhenEnabled()
    {
        if (_playWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        if (_voice is not null)
            (_voice.Volume, _voice.Loops) = (HeardVolume, _loops);
    }
}
