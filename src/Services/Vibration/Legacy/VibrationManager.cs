namespace Quorvel.Services.Vibration.Legacy;

/// <summary>The strength of a vibration.</summary>
public enum VibrationType { Light, Medium, Hard }

/// <summary>Vibrates through the configured service, if there is one, with no switch and no throttle.</summary>
public static class VibrationManager
{
    public static IVibrationService? GlobalService => VibrationConfig.Instance.Service;

    public static void VibrateLight() => GlobalService?.VibrateLight();

    public static void VibrateMedium() => GlobalService?.VibrateMedium();

    public static void VibrateHard() => GlobalService?.VibrateHard();

    public static void CancelAll() => GlobalService?.CancelAll();

    public static void Vibrate(VibrationType type)
    {
        switch (type)
        {
            case VibrationType.Light: VibrateLight(); break;
            case VibrationType.Medium: VibrateMedium(); break;
            case VibrationType.Hard: VibrateHard(); break;
        }
    }
}
