/*
 * Watches the pointer in each frame and, on a press that the UI has not claimed, casts a ray from
 * the main camera to see whether it meets this object. The ray is the last test, so it is cast
 * only in a frame with a valid press. Click then runs the feedback before the listeners.
 */
using Quorvel.Engine.Animation;
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Engine.Physics;
using Quorvel.Engine.UI;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.UI.Widgets;

/// <summary>A button in the world, pressed through the collider on its own object.</summary>
public sealed class Button3D : SceneComponent
{
    private const string AvailableStateName = "Click";
    private const string UnavailableStateName = "Unavailable";
    private const string ClickAnim = "Click";
    private const string ClickSoundName = "Click";

    [Designer] private Label _text = null!;
    [Designer] private Animator _animator = null!;
    [Designer] private readonly EventList _clickEvent = new();
    [Designer] private bool _isEnable;

    /// <summary>
    /// Reused by each cast to avoid allocating; it has room for five hits.
    /// </summary>
    private readonly CastHit[] _raycastHits = new CastHit[5];

    public event Action? OnClicked;

    public void SetEnable(bool isEnable)
    {
        _isEnable = isEnable;
        _animator.Play(isEnable ? AvailableStateName : UnavailableStateName);
    }

    public void SetText(string newText) => _text.Text = newText;

    protected override void EveryFrame()
    {
        // A press that the UI took may already have sent away what covered this button.
        if (_isEnable && Pointer.WasPressed && !UIPointer.IsHeldByUI && !UIPointer.IsOverUI && IsUnderPointer())
            Click();
    }

    private bool IsUnderPointer()
    {
        int count = PhysicsWorld.Raycast(Camera.Main.ScreenRay(Pointer.Position), _raycastHits);
        // Entries past the count are left over from earlier casts. A hit at any depth counts, not
        // just the nearest.
        return _raycastHits.Take(count).Any(hit => hit.Object == Object);
    }

    /// <summary>
    /// Subscribers from code run before the designer's events, so an exception in one of them keeps
    /// the latter from running.
    /// </summary>
    private void Click()
    {
        _animator.Play(ClickAnim);
        SoundPlayer.PlaySoundFx(ClickSoundName);
        OnClicked?.Invoke();
        _clickEvent.Invoke();
    }
}
