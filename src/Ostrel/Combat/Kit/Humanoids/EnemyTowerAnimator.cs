/*
 * Switches the animator on and plays the "Lose" animation when the enemy raises Dead.
 */
using Quorvel.Engine.Animation;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>Keeps a tower's animator off until the tower falls.</summary>
public sealed class EnemyTowerAnimator : SceneComponent
{
    private Enemy _enemy = null!;
    private Animator _animator = null!;

    protected override void WhenCreated() =>
        (_enemy, _animator) = (Object.Require<Enemy>(), Object.Require<Animator>());

    protected override void WhenEnabled() => _enemy.Dead += OnDead;

    /// <summary>
    /// A tower that died before its first frame keeps its animator on, because IsDeadProgress is
    /// already true by then.
    /// </summary>
    protected override void FirstFrame() => _animator.Enabled = _enemy.IsDeadProgress;

    protected override void WhenDisabled() => _enemy.Dead -= OnDead;

    private void OnDead(Enemy.DeathState state)
    {
        _animator.Enabled = true;
        _animator.Play("Lose");
    }
}
