using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>Kills the listed damageables, unless they are immortal.</summary>
public sealed class DamagableKiller : SceneComponent
{
    [Designer] private Damageable?[] _damagablesToKill = [];

    public void Kill()
    {
        foreach (var damageable in _damagablesToKill)
            damageable.IfLive()?.DealUnblockableDamage(int.MaxValue);
    }
}
