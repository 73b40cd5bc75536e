/*
 * Lays out nine objects around the local origin from one width and depth. Setting Value, baking
 * and, if IsChangeOnStart is set, the first frame all lead to ApplyValue, which scales and places
 * the parts. ResizeTo sets Value at each step of a tween, so processors and listeners follow the
 * growth as it runs.
 */
using Quorvel.Engine.Tweens;

namespace Quorvel.Ostrel.Game.Layout;

/// <summary>A frame of a centre, four sides and four corners that grows without stretching its borders.</summary>
public sealed class SlicedObject9Side : TransformToolBase
{
    [Designer] private SlicedObject9SideParams _value;

    private Tween? _resizing;

    public event Action? ValueChanged;

    [Designer] public SceneObject CenterObject { get; set; } = null!;
    [Designer] public SceneObject Left { get; set; } = null!;
    [Designer] public SceneObject Right { get; set; } = null!;
    [Designer] public SceneObject Forward { get; set; } = null!;
    [Designer] public SceneObject Backward { get; set; } = null!;
    [Designer] public SceneObject LeftForwardCorner { get; set; } = null!;
    [Designer] public SceneObject RightForwardCorner { get; set; } = null!;
    [Designer] public SceneObject LeftBackwardCorner { get; set; } = null!;
    [Designer] public SceneObject RightBackwardCorner { get; set; } = null!;
    [Designer] public bool IsChangeOnStart { get; set; }

    public SlicedObject9SideParams Value
    {
        get => _value;
        set => ApplyValue(_value = value);
    }

    /// <summary>
    /// Grows from the present size, in place of any resizing that still runs; with no duration, at once.
    /// </summary>
    public void ResizeTo(SlicedObject9SideParams target, float duration, Ease ease)
    {
        var start = Value;
        // Two tweens would otherwise write Value in turn, each from its own start.
        _resizing?.Kill();
        if (duration <= 0)
            Value = target;
        else
        {
            // Lerp clamps the share, so an ease that overshoots to 1.1 still stops at the target.
            _resizing = Tween.Value(this, 0, 1, duration,
                share => Value = SlicedObject9SideParams.Lerp(start, target, share)).WithEase(ease);
        }
    }

    /// <summary>
    /// Does not store the size: Value changes only through its setter, and listeners that read
    /// Value depend on that.
    /// </summary>
    public void ApplyValue(SlicedObject9SideParams value)
    {
        var (width, depth) = value;
        // With a width of 6 and a depth of 4, Right lies at x = 3 and the right forward corner at
        // (3, 0, 2). The corners are only moved, never scaled.
        var right = new Vector3(width / 2, 0, 0);
        var forward = new Vector3(0, 0, depth / 2);

        CenterObject.LocalScale = new Vector3(width, 1, depth);
        Left.LocalScale = Right.LocalScale = new Vector3(1, 1, depth);
        Forward.LocalScale = Backward.LocalScale = new Vector3(width, 1, 1);
        (Left.LocalPosition, Right.LocalPosition) = (-right, right);
        (Forward.LocalPosition, Backward.LocalPosition) = (forward, -forward);
        (LeftForwardCorner.LocalPosition, RightForwardCorner.LocalPosition) = (forward - right, forward + right);
        (LeftBackwardCorner.LocalPosition, RightBackwardCorner.LocalPosition) = (-forward - right, right - forward);

        // Processors go first, so that listeners find the layout already adjusted.
        RunProcessors();
        ValueChanged?.Invoke();
    }

    protected override void Bake() => ApplyValue(_value);

    protected override void FirstFrame()
    {
        if (IsChangeOnStart)
            ApplyValue(_value);
    }
}
