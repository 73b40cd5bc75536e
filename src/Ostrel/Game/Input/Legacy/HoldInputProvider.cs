/*
 * Times each press and, once it has lasted the tap duration, adds a step to Value every frame
 * until release. The press itself starts the inherited tap rise, so Value moves at once. A release
 * before that limit starts the tap rise over.
 */
using Quorvel.Engine.Input;

namespace Quorvel.Ostrel.Game.Input.Legacy;

/// <summary>A value that rises for as long as the pointer is held; a short press is a tap.</summary>
public sealed class HoldInputProvider : TapInputProvider
{
    [Designer] private float _holdSensetivityMultiplier = 1;

    private bool _isHeld;
    private float _pressedTime;

    public float GetHoldMultiplier() => _holdSensetivityMultiplier;

    public void SetHoldMultiplier(float value) => _holdSensetivityMultiplier = value;

    public override void OnPonterDown()
    {
        _pressedTime = 0;
        base.OnPonterDown();
    }

    public override void UpdateValue()
    {
        base.UpdateValue();
        if (Pointer.IsDown)
        {
            _pressedTime += Clock.Delta;
            _isHeld = _pressedTime >= GetTapDuration();
        }

        // Comes before the rise below, so that a release which clears Value adds nothing more.
        if (Pointer.WasReleased && _isHeld)
            ClearInput();
        else if (Pointer.WasReleased)
            OnTap();

        if (_isHeld)
        {
            // A tap rise left running would end in ClearInput and wipe the held value.
            StopTap();
            Value += InputConfig.Instance.Sensetivity * _holdSensetivityMultiplier;
        }
    }

    public override void OnTap()
    {
        _isHeld = false;
        base.OnTap();
    }

    public override void ClearInput()
    {
        base.ClearInput();
        _isHeld = false;
    }
}
