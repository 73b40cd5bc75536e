/*
 * Moves a body along the corners of a navigation path, using the agent only to compute that path.
 * A routine, started on enabling, recalculates the path at a fixed interval and goes back to its
 * first corner. Each physics step turns the body to the target and moves it towards the current
 * corner. Stopping the routine stops the walking too, but not the turning.
 */
using System.Collections;
using Quorvel.Engine.Navigation;
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>Walks its body along a path to its target, and keeps facing the target.</summary>
public sealed class AIFollowPlayer : SceneComponent
{
    private readonly NavigationPath _path = new();

    [Designer] private TargetType _target;
    [Designer] private Damageable.Team _team = Damageable.Team.Enemy;
    [Designer] private float _movementSpeed;
    [Designer] private float _recalulatePathTime;
    [Designer] private float _nextPathToleraste = 0.1f;

    private Body _rb = null!;
    private NavigationAgent? _agent;
    private int _indexInPath;
    private Routine? _recalculateRoutine;

    public void StartFollowing()
    {
        // Whichever of this and WhenCreated runs first does the setup.
        var agent = _agent ?? SetUp();
        agent.Enabled = true;
        // Ends a routine that still runs, so that a second call does not leave two of them
        // resetting the same path.
        StopFollowing();
        _recalculateRoutine = StartRoutine(CalculatePath(agent));
    }

    public void StopFollowing() => _recalculateRoutine?.Stop();

    protected override void WhenCreated()
    {
        if (_agent is null)
            SetUp();
    }

    protected override void WhenEnabled() => StartFollowing();

    protected override void WhenDisabled() => StopFollowing();

    protected override void EveryPhysicsStep()
    {
        LookAtPlayer();
        // Past the last corner the body waits for the next recalculation.
        if (_recalculateRoutine is not { IsDone: false } || _indexInPath >= _path.Corners.Count)
            return;

        // Taking the corner at the body's own height keeps the walk level and leaves height out of
        // the distance check below.
        var goal = _path.Corners[_indexInPath] with { Y = _rb.Position.Y };
        _rb.MovePosition(_rb.Position.MoveTowards(goal, _movementSpeed * Clock.Step));
        if (Vector3.Distance(_rb.Position, goal) < _nextPathToleraste)
            _indexInPath++;
    }

    private NavigationAgent SetUp()
    {
        (_rb, _agent) = (Object.Require<Body>(), Object.Require<NavigationAgent>());
        // The body does the moving and turning, so the agent must do neither.
        _agent.Enabled = _agent.UpdatePosition = _agent.UpdateRotation = false;
        return _agent;
    }

    private IEnumerator CalculatePath(NavigationAgent agent)
    {
        var delay = Wait.Seconds(_recalulatePathTime);
        while (true)
        {
            Calculate(agent);
            yield return delay;
        }
    }

    private void Calculate(NavigationAgent agent)
    {
        // Without a target the last path stays and is walked to its end.
        if (GetTarget() is not { } target)
            return;

        agent.NextPosition = _rb.Position;
        agent.CalculatePath(target.Position, _path);
        _indexInPath = 0;
    }

    private void LookAtPlayer()
    {
        // A target straight above or below leaves a zero vector, which gives no direction to face.
        if (GetTarget() is { } target && (target.Position - _rb.Position) with { Y = 0 } is var way && way != default)
            _rb.MoveRotation(Quaternion.Looking(way));
    }

    private SceneObject? GetTarget() => _target switch
    {
        TargetType.Player => SinglePlayer.Instance?.Object,
        TargetType.NearestEnemy => Targets.NearestEnemyOf(_team, Object.Position)?.Object,
        _ => throw new ArgumentOutOfRangeException(nameof(_target)),
    };
}
