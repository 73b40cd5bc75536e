using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Shooting;

/// <summary>One attack on its way from its owner to its target.</summary>
public sealed class DamageDealingData(Action<AttackData>? onAttackPerform, Damageable owner, Damageable target)
{
    private readonly Damageable.Team _team = owner.CurrentTeam;

    public Damageable Target => target;
    public Action<AttackData>? Callback => onAttackPerform;

    /// <summary>Reports the attack whether or not the target felt it.</summary>
    public void DealDamageToTarget(int damage, params IDamageParameter[] damageParameters)
    {
        target.DealDamage(damage, _team, damageParameters);
        Callback?.Invoke(new AttackData(owner, target));
    }
}
