using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;

namespace Quorvel.Engine.UI;

/// <summary>
/// The top of a tree of UI. On the screen it covers the window and scales its objects so that their positions are
/// pixels; in the world it is a sign that stands where its object does.
/// </summary>
[ObjectKey("canvas")]
public sealed class Canvas : SceneComponent
{
    /// <summary>The height that every window shows at least, however wide it is.</summary>
    public const float SafeHeight = 1440;

    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Pixels per unit of a screen canvas.</summary>
    public static float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / SafeHeight);

    /// <summary>Higher is in front. Every canvas in the world lies behind those on the screen.</summary>
    [Designer] public int Order { get; set; }

    [Designer] public bool InWorld { get; set; }

    /// <summary>In the world: the size of the rectangle.</summary>
    [Designer] public Vector2 Size { get; set; } = new(200, 100);

    /// <summary>In the world: the length of one unit of UI.</summary>
    [Designer] public float UnitLength { get; set; } = 0.01f;

    /// <summary>In the world: ignores the object's rotation and squarely faces the camera.</summary>
    [Designer] public bool FacesCamera { get; set; } = true;

    public Rect Rect => Rect.Around(Vector2.Zero, InWorld ? Size : Screen.Size / ScaleFactor);

    /// <summary>
    /// The pixel row, with y up, where the screen's own UI along the top begins. Every canvas in the world fades as it
    /// rises past it, so that none shows between the counters and buttons there, and it is gone once half of it is.
    /// </summary>
    public static float WorldCeiling { get; set; } = float.PositiveInfinity;

    internal static List<Canvas> Running { get; } = [];

    protected override void WhenEnabled()
    {
        Running.Add(this);
        Arrange();
    }

    protected override void WhenDisabled() => Running.Remove(this);

    /// <summary>Keeps the positions on the screen true for game code, also with no window.</summary>
    internal static void ArrangeScreen()
    {
        foreach (var canvas in Running)
        {
            if (!canvas.InWorld)
                canvas.Arrange();
        }
    }

    /// <summary>Whether a canvas in the world shows on some of these pixels now.</summary>
    public static bool IsWorldShownOn(Rect pixels)
    {
        foreach (var canvas in Running)
        {
            if (!canvas.InWorld || canvas.Object.Get<UIGroup>() is { Enabled: true, Opacity: 0 }
                || canvas.ProjectFromWorld() is not { } toScreen)
                continue;

            var sign = new UIPlace(canvas.Object, canvas.Rect, toScreen, default).ScreenRect;
            if (OpacityBelowCeiling(sign) > 0 && !sign.Intersect(pixels).IsEmpty)
                return true;
        }

        return false;
    }

    /// <summary>How much a sign in the world on these pixels shows beside the UI along the top of the screen.</summary>
    internal static float OpacityBelowCeiling(Rect pixels) =>
        1 - Scalar.Clamp01((pixels.Max.Y - WorldCeiling) / MathF.Max(pixels.Height, 1) * 2);

    /// <summary>The rectangle that an object offers to its children.</summary>
    internal static Rect? RectOf(SceneObject target) => target.Get<Canvas>()?.Rect ?? target.Get<UIRect>()?.Rect
        ?? (target.Parent is { } parent ? RectOf(parent) : null);

    /// <summary>Arranges the canvas and gives its way to the screen, unless it is out of sight.</summary>
    internal Matrix4x4? Show()
    {
        var fromWorld = InWorld ? ProjectFromWorld() : null;
        if (InWorld && fromWorld is null)
            return null;

        Arrange();
        return fromWorld ?? Object.Matrix;
    }

    private Matrix4x4? ProjectFromWorld()
    {
        var scale = Object.Scale * UnitLength;
        var reach = new Bounds(Object.Position, new Vector3((Size * scale.AsVector2()).Length()));
        if (Camera.Current?.View is not { } view || view.DepthOf(Object.Position) < view.Near || !view.Sees(reach))
            return null;

        var toView = Matrix4x4.CreateScale(scale);
        if (!FacesCamera)
            toView *= Matrix4x4.CreateFromQuaternion(view.Rotation.Inverted * Object.Rotation);

        toView.Translation = view.Rotation.Inverted * (Object.Position - view.Position);
        Vector2 middle = Screen.Size / 2, zoom = middle / view.Spread;
        return toView * new Matrix4x4(
            zoom.X, 0, 0, 0,
            0, zoom.Y, 0, 0,
            middle.X, middle.Y, 0, 1,
            0, 0, 0, 0);
    }

    private void Arrange()
    {
        if (!InWorld)
        {
            Object.Position = new Vector3(Screen.Size / 2, 0);
            Object.LocalScale = new Vector3(ScaleFactor / (Object.Parent?.Scale.X is > 0 and var above ? above : 1));
        }

        ArrangeChildren(Object, Rect);
    }

    private static void ArrangeChildren(SceneObject parent, Rect rect)
    {
        if (parent.Children.Count == 0)
            return;

        var layout = parent.Get<UILayout>() is { Enabled: true } found ? found : null;
        layout?.Begin(rect);
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsActiveSelf || child.Get<Canvas>() is not null)
                continue;

            var own = child.Get<UIRect>();
            ArrangeChildren(child, own?.Arrange(layout?.NextCell() ?? rect) ?? rect);
        }
    }
}
