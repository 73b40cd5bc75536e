using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>Remembers the last knock-back, for a ragdoll to fall by.</summary>
public sealed class RagdollDirectionDamagableEffect : DamagableEffect<RepulsionParameter>
{
    public Vector3 RagdollPower { get; set; }

    protected override void OnEarnedDamageFromEffect(int count, Damageable.Team team, RepulsionParameter parameter) =>
        RagdollPower = parameter.Push;
}
