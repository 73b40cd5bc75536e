namespace Quorvel.Engine.Audio;

/// <summary>Sums what is playing into one mono stream that neither piles up nor clips.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 44100;
    public const float Ceiling = 0.9f;

    private const int MaxVoices = 20;
    private const float RecoveryPerSample = 3f / SampleRate;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    // Not the game's random source: play must go the same way with and without a sound card.
    private readonly Random _detune = new(1);
    private long _samplesMixed;
    private float _limit = 1;

    /// <summary>Fills the buffer with the next samples. Any thread may call it.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
                if (!_voices[i].AddTo(output)) _voices.RemoveAt(i);

            _samplesMixed += output.Length;
        }

        foreach (ref float sample in output)
        {
            _limit = MathF.Min(MathF.Min(1, _limit + RecoveryPerSample), Ceiling / MathF.Abs(sample));
            sample *= _limit;
        }
    }

    /// <summary>Starts a voice, in place of the oldest if need be; none when the clip has only just begun.</summary>
    internal Voice? Start(SoundClip clip, float volume, bool loops)
    {
        lock (_lock)
        {
            if (!loops && !MakeRoomFor(clip)) return null;

            float speed = MathF.Pow(2, clip.Detune * (_detune.NextSingle() * 2 - 1) / 12);
            _voices.Add(new Voice(clip, speed, volume, loops, _samplesMixed));
            return _voices[^1];
        }
    }

    private bool MakeRoomFor(SoundClip clip)
    {
        Voice? oldest = null, oldestOfClip = null;
        int all = 0, ofClip = 0;
        foreach (var voice in _voices)
        {
            if (voice.Loops || voice.IsStopped) continue;

            all++;
            oldest ??= voice;
            if (voice.Clip != clip) continue;
            if (_samplesMixed - voice.StartedAt < clip.MinGap * SampleRate) return false;

            ofClip++;
            oldestOfClip ??= voice;
        }

        if (ofClip >= clip.MaxVoices) oldestOfClip?.Stop();
        else if (all >= MaxVoices) oldest?.Stop();
        return true;
    }
}
