using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.Game.Input;

/// <summary>A joystick that appears under the press. A press on a button is left to the button.</summary>
public sealed class FloatingJoystick : Joystick
{
    private bool _isLeftToUI;

    public override void OnPointerDown(Vector2 position)
    {
        // Under the start popup the only button is its background.
        _isLeftToUI = UIPointer.IsHeldByUI && !StartGamePopup.Instance.IsLive();
        base.OnPointerDown(position);
    }

    public override void OnDrag(Vector2 position)
    {
        if (_isLeftToUI)
            return;

        if (!Background.Object.IsActiveSelf)
        {
            Background.Object.SetActive(true);
            Background.Object.Position = new Vector3(position, 0);
        }

        base.OnDrag(position);
    }

    public override void OnPointerUp(Vector2 position)
    {
        base.OnPointerUp(position);
        Background.Object.SetActive(false);
        _isLeftToUI = false;
    }

    // It would miss a release while it is off.
    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        OnPointerUp(Pointer.Position);
    }
}
