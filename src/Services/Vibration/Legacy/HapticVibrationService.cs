/*
 * Maps each strength to a haptic kind that a designer can change and hands it straight to the
 * engine's haptics, without consulting a preference or the time since the last one.
 */
using Quorvel.Engine.Devices;

namespace Quorvel.Services.Vibration.Legacy;

/// <summary>Plays each strength as a kind of haptic tap.</summary>
public sealed class HapticVibrationService : IVibrationService
{
    [Designer] private HapticKind _light = HapticKind.LightImpact;
    [Designer] private HapticKind _medium = HapticKind.MediumImpact;
    [Designer] private HapticKind _hard = HapticKind.HeavyImpact;

    public void VibrateLight() => Haptics.Play(_light);

    public void VibrateMedium() => Haptics.Play(_medium);

    public void VibrateHard() => Haptics.Play(_hard);

    public void CancelAll() => Haptics.Cancel();
}
