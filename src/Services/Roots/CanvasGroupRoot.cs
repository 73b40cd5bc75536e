/*
 * Shows and hides an object by tweening its group's opacity between two set values. The base class
 * calls the overrides, deactivates the object once a hide has completed, and has StopAnimation
 * kill a fade that a newer request overtakes.
 */
using Quorvel.Engine.Tweens;
using Quorvel.Engine.UI;
using Quorvel.Foundation.Extensions;

namespace Quorvel.Services.Roots;

/// <summary>Fades a group of the user interface in and out, in real time so that it also works in a pause.</summary>
public sealed class CanvasGroupRoot : UIRootProvider
{
    [Designer] private UIGroup? _canvasGroup;
    [Designer] private Vector2 _minMaxValues = new(0, 1);
    [Designer] private float _animationDuration = 0.2f;

    private Tween? _fade;

    public float MinValue => _minMaxValues.X;

    public float MaxValue => _minMaxValues.Y;

    /// <summary>
    /// False partway through a fade although the object is on, which is why the base class's
    /// TryShow and TryHide also look at the running transition.
    /// </summary>
    public override bool IsActive => Root.IsActiveSelf && Group.Opacity.Approximately(MaxValue);

    public override SceneObject Root => Group.Object;

    private UIGroup Group => _canvasGroup ?? throw new InvalidOperationException("The root has no group.");

    public override void Reset(SceneObject parent)
    {
        if (!IsValid())
            _canvasGroup = parent.GetInChildren<UIGroup>();
    }

    public override bool IsValid() => _canvasGroup.IsLive();

    protected override void ShowOverride(Action onComplete)
    {
        // A show starts from the minimum even when it interrupts a hide at, say, 0.6.
        Group.Opacity = MinValue;
        Root.SetActive(true);
        FadeTo(MaxValue, onComplete);
    }

    protected override void HideOverride(Action onComplete) => FadeTo(MinValue, onComplete);

    protected override void StopAnimation() => _fade?.Kill();

    protected override void OnEnabled(Action? onComplete)
    {
        // ShowInstantly arrives here without a fade, so the final opacity is set before the base
        // call runs the caller's callback.
        Group.Opacity = MaxValue;
        base.OnEnabled(onComplete);
    }

    protected override void OnDisabled(Action? onComplete)
    {
        Group.Opacity = MinValue;
        base.OnDisabled(onComplete);
    }

    /// <summary>
    /// Starts from the present opacity, so a hide that interrupts a show at 0.4 fades from 0.4
    /// without a jump.
    /// </summary>
    private void FadeTo(float opacity, Action onComplete) =>
        _fade = Tween.Value(Group, Group.Opacity, opacity, _animationDuration, value => Group.Opacity = value)
            .InRealTime()
            .WhenComplete(onComplete);
}
