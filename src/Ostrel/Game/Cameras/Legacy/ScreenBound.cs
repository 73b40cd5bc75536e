/*
 * Casts the screen's corners onto the water each frame and keeps the result as a Bound, which
 * static members serve to callers. They read the component created last, and throw when it is not
 * live. Between frames the cached shape is used, so a camera moved since the last measurement
 * counts only after the next one, which RecalculateBound can force.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Foundation.Geometry;

namespace Quorvel.Ostrel.Game.Cameras.Legacy;

/// <summary>The patch of water that the screen shows, without a band along its top.</summary>
public sealed class ScreenBound : SceneComponent
{
    private static ScreenBound? _instance;

    [Designer] private Camera _mainCamera = null!;
    [Designer] private float _offset = 0.85f;
    [Designer] private ZOffsetMode _cameraZOffsetMode;
    [Designer] private float _cameraZOffsetValue;

    private Bound? _bound;

    /// <summary>Where the depth of a screen point comes from.</summary>
    public enum ZOffsetMode { MinusPos, Pos, Value }

    /// <summary>
    /// Measures on demand only while nothing is cached, as when a caller asks before this
    /// component's first frame.
    /// </summary>
    public static Bound GetBound => _instance.IsLive()
        ? _instance._bound ?? _instance.Measure()
        : throw new InvalidOperationException("Screen bound instacne not found");

    public static void RecalculateBound() =>
        (_instance.IfLive() ?? throw new InvalidOperationException("Screen bound instance not found")).Measure();

    public static bool IsContainTopDown(Vector3 position)
    {
        // The four corners need not form a rectangle on the water, so the patch is cut along the
        // diagonal from left-up to right-down, and a point is inside if either triangle holds it.
        // Height is dropped: only X and Z are compared.
        var bound = GetBound;
        return IsInHalf(bound.LeftDownBound) || IsInHalf(bound.RightUpBound);

        bool IsInHalf(Vector3 corner) => GeometryUtils.IsPointInTriangle(
            Flat(position), Flat(bound.LeftUpBound), Flat(corner), Flat(bound.RightDownBound));

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }

    // The ray through a pixel is the same at every depth.
    public static Vector3 ScreenToWorld(Camera camera, float x, float y) =>
        CameraBound.GetWorldPosition(camera, new Vector2(x, y));

    public float GetCameraZOffset(Camera camera) => _cameraZOffsetMode switch
    {
        ZOffsetMode.MinusPos => -camera.Object.Position.Z,
        ZOffsetMode.Pos => camera.Object.Position.Z,
        ZOffsetMode.Value => _cameraZOffsetValue,
        _ => throw new ArgumentOutOfRangeException(nameof(_cameraZOffsetMode)),
    };

    protected override void WhenCreated() => _instance = this;

    protected override void EveryFrame() => Measure();

    protected override void DrawGizmos()
    {
        var bound = Measure();
        Vector3[] corners = [bound.LeftDownBound, bound.RightDownBound, bound.RightUpBound, bound.LeftUpBound];
        for (int i = 0; i < corners.Length; i++)
        {
            Gizmos.Sphere(corners[i], 1, Color.Blue);
            // The modulo closes the outline: after corner 3 comes 4 % 4 = 0. This needs the
            // corners listed in order around the patch.
            Gizmos.Line(corners[i], corners[(i + 1) % corners.Length], Color.Blue);
        }
    }

    private Bound Measure()
    {
        // Arguments are fractions of the screen, with y rising from the bottom. With an offset of
        // 0.85 on a screen 1000 pixels high, the upper corners lie at 850, and the unscaled pair
        // at 1000.
        _bound = new Bound(At(0, 0), At(1, 0), At(0, _offset), At(1, _offset), At(0, 1), At(1, 1));
        return _bound.Value;

        Vector3 At(float x, float y) => ScreenToWorld(_mainCamera, x * Screen.Width, y * Screen.Height);
    }

    /// <summary>The corners on the water; the unscaled ones are the screen's very top.</summary>
    public readonly record struct Bound(
        Vector3 LeftDownBound, Vector3 RightDownBound, Vector3 LeftUpBound, Vector3 RightUpBound,
        Vector3 LeftUpBoundUnscaled, Vector3 RightUpBoundUnscaled);
}
