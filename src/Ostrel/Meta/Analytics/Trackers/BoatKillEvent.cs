using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Meta.Analytics.Trackers;

/// <summary>Hears every boat that finishes another boat's crew.</summary>
public abstract class BoatKillEvent : IEventsTracker
{
    protected BoatKillEvent() => Boat.ObjectCreated += boat => boat.BoatDamageable.OnKillSomeone += ProcessAttack;

    protected static bool IsPlayerKilled(AttackData data) =>
        SinglePlayer.Instance is { } player && OwnerOf(data.Target) == player.Damageable;

    protected static void Report(string @event, Damageable enemy) =>
        AnalyticsManager.TrackDesignEvent(
            @event, ("level", LevelManager.LevelIndex), ("enemy_id", OwnerOf(enemy).Name));

    protected abstract void ProcessAttack(AttackData data);

    /// <summary>The boat for one of its crew; anyone else stands for themselves.</summary>
    private static Damageable OwnerOf(Damageable fighter) =>
        fighter.Object.Get<Unit>()?.AttachedSquad?.SquadOwner ?? fighter;
}

/// <summary>Reports each enemy boat that is beaten.</summary>
public sealed class PlayerKillEnemy : BoatKillEvent
{
    protected override void ProcessAttack(AttackData data)
    {
        if (!IsPlayerKilled(data))
            Report("enemy_destroyed", data.Target);
    }
}

/// <summary>Reports the boat that beat the player.</summary>
public sealed class PlayerDeathByEnemy : BoatKillEvent
{
    protected override void ProcessAttack(AttackData data)
    {
        if (IsPlayerKilled(data))
            Report("enemy_fail", data.Sender);
    }
}
