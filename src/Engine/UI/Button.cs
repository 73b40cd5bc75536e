namespace Quorvel.Engine.UI;

/// <summary>A rectangle that gives way under the pointer and raises a click. Locked, it turns grey.</summary>
[ObjectKey("button")]
public sealed class Button : SceneComponent, IPointerTarget
{
    private const float SqueezeSeconds = 0.08f;

    private bool _isPressed;
    private float _releasedAt = float.NegativeInfinity;

    [Shorthand] public EventList OnClick { get; } = new();
    [Designer] public bool Interactable { get; set; } = true;

    /// <summary>The size at which it is drawn while it is held.</summary>
    [Designer] public float PressedScale { get; set; } = 0.92f;

    /// <summary>Counts the press itself as the click, without waiting for the release.</summary>
    [Designer] public bool ClicksOnPress { get; set; }

    internal float Squeeze => !Interactable ? 1
        : _isPressed ? PressedScale : Scalar.Lerp(PressedScale, 1, (Clock.RealTime - _releasedAt) / SqueezeSeconds);

    void IPointerTarget.Pressed(Vector2 position)
    {
        _isPressed = Interactable;
        if (Interactable && ClicksOnPress)
            OnClick.Invoke();
    }

    void IPointerTarget.Released(Vector2 position) => (_isPressed, _releasedAt) = (false, Clock.RealTime);

    void IPointerTarget.Clicked()
    {
        if (Interactable && !ClicksOnPress)
            OnClick.Invoke();
    }

    protected override void WhenDisabled() => _isPressed = false;
}
