using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>A boat lives as long as its crew does: this kills it when the last of them is lost.</summary>
public sealed class BoatKillerByUnitsCount : SceneComponent, ILifeExpression
{
    [Designer] public Boat Boat { get; set; } = null!;

    /// <summary>Never while this component is disabled.</summary>
    public bool IsDeath => Enabled && !Boat.UnitsManager.IsMergeUnits && !HasCrewAlive();

    public void CheckAmount()
    {
        bool isBeingRemoved = Object.IsTearingDown || IsMarkedForDestruction;
        if (!isBeingRemoved && IsDeath && Boat.CurrentDamageable.IsAlive)
            Boat.CurrentDamageable.ForceKill();
    }

    protected override void WhenCreated()
    {
        foreach (var squad in Boat.UnitsManager.AllSquads)
        {
            squad.UnitCountChanged += () =>
            {
                if (!squad.IsTransferring)
                    CheckAmount();
            };
        }
    }

    // Asked at every shot of every unit, so it walks the squads rather than querying them.
    private bool HasCrewAlive()
    {
        foreach (var squad in Boat.UnitsManager.AllSquads)
        {
            foreach (var unit in squad.Units)
            {
                if (unit.Damageable.IsAlive)
                    return true;
            }
        }

        return false;
    }
}
