using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>Finds the damageables to attack.</summary>
internal static class Targets
{
    public static IterationFilter<Damageable> Living() => new IterationFilter<Damageable>().Where(one => one.IsAlive);

    /// <summary>Without a filter the dead count too.</summary>
    public static Damageable? NearestEnemyOf(
        Damageable.Team team, Vector3 point, IterationFilter<Damageable>? filter = null)
    {
        var enemies = Damageable.GetAllEnemysOfTeam(team);
        return filter is null ? enemies.FindClosed(point) : enemies?.FindClosed(point, filter);
    }

    /// <summary>The damageable on the collider's object, or else on the body that carries it.</summary>
    public static Damageable? FindDamageable(this Collider collider) =>
        collider.Object.Get<Damageable>() ?? collider.Body?.Object.Get<Damageable>();
}
