using Quorvel.Engine.Animation;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>Makes a soldier's animator run and attack.</summary>
public sealed class EnemyAnimator : SceneComponent
{
    [Designer] private Enemy _enemy = null!;

    private Animator _animator = null!;

    public enum AttackType { Mille, Range }

    /// <summary>Shows the area of an attack while it is made.</summary>
    [Designer] public SceneObject? RangeOfAttack { get; set; }

    [Designer] public AttackType TypeOfAttack { get; set; }

    public void A_BossStartAttack() => RangeOfAttack?.SetActive(true);

    /// <summary>Marks the moment of the blow in an animation; the attacker deals the damage by itself.</summary>
    public void A_BossAttack() { }

    public void A_BossEndAttackAnimation()
    {
        RangeOfAttack?.SetActive(false);
        StartRun();
    }

    protected override void WhenCreated()
    {
        _animator = Object.Require<Animator>();
        _animator.Play("Idle");
    }

    protected override void WhenEnabled() => _enemy.OnAttack += OnAttack;

    protected override void FirstFrame()
    {
        _enemy.Dead += _ => RangeOfAttack?.SetActive(false);
        RangeOfAttack?.SetActive(false);
        StartRun();
    }

    protected override void WhenDisabled() => _enemy.OnAttack -= OnAttack;

    private void StartRun()
    {
        if (TypeOfAttack != AttackType.Range)
            _animator.SetTrigger("Run");
    }

    private void OnAttack()
    {
        _animator.SetInteger("Attack mode", (int)TypeOfAttack);
        _animator.SetTrigger("Attack");
    }
}
