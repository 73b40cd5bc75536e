namespace Quorvel.Engine.Audio;

/// <summary>Turns scores into mono samples. The same description always gives the same samples.</summary>
internal static class Synthesiser
{
    private const int Rate = SoundMixer.SampleRate;

    /// <summary>What rings past the end comes round to the start, so that a loop has no seam.</summary>
    public static float[] Render(IEnumerable<Score> scores, float length, float peak)
    {
        var samples = new float[Math.Max(1, (int)MathF.Ceiling(length * Rate))];
        var noise = new Random(1);
        foreach (var score in scores)
        {
            // A tune plays few different notes many times over.
            var tones = new Dictionary<(float, float), float[]>();
            foreach (var note in score.Notes)
            {
                if (!tones.TryGetValue((note.Pitch, note.Hold), out float[]? tone))
                    tones[(note.Pitch, note.Hold)] = tone = RenderNote(score, note, noise);

                int start = (int)(note.Start * Rate);
                for (int i = 0; i < tone.Length; i++)
                    samples[(start + i) % samples.Length] += tone[i] * note.Gain;
            }
        }

        float loudest = MathF.Max(samples.Max(), -samples.Min());
        for (int i = 0; loudest > 0 && i < samples.Length; i++)
            samples[i] *= peak / loudest;

        return samples;
    }

    private static float[] RenderNote(Score score, Note note, Random noise)
    {
        var layer = score.Layer;
        var tone = new float[(int)(score.LengthOf(note) * Rate)];
        Filter treble = new(), rumble = new();
        float phase = 0, ringPhase = 0;
        for (int i = 0; i < tone.Length; i++)
        {
            float time = (float)i / Rate, progress = (float)i / tone.Length;
            float loudness = Envelope(layer, note, time);
            float turn = note.Pitch * MathF.Pow(layer.Sweep, progress) / Rate;
            phase = Fraction(phase + turn);
            ringPhase = Fraction(ringPhase + turn * layer.Ring);

            // The ring dies faster than the note, as the overtones of anything struck do.
            float bend = layer.RingDepth * loudness * loudness * MathF.Sin(ringPhase * MathF.Tau) / MathF.Tau;
            float sample = Oscillate(layer.Wave, Fraction(phase + bend), turn, noise);
            sample = treble.LowPass(sample, layer.LowPass * MathF.Pow(layer.LowPassSweep, progress));
            sample -= rumble.GentleLowPass(sample, layer.HighPass);
            tone[i] = sample * loudness * (0.65f + 0.35f * MathF.Cos(time * layer.Flutter * MathF.Tau));
        }

        return tone;
    }

    private static float Envelope(SoundLayer layer, Note note, float time)
    {
        if (time < layer.Attack) return time / layer.Attack;

        float decaying = time - layer.Attack - note.Hold;
        if (decaying <= 0) return 1;

        float left = MathF.Max(0, 1 - decaying / layer.Decay);
        return left * left * left;
    }

    private static float Oscillate(Wave wave, float phase, float turn, Random noise) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 4 * MathF.Abs(Fraction(phase + 0.75f) - 0.5f) - 1,
        Wave.Square => Saw(Fraction(phase + 0.5f), turn) - Saw(phase, turn),
        Wave.Saw => Saw(phase, turn),
        _ => noise.NextSingle() * 2 - 1,
    };

    // The drop is rounded over a sample on either side; a sheer one would fold back as a whistle.
    private static float Saw(float phase, float turn)
    {
        float justAfter = MathF.Max(0, 1 - phase / turn), justBefore = MathF.Max(0, 1 - (1 - phase) / turn);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>A low-pass filter that stays stable while its cutoff moves.</summary>
    private struct Filter
    {
        private float _first, _second;

        public float GentleLowPass(float sample, float cutoff) => _first += Share(cutoff) * (sample - _first);

        public float LowPass(float sample, float cutoff) =>
            _second += Share(cutoff) * (GentleLowPass(sample, cutoff) - _second);

        private static float Share(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / Rate);
    }
}
