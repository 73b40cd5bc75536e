/*
 * Plays an amplitude curve into the camera's noise, started and stopped by events, with the end of
 * the game stopping it too.
 */
using System.Collections;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>Shakes a camera on request. It runs in real time, so also through a pause.</summary>
public sealed class PlayerDeathCameraShake : VirtualCameraComponent
{
    [Designer] private Curve _amplitudeByRealTime = null!;

    private Routine? _shakeRoutine;

    public void StartShake()
    {
        // Ends a running shake first, or two routines would write the same gain.
        StopShake();
        _shakeRoutine = StartRoutine(Shake());
    }

    public void StopShake()
    {
        _shakeRoutine?.Stop();
        // A stopped routine never reaches its own closing reset, so the gain is cleared here.
        Camera.Noise.AmplitudeGain = 0;
    }

    protected override void WhenCreated()
    {
        EventManager.Add(GameStatesEM.EndGame, StopShake).AddTo(Subscriptions);
        EventManager.Add(CameraEM.StopShake, StopShake).AddTo(Subscriptions);
        EventManager.Add(CameraEM.StartShake, StartShake).AddTo(Subscriptions);
    }

    private IEnumerator Shake()
    {
        // The last key's time is the length of the shake.
        for (float elapsed = 0; elapsed < _amplitudeByRealTime.Keys[^1].Time; elapsed += Clock.RealDelta)
        {
            yield return null;
            Camera.Noise.AmplitudeGain = _amplitudeByRealTime.Evaluate(elapsed);
        }

        Camera.Noise.AmplitudeGain = 0;
    }
}
