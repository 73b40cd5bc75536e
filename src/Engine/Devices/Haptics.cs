namespace Quorvel.Engine.Devices;

/// <summary>How hard a haptic tap is.</summary>
public enum HapticKind { LightImpact, MediumImpact, HeavyImpact }

/// <summary>The vibration motor. A desktop has none, so a pulse is timed and announced but not felt.</summary>
public static class Haptics
{
    private static double _endsAt;

    /// <summary>A pulse of this many milliseconds began.</summary>
    public static event Action<long>? Pulsed;

    public static bool IsVibrating => Clock.ExactRealTime < _endsAt;

    public static void Play(HapticKind kind) =>
        Vibrate(kind switch { HapticKind.LightImpact => 20, HapticKind.MediumImpact => 40, _ => 80 });

    /// <summary>Starts a pulse in place of the one that is running.</summary>
    public static void Vibrate(long milliseconds)
    {
        if (milliseconds <= 0)
            return;

        _endsAt = Clock.ExactRealTime + milliseconds / 1000.0;
        Pulsed?.Invoke(milliseconds);
    }

    public static void Cancel() => _endsAt = 0;
}
