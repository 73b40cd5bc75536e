/*
 * Starts one tween on its object, chosen by the motion set in content, and tells listeners when it
 * completes. Play keeps the tween, so that a second call can see it running and disabling can kill
 * it. A killed tween leaves the object where it got to and raises no completion.
 */
namespace Quorvel.Engine.Tweens;

/// <summary>A tween of its own object, set up in content.</summary>
public sealed class TweenAnimation : SceneComponent
{
    public enum Motion { Move, LocalMove, Turn, Scale, Punch, Shake }

    [Designer] private Motion _motion;
    [Designer] private Vector3 _value;
    [Designer] private float _duration = 1;
    [Designer] private float _delay;
    [Designer] private Ease? _ease;
    /// <summary>
    /// -1 runs for ever and so never completes; 0 runs once, like 1.
    /// </summary>
    [Designer] private int _loops = 1;
    [Designer] private bool _alternate;
    [Designer] private bool _realTime;
    [Designer] private bool _playOnEnable;
    [Designer] private readonly EventList _onComplete = new();

    private Tween? _tween;

    public event Action? Completed;

    /// <summary>Does nothing while it is already playing.</summary>
    public void Play()
    {
        if (_tween is { IsDone: false })
            return;

        _tween = Begin().WithDelay(_delay).WithLoops(_loops, _alternate).InRealTime(_realTime).WhenComplete(Complete);
        // Left unset, the motion keeps its own ease: linear for Punch and Shake, OutQuad for the
        // others.
        if (_ease is { } ease)
            _tween.WithEase(ease);
    }

    protected override void WhenEnabled()
    {
        if (_playOnEnable)
            Play();
    }

    protected override void WhenDisabled() => _tween?.Kill();

    private Tween Begin() => _motion switch
    {
        Motion.Move => Object.TweenPosition(_value, _duration),
        Motion.LocalMove => Object.TweenLocalPosition(_value, _duration),
        Motion.Turn => Object.TweenLocalAngles(_value, _duration),
        Motion.Scale => Object.TweenScale(_value, _duration),
        Motion.Punch => Object.PunchScale(_value, _duration),
        _ => Object.Shake(_value, _duration),
    };

    private void Complete()
    {
        _onComplete.Invoke();
        Completed?.Invoke();
    }
}
