/*
 * Starts a routine on each press, which adds a fixed step to Value every frame and clears it once
 * the tap duration is over. UpdateValue watches for the press, and OnTap starts the routine over
 * without resetting Value.
 */
using System.Collections;
using Quorvel.Engine.Input;

namespace Quorvel.Ostrel.Game.Input.Legacy;

/// <summary>A value that rises for a moment after each tap, and then drops to zero.</summary>
public class TapInputProvider : InputProviderBase<float, TapInputProvider>
{
    [Designer] private float _minumumTapDuration = 0.1f;
    [Designer] private float _tapSensetivityMultiplier = 1;

    private Routine? _routine;

    public float GetTapDuration() => _minumumTapDuration;

    public void SetTapDuration(float value) => _minumumTapDuration = value;

    public float GetTapMultiplier() => _tapSensetivityMultiplier;

    public void SetTapMultiplier(float value) => _tapSensetivityMultiplier = value;

    public override void OnPonterDown()
    {
        IsPointerDown = true;
        OnTap();
    }

    public override void UpdateValue()
    {
        if (Pointer.WasPressed)
            OnPonterDown();
    }

    public virtual void OnTap()
    {
        // Two routines at once would add double steps, and the first to finish would clear Value
        // under the other.
        StopTap();
        _routine = StartRoutine(IncreaseValueSmoothly());
    }

    public void StopTap() => _routine?.Stop();

    private IEnumerator IncreaseValueSmoothly()
    {
        float step = InputConfig.Instance.Sensetivity * _tapSensetivityMultiplier;
        float elapsed = 0;
        // With a duration of 0.1 and frames of 0.03, four steps are added before the clear; a
        // duration of zero adds none.
        while (elapsed < _minumumTapDuration)
        {
            Value += step;
            elapsed += Clock.Delta;
            yield return null;
        }

        ClearInput();
    }
}
