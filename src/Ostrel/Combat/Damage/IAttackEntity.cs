using Quorvel.Foundation.References;

namespace Quorvel.Ostrel.Combat.Damage;

/// <summary>Something that attacks, and says so after each hit it lands.</summary>
public interface IAttackEntity
{
    event Action<AttackData>? AttackPerform;
}

/// <summary>One landed attack. The sender is its owner: the boat, for a crew unit in a squad.</summary>
public readonly record struct AttackData(Damageable Sender, Damageable Target);

/// <summary>A slot in content for one attack entity.</summary>
public sealed class AttackEntityContainer : InterfaceSerializable<IAttackEntity>;
