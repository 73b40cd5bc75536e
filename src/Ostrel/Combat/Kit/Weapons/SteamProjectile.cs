using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>A cloud that stays put and scalds all who enter, until a while after its first hit.</summary>
public sealed class SteamProjectile : WaterProjectile
{
    private bool _isDisposing;

    public void StartDispose()
    {
        if (!_isDisposing)
            Object.DestroyAfter(((SteamData)SpellData).DisposeTime);

        _isDisposing = true;
    }

    protected override float MoveTick(float dt, float speed) => Stat.CircularDistance * dt / ((SteamStat)Stat).Lifetime;

    protected override void OnEnterToTarget(Damageable damageable)
    {
        StartDispose();
        DealDamage(damageable);
    }
}
