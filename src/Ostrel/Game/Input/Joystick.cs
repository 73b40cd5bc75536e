using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.Game.Input;

/// <summary>The axes along which a joystick moves.</summary>
public enum AxisOptions { Both, Horizontal, Vertical }

/// <summary>A stick on the screen: the pointer's offset from its middle is the input, however far away.</summary>
public class Joystick : ExtendedSceneComponent<Joystick>
{
    private const float LongestInput = 100;
    private const float SnapDegrees = 22.5f;

    private Canvas? _canvas;

    /// <summary>How far the handle travels, in radii of the background.</summary>
    [Designer] public float HandleRange { get; set => field = MathF.Abs(value); } = 1;

    /// <summary>An offset of up to this many radii is no input.</summary>
    [Designer] public float DeadZone { get; set => field = MathF.Abs(value); }

    [Designer] public AxisOptions AxisOptions { get; set; }
    [Designer] public bool SnapX { get; set; }
    [Designer] public bool SnapY { get; set; }
    [Designer] public bool InverseX { get; set; }
    [Designer] public bool InverseY { get; set; }
    [Designer] public UIRect Background { get; private set; } = null!;
    [Designer] public UIRect Handle { get; private set; } = null!;

    public float Horizontal => SnapX ? Snap(Input.X) : InverseX ? -Input.X : Input.X;
    public float Vertical => SnapY ? Snap(Input.Y) : InverseY ? -Input.Y : Input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    private static Vector2 Input { get; set => field = value.Length() <= LongestInput ? value : Vector2.Zero; }

    /// <summary>The way over the water that a direction on the screen points.</summary>
    public static Vector3 DirectionToTopDownVector(Vector2 v) => new Vector3(-v.Y, 0, v.X).Normalized;

    public virtual void OnPointerDown(Vector2 position) => StartGamePopup.Instance.IfLive()?.Close();

    public virtual void OnDrag(Vector2 position)
    {
        var camera = _canvas is { InWorld: true } ? Camera.Main : null;
        var center = camera?.WorldToScreen(Background.Object.Position) ?? Background.Object.Position;
        var radius = Background.Size / 2;

        Input = (position - center.AsVector2()) / (radius * Canvas.ScaleFactor);
        Input *= AxisOptions switch
        {
            AxisOptions.Horizontal => Vector2.UnitX,
            AxisOptions.Vertical => Vector2.UnitY,
            _ => Vector2.One,
        };
        HandleInput(Input.Length(), Input.Normalized, radius, camera);
        Handle.Offset = Input * radius * HandleRange;
    }

    public virtual void OnPointerUp(Vector2 position) => Handle.Offset = Input = Vector2.Zero;

    /// <summary>Starts over as if the pointer had just been pressed where it is.</summary>
    public void ResetPos()
    {
        if (Pointer.IsDown)
            OnPointerUp(Pointer.Position);

        OnPointerDown(Pointer.Position);
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? cam)
    {
        if (magnitude <= DeadZone)
            Input = Vector2.Zero;
        else if (magnitude > 1)
            Input = normalised;
    }

    protected override void FirstFrame()
    {
        _canvas = Object.GetInParents<Canvas>();
        if (_canvas is null)
            Log.Error("The Joystick is not placed inside a canvas");

        Background.Pivot = Handle.Pivot = new Vector2(0.5f);
        Handle.Anchor = default;
        Handle.Offset = Vector2.Zero;

        if (StartGamePopup.Instance.IsLive())
            LockBackground();
        else
            BaseScreen.PopupOpened += OnPopupOpened;
    }

    protected override void EveryFrame()
    {
        if (Pointer.WasPressed)
            OnPointerDown(Pointer.Position);
        if (Pointer.WasReleased)
            OnPointerUp(Pointer.Position);
        if (Pointer.IsDown)
            OnDrag(Pointer.Position);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        BaseScreen.PopupOpened -= OnPopupOpened;
    }

    // The start popup's background must not swallow the press that steers.
    private static void LockBackground() => BaseScreen.CurrentBackground.IfLive()?.CanvasGroup.Interactable = false;

    // Eight ways: an axis counts once the stick leans far enough away from the other one.
    private static float Snap(float value) =>
        MathF.Abs(value) < Input.Length() * MathF.Sin(SnapDegrees * Scalar.RadiansPerDegree) ? 0 : MathF.Sign(value);

    private void OnPopupOpened(Popup popup)
    {
        if (popup is not StartGamePopup)
            return;

        LockBackground();
        BaseScreen.PopupOpened -= OnPopupOpened;
    }
}
