namespace Quorvel.Ostrel.Combat.Damage;

/// <summary>Hears the attacks of a group of attack entities.</summary>
public interface IAttackHandler
{
    List<IAttackEntity> Entities { get; }

    void AnyEntityPerformAttack(AttackData data);
}
