namespace Quorvel.Engine.Audio;

/// <summary>One sounding of a layer: when, how high, how loud, and how long at full loudness.</summary>
internal readonly record struct Note(float Start, float Pitch, float Gain, float Hold);

/// <summary>
/// Reads a layer's steps: a note ("C4", "F#3", "Bb5"), a chord ("C4+E4"), the layer's own pitch ("x"),
/// a rest (".") or one more step of the note before ("-"). Bar lines ("|") are for the eye.
/// </summary>
internal sealed class Score
{
    private const int EchoSteps = 3;
    private const string Semitones = "C D EF G A B";

    public Score(SoundLayer layer)
    {
        string[] bars = layer.Notes.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        string[] steps = [.. Enumerable.Repeat(bars, layer.Repeat).SelectMany(step => step)];
        Layer = layer;
        LoopLength = layer.At + steps.Length * layer.Step;

        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-") continue;

            int held = steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            foreach (string name in steps[i].Split('+'))
                Add(new Note(layer.At + i * layer.Step, PitchOf(name), layer.Gain, layer.Hold + held * layer.Step));
        }
    }

    public SoundLayer Layer { get; }

    public List<Note> Notes { get; } = [];

    /// <summary>When the last step is over.</summary>
    public float LoopLength { get; }

    /// <summary>When the last note has died away.</summary>
    public float Length { get; private set; }

    public float LengthOf(Note note) => Layer.Attack + note.Hold + Layer.Decay;

    private void Add(Note note)
    {
        Notes.Add(note);
        if (Layer.Echo > 0)
            Notes.Add(note with { Start = note.Start + EchoSteps * Layer.Step, Gain = note.Gain * Layer.Echo });

        Length = MathF.Max(Length, Notes[^1].Start + LengthOf(note));
    }

    private float PitchOf(string name)
    {
        if (name == "x") return Layer.Pitch;
        if (name is not ([>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8']))
            throw new FormatException($"'{name}' is not a note; write one such as C4, F#3 or Bb5.");

        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveC0 = (name[^1] - '0') * 12 + Semitones.IndexOf(name[0]) + accidental;
        return 440 * MathF.Pow(2, (aboveC0 - 57) / 12f);
    }
}
