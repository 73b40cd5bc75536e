namespace Quorvel.Ostrel.Combat.Damage;

/// <summary>The rule by which an entity counts as dead.</summary>
public interface ILifeExpression
{
    bool IsDeath { get; }
}
