/*
 * Gates every haptic request through static state that a scene component prepares. Init copies the
 * stored preference into memory, WhenCreated makes the shared timer and EveryFrame advances it.
 * Vibrate plays only when the switch, the device level and the timer all allow it, then restarts
 * the timer.
 */
using Quorvel.Engine.Devices;
using Quorvel.Engine.Storage;
using Timer = Quorvel.Foundation.Timing.Timer;

namespace Quorvel.Services.Vibration;

/// <summary>Plays the game's vibrations while the player wants them, and drops those that follow too closely.</summary>
public sealed class GameVibrationManager : SceneComponent
{
    public const string PrefsKey = "Vibration.enabled";

    private const int LastLevelWithoutVibration = 8;

    private static Timer? _delayTimer;
    private static bool _isActive;
    private static bool _isVibrationAvailable = true;

    [Designer] private float _vibrationMinTime = 0.16f;

    public static event Action<bool>? StateUpdated;

    public static int VibrationEnabledPersistent
    {
        get => PreferenceStore.GetInt(PrefsKey, 1);
        set => PreferenceStore.SetInt(PrefsKey, value);
    }

    [StartUp(StartUpPhase.AfterFirstScene)]
    public static void Init() => _isActive = VibrationEnabledPersistent != 0;

    public static void Vibrate(HapticKind type)
    {
        // Comparing with true makes a missing timer count as unfinished, so nothing plays before
        // WhenCreated has run. A refused request is dropped, not queued, and does not restart the
        // timer.
        if (!_isActive || !_isVibrationAvailable || _delayTimer?.IsFinish() != true)
            return;

        Log.Info("Vibration!");
        Haptics.Play(type);
        _delayTimer.Reload();
    }

    /// <summary>
    /// Vibrate reads only the in-memory switch, so both copies change together, before listeners
    /// hear of it.
    /// </summary>
    public static void SetActive(bool state)
    {
        VibrationEnabledPersistent = state ? 1 : 0;
        _isActive = state;
        StateUpdated?.Invoke(state);
    }

    public static void ChangeTime(float time) => _delayTimer?.ChangeInitTime(time);

    public static void CancelAll() => Haptics.Cancel();

    public int GetSDKLevel() => Device.ApiLevel;

    protected override void WhenCreated()
    {
        _delayTimer = new Timer(_vibrationMinTime);
        if (GetSDKLevel() <= LastLevelWithoutVibration)
            _isVibrationAvailable = false;
    }

    protected override void EveryFrame() => _delayTimer!.Update(Clock.Delta);
}
