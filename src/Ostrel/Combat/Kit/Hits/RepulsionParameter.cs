using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>The knock-back that travels with a hit.</summary>
public sealed record RepulsionParameter(Vector3 Direction, float Power) : IDamageParameter
{
    public Vector3 Push => Direction * Power;
}
