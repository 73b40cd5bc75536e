using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>Fires jets that push their targets back.</summary>
public class WaterWeapon : SimpleProjectileWeapon
{
    public override WaterStat Stat => DataAs<WaterData>().Stats;

    protected override void OnEmitBullet(SimpleProjectile projectile)
    {
        base.OnEmitBullet(projectile);
        ((WaterProjectile)projectile).InitWater(Stat);
    }
}

/// <summary>The data of a water jet.</summary>
public class WaterData : SpellDataBase<WaterStat>;

/// <summary>The numbers of a water jet.</summary>
public class WaterStat : StatBase
{
    [Designer] public float PunchForce { get; private set; }
}
