/*
 * Moves one object towards a target by steps that the owner drives through Update. A StartTween
 * overload records the kind of target, and Start then readies the movement type; the target is
 * read anew at each step, so it may move. On arrival the flight marks itself finished and calls
 * back once. The instance can then be started again, or emptied with Forget.
 */
namespace Quorvel.Ostrel.Game.Tweens;

/// <summary>A reusable flight of one object, stepped by its owner so that a stream of them allocates nothing.</summary>
public sealed class MoveToTransformTween<T, U>(T movementType, Vector3 targetOffset, float minimumDistance)
    where T : MovementTypeBase
    where U : EngineObject
{
    private Vector3 _targetPosition;
    private SceneObject? _targetTransform;
    private Func<Vector3>? _getTarget;
    private T? _overrideMovementType;
    private Action<U>? _completeAction;
    private SceneObject? _forward;

    /// <summary>
    /// True from the outset, so Update on a flight not yet started moves nothing.
    /// </summary>
    public bool IsFinished { get; private set; } = true;
    public Vector3 TargetOffset => targetOffset;
    public U TweenObject { get; set; } = null!;
    /// <summary>
    /// U must be a scene object or a scene component; any other engine object fails here with a
    /// null reference.
    /// </summary>
    public SceneObject TweenObjectTransform => TweenObject as SceneObject ?? (TweenObject as SceneComponent)!.Object;
    public T MovementType => _overrideMovementType ?? movementType;

    /// <summary>
    /// A live target object comes first, then the function, then the fixed point. The overloads
    /// clear the sources that would come before their own.
    /// </summary>
    public Vector3 TargetPosition =>
        _targetTransform.IsLive() ? _targetTransform.Position : _getTarget?.Invoke() ?? _targetPosition;

    /// <summary>
    /// Leaves the object whose facing is copied as an earlier start set it, unlike the overloads
    /// that take one.
    /// </summary>
    public void StartTween(
        U tweenObject, SceneObject target, float speed, Action<U>? onComplete = null, T? movementOverride = null)
    {
        (_targetTransform, _getTarget) = (target, null);
        Start(tweenObject, speed, onComplete, movementOverride);
    }

    /// <summary>
    /// Passes on the facing object already held, so that it carries over from the last start.
    /// </summary>
    public void StartTween(
        U tweenObject, Func<Vector3> target, float speed, Action<U>? onComplete = null, T? movementOverride = null) =>
        StartTween(tweenObject, target, speed, _forward, onComplete, movementOverride);

    public void StartTween(
        U tweenObject, Vector3 target, float speed, SceneObject? forwardLooking,
        Action<U>? onComplete = null, T? movementOverride = null)
    {
        (_targetPosition, _targetTransform, _getTarget, _forward) = (target, null, null, forwardLooking);
        Start(tweenObject, speed, onComplete, movementOverride);
    }

    public void StartTween(
        U tweenObject, Func<Vector3> target, float speed, SceneObject? forwardLooking,
        Action<U>? onComplete, T? movementOverride = null)
    {
        (_targetTransform, _getTarget, _forward) = (null, target, forwardLooking);
        Start(tweenObject, speed, onComplete, movementOverride);
    }

    /// <summary>Moves the object one step, and tells whether the flight is over.</summary>
    public bool Update(float dt)
    {
        if (IsFinished)
            return true;

        var moved = TweenObjectTransform;
        // The movement type only computes the position; arrival is judged here by the distance
        // left.
        moved.Position = MovementType.NextPosition(TargetPosition, dt);
        float distance = CalculateFullDistance(moved.Position, TargetPosition);
        if (_forward.IsLive())
            moved.Forward = _forward.Forward;
        // A distance equal to the minimum counts as arrived: with 0.5, a flight at 0.6 goes on and
        // one at 0.5 ends.
        if (distance > minimumDistance)
            return false;

        // Set before the callback, so that a flight which the callback starts on this same
        // instance is not marked finished afterwards.
        IsFinished = true;
        _completeAction?.Invoke(TweenObject);
        return true;
    }

    /// <summary>Ends the flight where it is, without its arrival callback.</summary>
    public void Stop() => IsFinished = true;

    /// <summary>Ends the flight and lets go of all it was given, so that a spare flight keeps no object alive.</summary>
    public void Forget()
    {
        // Stopped first, because a step without its object would fail.
        Stop();
        (_targetTransform, _getTarget, _completeAction, _forward, _overrideMovementType) = (null, null, null, null, null);
        TweenObject = null!;
    }

    public float CalculateFullDistance(Vector3 currentPosition, Vector3 targetPosition) =>
        Vector3.Distance(currentPosition, targetPosition);

    private void Start(U tweenObject, float speed, Action<U>? onComplete, T? movementOverride)
    {
        TweenObject = tweenObject;
        IsFinished = false;
        // Must precede the two lines below, which reach the movement type through the override.
        // Passing null returns to the default one.
        _overrideMovementType = movementOverride;
        MovementType.Speed = speed;
        // Reads the object and target, so both have to be set by now.
        MovementType.Init(TweenObjectTransform.Position, TargetPosition);
        _completeAction = onComplete;
    }
}
