using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;

namespace Quorvel.Ostrel.Combat.Kit.Samples;

/// <summary>Makes its object's corpse fly the way the last hit pushed it.</summary>
public sealed class FallAwayFromHits : SceneComponent
{
    protected override void WhenCreated()
    {
        var (damageable, hits) = (Object.Require<Damageable>(), Object.Require<RagdollDirectionDamagableEffect>());
        damageable.TakeDamage += _ => damageable.RagdollDir = hits.RagdollPower;
    }
}
