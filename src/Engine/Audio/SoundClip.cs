namespace Quorvel.Engine.Audio;

/// <summary>A sound described as layers of notes. It is synthesised off the frame when first heard.</summary>
[AssetFolder("Sounds")]
public sealed class SoundClip : DataAsset
{
    [Designer] private List<SoundLayer> _layers = null!;

    /// <summary>How loud the loudest sample is, from 0 to 1.</summary>
    [Designer] private float _peak = 0.5f;

    /// <summary>Whether the clip ends with its last step, and what still rings then is heard over its start.</summary>
    [Designer] private bool _isLoop;

    private Score[] _scores = [];
    private Task<float[]>? _samples;

    /// <summary>How many playings may overlap.</summary>
    [Designer] public int MaxVoices { get; private set; } = 3;

    /// <summary>A playing that follows another within this many seconds is not heard.</summary>
    [Designer] public float MinGap { get; private set; } = 0.04f;

    /// <summary>How many semitones up or down a playing may stray, so that repeats do not drone.</summary>
    [Designer] public float Detune { get; private set; }

    /// <summary>The length in seconds.</summary>
    public float Length { get; private set; }

    /// <summary>The mono samples, at the mixer's rate. They are made once and shared.</summary>
    public Task<float[]> Synthesise() => _samples ??= Task.Run(() => Synthesiser.Render(_scores, Length, _peak));

    protected override void WhenLoaded()
    {
        _scores = [.. _layers.Select(layer => new Score(layer))];
        Length = _scores.Max(score => _isLoop ? score.LoopLength : score.Length);
    }
}
