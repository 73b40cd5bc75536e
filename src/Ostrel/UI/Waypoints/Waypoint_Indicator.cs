/*
 * Follows the component's object with up to two canvas markers: a standard one, placed at the
 * object's projection or clamped to the screen's edge, and a ring at the screen's centre that
 * turns toward it. WhenEnabled finds the camera and canvas, and StartOrStopTracking creates or
 * discards the markers by the enable flags, there and in later frames. EveryFrame then measures
 * the distance, projects the position and hands it to PlaceParent and TurnRing. PlaceParent leaves
 * _parentOnScreen and _angle behind as shared state for drawing. WhenDisabled discards both
 * markers, so enabling again rebuilds them.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>Marks its object on the screen or, while that is out of sight, at the screen's edge toward it.</summary>
public sealed partial class Waypoint_Indicator : SceneComponent
{
    private IWaypointTemplateCreatingProcessor? _processor;
    private Camera? _mainCamera;
    private Canvas? _mainCanvas;
    private Image? _wpParent, _centeredParent;
    private Image _centeredIcon = null!;
    private bool _parentOnScreen;
    /// <summary>
    /// Whole units with the fraction cut off: 999.9 counts as 999. EveryFrame sets it before
    /// drawing, since NearnessWithin depends on it.
    /// </summary>
    private int _waypointDist;

    // In degrees, anticlockwise from the top of the screen.
    private float _angle;

    public static int ScreenHeight => (int)(Screen.Height * WaypointConfig.Instance.ScreenHeightMultiply);
    public static int ScreenWeight => (int)(Screen.Width * WaypointConfig.Instance.ScreenWeightMultiply);

    /// <summary>The object on the canvas that holds the sprite, the template's copy and the text.</summary>
    public SceneObject? Marker => _wpParent?.Object;

    public void SetTemplateIndicatorActivity(bool isActive) => enableObject = isActive;

    protected override void WhenCreated() => _processor = Object.Get<IWaypointTemplateCreatingProcessor>();

    protected override void WhenEnabled()
    {
        _mainCamera = Camera.Current ?? SceneDirector.Find<Camera>();
        if (_mainCamera is null)
        {
            Log.Error("Camera missing! Tessaline is looking for \"Camera.Main\" \n"
                + "Change the reference variable name on line 205 or make the variable public.", this);
        }

        _mainCanvas = SceneDirector.FindAll<Canvas>().Find(canvas => canvas.Name == _canvas_name);
        if (_mainCanvas is null)
        {
            Log.Error($"Canvas missing! Tessaline is looking for canvas titled \"{_canvas_name}\"\n"
                + $"Either rename your canvas to  \"{_canvas_name}\", or change the reference name in this script "
                + "on line 18, or make the canvas variable public.", this);
        }

        if (_mainCamera is not null && _mainCanvas is not null)
            StartOrStopTracking(nameof(WhenEnabled));
    }

    protected override void EveryFrame()
    {
        // The camera or canvas can go away after WhenEnabled found it, so both are checked again
        // before CreateParent or the projection uses them.
        if (!_mainCamera.IsLive() || !_mainCanvas.IsLive())
            return;

        StartOrStopTracking(nameof(EveryFrame));
        _waypointDist = (int)Vector3.Distance(_mainCamera.Object.Position, Object.Position);
        var projection = _mainCamera.WorldToScreen(Object.Position);

        if (_wpParent is not null)
        {
            PlaceParent(_wpParent, projection);
            ShowSprite(_wpParent.Object);
            ShowObject(_wpParent.Object);
            ShowText(_wpParent.Object);
        }

        if (_centeredParent is not null)
            TurnRing(_centeredParent, projection);
    }

    protected override void WhenDisabled()
    {
        StopStandardTracking();
        Discard(ref _centeredParent);
    }

    /// <summary>
    /// A target exactly at the centre has no direction, so straight down stands in. Without that,
    /// ClampToEdge would multiply zero by infinity and place the marker at NaN.
    /// </summary>
    private static Vector2 DirectionFrom(Vector2 centre, Vector3 projection)
    {
        // What lies behind the camera is projected mirrored about the centre.
        var direction = (projection.AsVector2() - centre) * (projection.Z < 0 ? -1 : 1);
        return direction == Vector2.Zero ? -Vector2.UnitY : direction;
    }

    /// <summary>
    /// Atan2 counts from the right-hand side, so 90 is taken off to count from the top: (0, 1)
    /// gives 0, (1, 0) gives -90 and (-1, 0) gives 90.
    /// </summary>
    private static float AngleOf(Vector2 direction) =>
        MathF.Atan2(direction.Y, direction.X) * Scalar.DegreesPerRadian - 90;

    /// <summary>
    /// The step only names the calling method in the warnings. Those come when a marker is created,
    /// not in each frame, because an existing parent skips the start.
    /// </summary>
    private void StartOrStopTracking(string step)
    {
        if (!enableStandardTracking)
            StopStandardTracking();
        else if (_wpParent is null)
            StartStandardTracking(step);

        if (!enableCenteredTracking)
            Discard(ref _centeredParent);
        else if (_centeredParent is null)
            StartCenteredTracking(step);
    }

    private void StartStandardTracking(string step)
    {
        _wpParent = CreateParent("-WP");
        if (_textDescription == "")
            _textDescription = Name;

        // After these two lines the sprites are either both set or both null, so the check below
        // needs to look at only one.
        _onScreenSprite ??= _offScreenSprite;
        _offScreenSprite ??= _onScreenSprite;
        if (enableSprite && _onScreenSprite is null)
        {
            Log.Warning($"Sprite Indicators are ENABLED, but NOT ASSIGNED on: {Name}\n"
                + $"Assign a Sprite to either On/Off Screen Sprite fields. - {step}", this);
        }

        _onScreenObject ??= _offScreenObject;
        _offScreenObject ??= _onScreenObject;
        if (enableObject && _onScreenObject is null)
        {
            Log.Warning($"Game Object Indicators are ENABLED, but NOT ASSIGNED on: {Name}\n"
                + "Assign a Game Object to either On/Off Screen Game Object fields.", this);
        }
    }

    private void StopStandardTracking()
    {
        // The sprite, copy and text sit under the parent, so their references are dropped with it
        // and the next start begins without them.
        Discard(ref _wpParent);
        (_sprite, _copy, _text) = (null, null, null);
    }

    private void StartCenteredTracking(string step)
    {
        _centeredParent = CreateParent("-Centered");
        _centeredIcon = CreatePart<Image>(_centeredParent.Object, "-Sprite");
        if (_onScreenCenteredSprite is null)
        {
            Log.Warning(
                $"Centered Tracking Sprite Missing on: {Name}\nAssign a Sprite to the Sprite field. - {step}", this);
        }
    }

    /// <summary>
    /// The pointer passes through the parent, so a marker does not block the UI beneath it. Its
    /// image starts disabled, and PlaceParent or TurnRing enables it if the box or ring is to be
    /// shown. The Id keeps the names of indicators with equal Names apart.
    /// </summary>
    private Image CreateParent(string kind)
    {
        var parent = CreatePart<Image>(_mainCanvas!.Object, "");
        parent.Name = $"{Name}{kind}{Object.Id}";
        parent.Object.Add<UIGroup>().BlocksPointer = false;
        parent.Enabled = false;
        return parent;
    }

    private void PlaceParent(Image parent, Vector3 projection)
    {
        _parentOnScreen = IsOnScreen(projection);
        parent.Object.Position = new Vector3(_parentOnScreen ? projection.AsVector2() : ClampToEdge(projection), 0);
        (parent.Enabled, parent.Color) = (_showBoundaryBox, _boundaryBoxColor);
        Resize(parent, _parentSize);
    }

    private bool IsOnScreen(Vector3 projection)
    {
        var half = _parentSize / 2 * Canvas.ScaleFactor;
        // Shifts the right-hand limit with the screen's width: at 1920 it is -46.08 + 22 = -24.08,
        // so with a half of 50 the projection's X must stay below 1845.92.
        float snapOffset = Screen.Width * -0.024f + 22;
        return projection.Z > 0
            && projection.X > half.X && projection.X < Screen.Width - half.X + snapOffset
            && projection.Y > half.Y && projection.Y < ScreenHeight - half.Y;
    }

    private Vector2 ClampToEdge(Vector3 projection)
    {
        var centre = new Vector2(Screen.Width, ScreenHeight) / 2;
        var direction = DirectionFrom(centre, projection);
        _angle = AngleOf(direction);

        // Finds how far the direction can be stretched before it meets the side limit and the top
        // or bottom limit; the smaller factor wins. On a 1920 by 1080 screen with an equal
        // reference size, full ScreenHeight and a parent of 100, the limits are about 909 and 489
        // from the centre. A direction of (1200, 300) then reaches 0.758 and 1.63, which puts the
        // marker near (1869, 767).
        var reach = centre * (new Vector2(0.999f) - _parentSize / Canvas.ReferenceSize) / Vector2.Abs(direction);
        return centre + direction * MathF.Min(reach.X, reach.Y);
    }

    private void TurnRing(Image ring, Vector3 projection)
    {
        var centre = Screen.Size / 2;
        (ring.Enabled, ring.Color) = (_showDiameter, _diameterColor);
        ring.Object.Position = new Vector3(centre, 0);
        Turn(ring.Object, AngleOf(DirectionFrom(centre, projection)));
        // A diameter above 15 is drawn at a tenth, so 400 gives an image of 40, while the icon
        // still stands at half the full diameter.
        Resize(ring, new Vector2(_diameterSize > 15 ? _diameterSize / 10 : _diameterSize));

        var look = CenteredLook;
        Paint(_centeredIcon, _onScreenCenteredSprite, look, NearnessWithin(_onScreenCenteredRange));
        // Relative to the ring, so the turn above carries the icon round with it.
        _centeredIcon.Object.LocalPosition = new Vector3(look.Offset, 0);
    }

    /// <summary>
    /// A distance of 250 within 1000 gives 0.75. Testing the range first also covers a range of 0,
    /// which would otherwise end in a division by zero.
    /// </summary>
    private float NearnessWithin(float range) => _waypointDist >= range ? 0 : 1 - _waypointDist / range;
}

/// <summary>Sits beside an indicator and is told of each copy that it makes of its templates.</summary>
public interface IWaypointTemplateCreatingProcessor
{
    void OnCreatedObject(SceneObject instance, bool isOnScreen);
}
