namespace Quorvel.Engine.Audio;

/// <summary>One playing of a clip in the mixer. The game sets it; the sound card's thread reads it.</summary>
internal sealed class Voice(SoundClip clip, float speed, float volume, bool loops, long startedAt)
{
    // Loudness moves over about 20 ms, because a jump is heard as a click.
    private const float FadePerSample = 50f / SoundMixer.SampleRate;

    private readonly Task<float[]> _samples = clip.Synthesise();
    private double _position;
    private float? _gain;

    public SoundClip Clip => clip;

    public long StartedAt => startedAt;

    public float Volume { get; set; } = volume;

    public bool Loops { get; set; } = loops;

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;

    /// <summary>Adds the next stretch to the output, and answers whether there is more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!_samples.IsCompletedSuccessfully) return !IsStopped && !_samples.IsFaulted;

        float[] samples = _samples.Result;
        float target = IsStopped ? 0 : Volume;
        float gain = _gain ?? target;
        foreach (ref float sample in output)
        {
            if (_position >= samples.Length)
            {
                if (!Loops) return false;
                _position %= samples.Length;
            }

            int index = (int)_position;
            float next = samples[(index + 1) % samples.Length];
            gain += Math.Clamp(target - gain, -FadePerSample, FadePerSample);
            sample += gain * float.Lerp(samples[index], next, (float)(_position - index));
            _position += speed;
        }

        _gain = gain;
        return !IsStopped || gain > 0;
    }
}
