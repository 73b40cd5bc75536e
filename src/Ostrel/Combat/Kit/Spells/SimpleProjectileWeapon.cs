/*
 * Reads its stats from SimpleSpellData, failing on other spell data, and arms each projectile with
 * their Damage as harm, not healing.
 */
namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>Fires projectiles that deal the spell's damage.</summary>
public class SimpleProjectileWeapon : ProjectileEmitWeapon<SimpleProjectile, StatBase>
{
    public override StatBase Stat => DataAs<SimpleSpellData>().Stats;

    protected override void OnEmitBullet(SimpleProjectile projectile) =>
        projectile.Init(Stat.Damage, isDamageOrHeal: true);
}
