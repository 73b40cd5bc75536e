namespace Quorvel.Services.Vibration.Legacy;

/// <summary>A way of vibrating at three strengths.</summary>
public interface IVibrationService
{
    void VibrateLight();

    void VibrateMedium();

    void VibrateHard();

    void CancelAll();
}
