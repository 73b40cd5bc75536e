namespace Quorvel.Engine.Audio;

/// <summary>The raw tone of a layer.</summary>
public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>One instrument of a clip and what it plays. Times are in seconds, frequencies in hertz.</summary>
public sealed class SoundLayer
{
    public Wave Wave;
    public float Gain = 1;

    /// <summary>The frequency of the note "x".</summary>
    public float Pitch = 440;

    /// <summary>The factor by which a note's frequency changes from its start to its end.</summary>
    public float Sweep = 1;

    /// <summary>Bends the wave at this multiple of its pitch: whole numbers sound like wood, others metal.</summary>
    public float Ring;
    public float RingDepth = 1;

    /// <summary>How many times a second the loudness flutters.</summary>
    public float Flutter;

    public float Attack = 0.004f;
    public float Hold;
    public float Decay = 0.2f;

    public float LowPass = 9000;

    /// <summary>The factor by which <see cref="LowPass"/> changes from a note's start to its end.</summary>
    public float LowPassSweep = 1;
    public float HighPass = 25;

    /// <summary>When the first step is played.</summary>
    public float At;

    /// <summary>The steps, as <see cref="Score"/> reads them.</summary>
    public string Notes = "x";
    public float Step = 0.1f;
    public int Repeat = 1;

    /// <summary>How loud a note comes back, three steps later.</summary>
    public float Echo;
}
