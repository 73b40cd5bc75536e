namespace Quorvel.Engine.Tweens;

/// <summary>A value on its way from one end to the other. It ends silently when its target is destroyed.</summary>
public sealed class Tween : IWaitable
{
    /// <summary>The loop count of a tween that never ends by itself.</summary>
    public const int Forever = -1;

    private static readonly Roster<Tween> _frameTweens =
        new(tween => tween.Advance(Clock.DeltaIn(tween._isRealTime)));
    private static readonly Roster<Tween> _physicsTweens = new(tween => tween.Advance(Clock.Step));

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private double _elapsed;
    private int _loopsLeft = 1;
    private bool _alternates;
    private bool _isReturning;
    private bool _isRealTime;
    private bool _isOver;

    // Beginning is put off to the first step, so that a delayed tween starts from where its target is by then.
    internal Tween(EngineObject target, float duration, Func<Action<float>> begin, bool inPhysicsStep = false)
    {
        Target = target;
        _duration = duration;
        _begin = begin;
        (inPhysicsStep ? _physicsTweens : _frameTweens).Add(this);
    }

    public EngineObject Target { get; }

    /// <summary>It has completed, was killed or has lost its target.</summary>
    public bool IsDone => _isOver || Target.IsDestroyed;

    public static Tween Value(EngineObject target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, () => share => set(float.Lerp(from, to, share)));

    public static Tween Value(EngineObject target, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        new(target, duration, () => share => set(Vector3.Lerp(from, to, share)));

    public static Tween Value(EngineObject target, Color from, Color to, float duration, Action<Color> set) =>
        new(target, duration, () => share => set(from.LerpTo(to, share)));

    /// <summary>Only takes its time. Unlike a routine, it runs on while its target is inactive.</summary>
    public static Tween Delay(EngineObject target, float seconds) => Value(target, 0, 1, seconds, static _ => { });

    /// <summary>Stops every tween of the target where it is, without completing it.</summary>
    public static void KillAll(EngineObject target)
    {
        KillAll(target, _frameTweens);
        KillAll(target, _physicsTweens);
    }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Eases by a curve that runs from time 0 to time 1.</summary>
    public Tween WithEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Runs the way <paramref name="count"/> times: each from the start, or there and back in turn.</summary>
    public Tween WithLoops(int count = Forever, bool alternate = false)
    {
        (_loopsLeft, _alternates) = (count, alternate);
        return this;
    }

    /// <summary>Keeps it running while game time is slowed or stopped. Body tweens always follow game time.</summary>
    public Tween InRealTime(bool isRealTime = true)
    {
        _isRealTime = isRealTime;
        return this;
    }

    public Tween WhenComplete(Action? action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops it where it is, without completing it.</summary>
    public void Kill() => _isOver = true;

    internal static void StepFrame() => _frameTweens.Step();

    internal static void StepPhysics() => _physicsTweens.Step();

    private static void KillAll(EngineObject target, Roster<Tween> tweens)
    {
        foreach (var tween in tweens)
            tween._isOver |= tween.Target == target;
    }

    private bool Advance(float seconds)
    {
        if (IsDone)
            return false;

        try
        {
            _elapsed += seconds;
            if (_elapsed >= 0)
                Apply();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error(exception, Target);
        }

        return !_isOver;
    }

    private void Apply()
    {
        while (_duration > 0 && _elapsed + Clock.Tolerance >= _duration && _loopsLeft is Forever or > 1)
        {
            _elapsed = Math.Max(_elapsed - _duration, 0);
            _isReturning ^= _alternates;
            if (_loopsLeft != Forever)
                _loopsLeft--;
        }

        float time = _elapsed + Clock.Tolerance < _duration ? (float)_elapsed / _duration : 1;
        float way = _isReturning ? 1 - time : time;
        _apply ??= _begin();
        _apply(_curve?.Evaluate(way) ?? _ease.Evaluate(way));
        if (time < 1 || _isOver)
            return;

        _isOver = true;
        _completed?.Invoke();
    }
}
