/*
 * Runs one attack routine while enabled. After each delay it looks up the target afresh and, if
 * its own enemy is alive and the target is within range, deals the damage and calls the enemy's
 * OnAttack, which the animator listens to. A failed check costs a whole delay before the next one.
 */
using System.Collections;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>Hits its target at a steady pace whenever that is within reach.</summary>
public sealed class CloseCombatEnemy : SceneComponent
{
    [Designer] private TargetType _target;
    [Designer] private int _damage;
    [Designer] private float _delayBetweenAttack = 0.5f;
    [Designer] private float _rangeToAttack;
    [Designer] private Damageable _damagable = null!;

    private Enemy _enemy = null!;
    private Routine? _attackRoutine;

    public void StartAttack()
    {
        // Only a missing or finished routine is replaced, so a repeated call cannot double the
        // pace of the hits.
        if (_attackRoutine is not { IsDone: false })
            _attackRoutine = StartRoutine(Attack());
    }

    protected override void WhenCreated() => _enemy = Object.Require<Enemy>();

    protected override void WhenEnabled() => StartAttack();

    protected override void WhenDisabled() => _attackRoutine?.Stop();

    protected override void DrawGizmos() => Gizmos.Sphere(Object.Position, _rangeToAttack, Color.Red with { A = 0.2f });

    private IEnumerator Attack()
    {
        var delay = Wait.Seconds(_delayBetweenAttack);
        while (true)
        {
            // Waiting comes first, so enabling does not hit at once, and the continue below cannot
            // spin without yielding.
            yield return delay;
            // Measured between the objects' positions; a distance of exactly the range is out of
            // reach.
            if (GetTarget() is not { } target || !_enemy.Damagable.IsAlive
                || Vector3.Distance(target.Object.Position, Object.Position) >= _rangeToAttack)
                continue;

            target.DealDamage(_damage, _damagable.CurrentTeam);
            _enemy.OnAttack?.Invoke();
        }
    }

    private Damageable? GetTarget() => _target switch
    {
        TargetType.Player => SinglePlayer.Instance?.Damageable,
        TargetType.NearestEnemy => Targets.NearestEnemyOf(_damagable.CurrentTeam, Object.Position),
        _ => throw new ArgumentOutOfRangeException(nameof(_target)),
    };
}
