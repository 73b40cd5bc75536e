using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>Fires all its water weapons at once, in an even ring, wherever the target is.</summary>
public sealed class WaterCascadeWeapon : SimpleProjectileWeapon
{
    [Designer] private SimpleProjectileWeapon[] _weapons = [];

    public override WaterStat Stat => DataAs<WaterCascadeData>().Stats;

    public override void Shot(Vector2 direction, SceneObject target)
    {
        for (int i = 0; i < _weapons.Length; i++)
        {
            var way = Quaternion.Around(Vector3.Up, i * 360f / _weapons.Length) * Vector3.Forward;
            _weapons[i].Shot(new Vector2(way.X, way.Z), target);
        }

        BulletCount--;
    }

    protected override void OnStartUse_Internal()
    {
        base.OnStartUse_Internal();
        foreach (var weapon in _weapons)
        {
            weapon.Init(AttachedDamageable, AttachedSpell);
            (weapon.IsAutoShot, weapon.UseCustomTearLevel, weapon.CustomTearLevel) = (false, true, 0);
        }
    }
}

/// <summary>The data of a ring of water jets.</summary>
public sealed class WaterCascadeData : WaterData;
