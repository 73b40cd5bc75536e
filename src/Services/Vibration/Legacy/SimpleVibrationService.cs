using Quorvel.Engine.Devices;

namespace Quorvel.Services.Vibration.Legacy;

/// <summary>Runs the motor for a number of milliseconds that goes with each strength.</summary>
public sealed class SimpleVibrationService : IVibrationService
{
    [Designer] private long _lightDuration;
    [Designer] private long _mediumDuration;
    [Designer] private long _hardDuration;

    public void VibrateLight() => Haptics.Vibrate(_lightDuration);

    public void VibrateMedium() => Haptics.Vibrate(_mediumDuration);

    public void VibrateHard() => Haptics.Vibrate(_hardDuration);

    public void CancelAll() => Haptics.Cancel();
}
