/*
 * Adds a push to each hit, using numbers that InitWater must supply before the first one.
 */
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>A jet whose hit is followed by a level push.</summary>
public class WaterProjectile : SimpleProjectile
{
    public WaterStat WaterStat { get; private set; } = null!;

    public void InitWater(WaterStat data) => WaterStat = data;

    public override void DealDamage(Damageable damageable)
    {
        base.DealDamage(damageable);
        var push = new RepulsionParameter(LevelDirectionTo(damageable), WaterStat.PunchForce);
        // Dealt as a second, zero-damage hit from the neutral team, so it adds only the push.
        damageable.DealDamage(0, Damageable.Team.Neitral, push);
    }
}
