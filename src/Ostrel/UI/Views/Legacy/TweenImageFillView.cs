/*
 * Glides the fill from where it stands to the new value. All SetValue overloads end in the one
 * with a duration, and only on arrival does OnValueChanged run, which hides the root at about 1.
 */
using Quorvel.Engine.Tweens;

namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>An image fill that glides to each new value, which it takes as given: not clamped, not inverted.</summary>
public sealed class TweenImageFillView : ImageFillView
{
    [Designer] private float _duration = 0.3f;
    [Designer] private Ease _ease;

    private Tween? _fillingTween;

    public override void SetValue(float value) => SetValue(value, null);

    public void SetValue(float value, Action? onComplete) => SetValue(value, _duration, onComplete);

    public void SetValue(float value, float duration, Action? onComplete)
    {
        // A glide still running must stop first, or two tweens would write the same fill.
        _fillingTween?.Kill();
        _fillingTween = Tween.Value(this, FillingImage.Fill, value, duration, InternalSetValue)
            .WithEase(_ease)
            .WhenComplete(() =>
            {
                OnValueChanged(value);
                onComplete?.Invoke();
            });
    }

    public void SetValueInstantly(float value)
    {
        _fillingTween?.Kill();
        InternalSetValue(value);
        OnValueChanged(value);
    }
}
