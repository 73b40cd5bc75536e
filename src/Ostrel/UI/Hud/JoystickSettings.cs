using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Input;
using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>Hides or stops the joystick for as long as its own object is shown.</summary>
public sealed class JoystickSettings : SceneComponent
{
    private static readonly List<JoystickSettings> _inForce = [];

    [Designer] public bool IsShow { get; set; }
    [Designer] public bool IsWork { get; set; }
    [Designer] public bool IsResetJoystickPos { get; set; }
    [Designer] public bool IsResetedWhenDisabled { get; set; }

    protected override void WhenEnabled()
    {
        _inForce.Add(this);
        Apply(IsShow, IsWork);
    }

    protected override void WhenDisabled()
    {
        _inForce.Remove(this);
        if (!IsResetedWhenDisabled)
            return;

        // A popup outlives the opening of its successor by the time it takes to hide.
        if (_inForce is [.., var successor])
            Apply(successor.IsShow, successor.IsWork);
        else
            Apply(isShown: true, isWorking: true);
    }

    private void Apply(bool isShown, bool isWorking)
    {
        if (Joystick.Instance.IfLive() is not { } joystick || joystick.Object.IsTearingDown)
            return;

        joystick.Object.Get<UIGroup>()?.Opacity = isShown ? 1 : 0;
        joystick.Enabled = isWorking;

        // Re-centring counts as a press, which would start a level that the player has just restarted.
        if (IsResetJoystickPos && !StartGamePopup.Instance.IsLive())
            joystick.ResetPos();
        if (!isWorking)
            joystick.OnPointerUp(Pointer.Position);
    }
}
