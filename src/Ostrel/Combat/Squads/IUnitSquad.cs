using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Combat.Squads;

/// <summary>A squad, as its units see it.</summary>
public interface IUnitSquad
{
    /// <summary>The boat's damageable; none for a squad ashore.</summary>
    Damageable? SquadOwner { get; }

    void JoinUnit(Unit unit);

    void RemoveUnit(Unit unit);
}
