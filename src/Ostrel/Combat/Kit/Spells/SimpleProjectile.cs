/*
 * Flies the way it faces until its trigger meets a damageable that the base class lets through,
 * then applies its value and destroys itself. The weapon calls InitBase and then Init right after
 * copying it: MoveTick needs the speed from the first, DealDamage the value from the second.
 * Subclasses can replace DealDamage and keep the flight.
 */
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;

namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>Flies straight, and hurts or heals the first damageable it meets.</summary>
public class SimpleProjectile : ProjectileBase
{
    private int _damage;
    private bool _isDamageOrHeal;

    [Designer] public SceneObject? HitTemplate { get; private set; }

    /// <param name="isDamageOrHeal">True hurts, false heals.</param>
    public void Init(int value, bool isDamageOrHeal) => (_damage, _isDamageOrHeal) = (value, isDamageOrHeal);

    public virtual void DealDamage(Damageable damageable)
    {
        if (!_isDamageOrHeal)
        {
            damageable.Heal(_damage, Team);
            return;
        }

        var knockBack = new RepulsionParameter(Object.DirectionTo(damageable.Object), Stat.RagdollVelocity);
        damageable.DealDamage(_damage, Team, knockBack);
    }

    protected void PlayHitEffect()
    {
        if (HitTemplate is not null)
            Template.Copy(HitTemplate, Object.Position, Object.Rotation);
    }

    /// <summary>
    /// Height is dropped before scaling, so the length is still 1: an offset of (3, 5, 4) gives
    /// (0.6, 0, 0.8).
    /// </summary>
    protected Vector3 LevelDirectionTo(Damageable damageable) =>
        ((damageable.Object.Position - Object.Position) with { Y = 0 }).Normalized;

    protected override float MoveTick(float dt, float speed)
    {
        Rb.MovePosition(Rb.Position + Object.Forward * (dt * speed));
        // At speed 10 and a step of 0.02 this adds 0.2 to CoveredDistance.
        return dt * speed;
    }

    protected override void OnEnterToTarget(Damageable damageable)
    {
        DealDamage(damageable);
        PlayHitEffect();
        Object.Destroy();
    }

    protected override void WhenDestroyed()
    {
        if (!Object.IsTearingDown)
            PlayHitEffect();
    }
}
