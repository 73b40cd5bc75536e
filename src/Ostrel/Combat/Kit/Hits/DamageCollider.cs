/*
 * Collisions and trigger entries both lead to Touch, which hands a found damageable to
 * ThrowDamage; the hit carries a RepulsionParameter directed from this object to the victim, for
 * effects that react to one.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>Hurts and knocks back whatever runs into it.</summary>
public sealed class DamageCollider : SceneComponent
{
    [Designer] private Damageable.Team _attachedTeam = Damageable.Team.Enemy;
    [Designer] private int _damageCount = 1;
    [Designer] private float _force = 1;

    public void ThrowDamage(Damageable damageable) => damageable.DealDamage(
        _damageCount, _attachedTeam, new RepulsionParameter(Object.DirectionTo(damageable.Object), _force));

    protected override void WhenCollisionBegan(Collision collision) => Touch(collision.Other.FindDamageable());

    protected override void WhenTriggerEntered(Collider other) => Touch(other.Object.Get<Damageable>());

    private void Touch(Damageable? damageable)
    {
        // IsRunning is tested only here, so a direct call to ThrowDamage deals its hit regardless.
        if (IsRunning && damageable is not null)
            ThrowDamage(damageable);
    }
}
