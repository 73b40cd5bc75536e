using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>Hears a boat's attacks, and claims the hold of any boat whose crew they finish.</summary>
public sealed class BoatDamageable(Boat boat) : IAttackHandler
{
    // The last unit stays in its squad until the end of the frame, and may be hit again before that.
    private readonly HashSet<Damageable> _beaten = [];

    public event Action<AttackData>? OnKillSomeone;

    public List<IAttackEntity> Entities { get; } = [];
    public Boat CurrentBoat => boat;

    public void AddEntity(IAttackEntity? entity)
    {
        if (entity is null || Entities.Contains(entity))
            return;

        entity.AttackPerform += AnyEntityPerformAttack;
        Entities.Add(entity);
    }

    public void RemoveEntity(IAttackEntity? entity)
    {
        if (entity is not null && Entities.Remove(entity))
            entity.AttackPerform -= AnyEntityPerformAttack;
    }

    public void AnyEntityPerformAttack(AttackData data)
    {
        if (data.Target.IfLive()?.Object.Get<Unit>()?.AttachedSquad?.SquadOwner is not { } owner
            || owner.Object.Get<BoatKillerByUnitsCount>() is { IsDeath: false }
            || owner.Object.Get<ILifeExpression>() is not { IsDeath: true }
            || !_beaten.Add(owner))
            return;

        OnKillSomeone?.Invoke(data);
        if (owner.Object.Get<IResourcesHolder>() is { } loot && boat.ResourcesController.Value is { } hold)
            Boat.StealAllVoxels(loot, hold);
    }
}
