/*
 * Moves a unit that is in no squad from point to point in a routine, while physics steps cast for
 * ground beneath it. A hit stores the ground height that the walk uses; a miss stops the walk and
 * raises the swimming event. A squad that lists the unit calls LeaveRoute, which ends the route
 * and clears its start.
 */
using System.Collections;
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Ai;

namespace Quorvel.Ostrel.Combat.Units;

/// <summary>Walks a castaway along its route, and floats it once the island under it has been cut away.</summary>
public sealed class AIUnitMovement : SceneComponent
{
    [Designer] private AIPoint? _startPoint;
    [Designer] private Vector3 _positionOffset;
    [Designer] private float _movementSpeed;
    [Designer] private LayerMask _groundLayer;
    [Designer] private float _groundYOffset;
    [Designer] private float _checkRadius;
    [Designer] private float _swimmingYPosition;

    private Unit? _unit;
    private float _groundYPosition;
    private Routine? _routine;

    public event Action<bool>? MovementStateChange;

    /// <summary>Raised on every physics step that is spent without ground; aboard a boat, only on the first.</summary>
    public event Action<bool>? StartSwiming;

    public bool IsMove
    {
        get;
        set
        {
            field = value;
            MovementStateChange?.Invoke(value);
        }
    }

    public bool IsSwimming
    {
        get;
        set
        {
            field = value;
            StartSwiming?.Invoke(value);
        }
    }

    public bool IsOnGround => CheckGround(out _);

    private bool IsInSquad => _unit?.ListedSquad is not null;

    /// <summary>
    /// Cast from a fixed world height, not the unit's own: with an offset of 2 the box travels from
    /// 2 down to 0.
    /// </summary>
    public bool CheckGround(out CastHit hit) => PhysicsWorld.BoxCast(
        new Ray(Object.Position with { Y = _groundYOffset }, Vector3.Down), new Vector3(_checkRadius), out hit,
        _groundYOffset, _groundLayer);

    public void TakeRouteOf(AIUnitMovement other)
    {
        _startPoint = other._startPoint;
        if (IsRunning)
            StartRoute();
    }

    /// <summary>For good: the unit does not set off again when it is next enabled.</summary>
    public void LeaveRoute()
    {
        _startPoint = null;
        StopRoute();
    }

    protected override void WhenCreated() => _unit = Object.Get<Unit>();

    protected override void WhenEnabled() => StartRoute();

    protected override void EveryPhysicsStep()
    {
        // Aboard there is nothing more to learn from the ground.
        if (IsInSquad && IsSwimming)
            return;

        if (CheckGround(out var hit))
        {
            _groundYPosition = hit.Point.Y;
            return;
        }

        StopRoute();
        IsSwimming = true;
        // A unit in a squad keeps the height of its seat. The comparison spares a write on steps
        // where the height is already right.
        if (!IsInSquad && Object.Position.Y != _swimmingYPosition)
            Object.SetYPos(_swimmingYPosition);
    }

    private void StartRoute()
    {
        StopRoute();
        // A unit listed in a squad, even one still flying in, must not be dragged off by a walk.
        if (!IsInSquad)
            _routine = StartRoutine(Walk());
    }

    private void StopRoute() => _routine?.Stop();

    private IEnumerator Walk()
    {
        IsMove = true;
        // A missing or dead next point ends the walk; points linked in a ring keep it going until
        // it is stopped.
        for (var from = _startPoint; from.IsLive() && from.NextPoint.IfLive() is { } to; from = to)
        {
            for (float progress = 0; progress < 1;)
            {
                // Both ends are read anew each frame, so the leg follows points that move.
                var (start, end) = (from.Object.Position, to.Object.Position);
                float length = Vector3.Distance(start, end);
                // Progress is a share of the leg: speed 2 over length 4 adds 0.01 in a frame of
                // 0.02 seconds. A leg of no length is done at once, without a division by zero.
                progress = length == 0 ? 1 : progress + _movementSpeed / length * Clock.Delta;
                Object.Position = start.LerpTo(end, progress) + _positionOffset + Vector3.Down * _groundYPosition;
                yield return null;
            }
        }

        IsMove = false;
    }
}
