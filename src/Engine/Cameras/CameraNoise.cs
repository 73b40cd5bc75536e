namespace Quorvel.Engine.Cameras;

/// <summary>Shakes a virtual camera's picture, leaving its object where it is.</summary>
public sealed class CameraNoise
{
    private static readonly Vector3 DegreesAtFullGain = new(1, 1, 0.5f);

    private float _phase;

    /// <summary>0 is still; 1 sways by about a degree.</summary>
    [Designer] public float AmplitudeGain { get; set; }

    /// <summary>Swings per second.</summary>
    [Designer] public float Frequency { get; set; } = 8;

    internal Viewpoint Shake(Viewpoint view, float seconds)
    {
        if (AmplitudeGain == 0)
            return view;

        _phase += seconds * Frequency;
        var sway = Wobble.At(_phase) * DegreesAtFullGain * AmplitudeGain;
        return view with { Rotation = view.Rotation * Quaternion.FromEuler(sway) };
    }
}
