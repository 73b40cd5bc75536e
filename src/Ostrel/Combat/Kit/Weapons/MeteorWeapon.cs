using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>Lobs meteors that burst where they land.</summary>
public sealed class MeteorWeapon : SimpleProjectileWeapon
{
    public override MeteorStats Stat => DataAs<MeteorData>().Stats;

    protected override void OnEmitBullet(SimpleProjectile projectile)
    {
        base.OnEmitBullet(projectile);
        ((MeteorProjectile)projectile).InitMeteor(Stat.Angle);
    }
}

/// <summary>The data of a meteor.</summary>
public sealed class MeteorData : SpellDataBase<MeteorStats>;

/// <summary>The numbers of a meteor.</summary>
public sealed class MeteorStats : StatBase
{
    [Designer] private float _destoyYPos;

    /// <summary>The radius of the burst.</summary>
    [Designer] public float Aoe { get; private set; }

    /// <summary>Degrees above the horizon.</summary>
    [Designer] public float Angle { get; private set; }

    /// <summary>The height at which it bursts.</summary>
    public float DestroyYPos => _destoyYPos;
}
