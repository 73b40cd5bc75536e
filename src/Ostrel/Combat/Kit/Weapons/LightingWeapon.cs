using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>Fires bolts that leap from one enemy to the next.</summary>
public sealed class LightingWeapon : SimpleProjectileWeapon
{
    public override LightingStat Stat => DataAs<LightingData>().Stats;

    protected override void OnEmitBullet(SimpleProjectile projectile)
    {
        base.OnEmitBullet(projectile);
        ((LightingProjectile)projectile).InitLighting(Stat.RicochetCount);
    }
}

/// <summary>The data of a leaping bolt.</summary>
public sealed class LightingData : SpellDataBase<LightingStat>
{
    [Designer] private float _maxDistanceToRicochet;

    public float MAXDistanceToRicochet => _maxDistanceToRicochet;
}

/// <summary>The numbers of a leaping bolt.</summary>
public sealed class LightingStat : StatBase
{
    [Designer] public int RicochetCount { get; private set; }
}
