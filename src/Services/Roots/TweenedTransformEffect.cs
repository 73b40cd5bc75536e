/*
 * Moves or scales an object by a fixed delta over time, with derived classes reading and writing
 * the vector concerned. TransformRoot starts an effect through Apply and calls SkipToEnd when a
 * newer request interrupts. Apply works out the end value once and keeps it, so that SkipToEnd can
 * place the target there.
 */
using Quorvel.Engine.Tweens;
using Quorvel.Foundation.Parameters;

namespace Quorvel.Services.Roots;

/// <summary>An effect that tweens one vector of its target by a set amount.</summary>
public abstract class TweenedTransformEffect(Vector3 delta) : TransformSwitchEffect
{
    [Designer] private Vector3 _delta = delta;
    [Designer] private bool _useLocal = true;
    [Designer] private ExtendedTweenParameters _tweenParameters = new();

    private Tween? _animationTween;
    private Vector3 _end;

    public override void Apply(SceneObject target, Action? onComplete)
    {
        Dispose();
        // A target at y 2 with a delta of 0.5 ends at 2.5 in local mode, or at 0.5 when counted
        // from an InitialValue of zero.
        _end = (_useLocal ? Get(target) : InitialValue) + _delta;
        _animationTween = Tween.Value(target, Get(target), _end, _tweenParameters.Duration, value => Set(target, value))
            .WithEase(_tweenParameters.Ease)
            .InRealTime(_tweenParameters.Update)
            .WhenComplete(onComplete);
    }

    public override void SkipToEnd()
    {
        // A finished tween is passed over, so a target that has moved since is not pulled back to
        // the old end.
        if (_animationTween is { IsDone: false, Target: SceneObject target })
            Set(target, _end);

        Dispose();
    }

    public override void Dispose() => _animationTween?.Kill();

    protected abstract Vector3 Get(SceneObject target);

    protected abstract void Set(SceneObject target, Vector3 value);
}

/// <summary>Slides the target; half a unit up unless told otherwise.</summary>
public sealed class DoLocalMoveTransformEffect() : TweenedTransformEffect(new(0, 0.5f, 0))
{
    protected override Vector3 Get(SceneObject target) => target.LocalPosition;

    protected override void Set(SceneObject target, Vector3 value) => target.LocalPosition = value;
}

/// <summary>Grows or shrinks the target from the initial value; from nothing to one unless told otherwise.</summary>
public sealed class DoScaleTransformEffect() : TweenedTransformEffect(Vector3.One)
{
    public override void Apply(SceneObject target, Action? onComplete)
    {
        // Must precede the base call, which reads the present scale: without it, repeated local
        // plays would end at 1, then 2, then 3.
        target.LocalScale = InitialValue;
        base.Apply(target, onComplete);
    }

    protected override Vector3 Get(SceneObject target) => target.LocalScale;

    protected override void Set(SceneObject target, Vector3 value) => target.LocalScale = value;
}
