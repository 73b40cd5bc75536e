using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>Finds the victims of an area attack: all that a sphere touches on its way straight down.</summary>
internal static class Blast
{
    // A stack, because a victim may set off the next blast while this one is still being dealt.
    private static readonly List<Damageable> _victims = [];

    /// <summary>Strikes a damageable once for each of its colliders that is hit.</summary>
    public static void Strike<T>(Vector3 center, float radius, CastHit[] hits, T source, Action<T, Damageable> strike)
    {
        int first = _victims.Count;
        foreach (var hit in hits.AsSpan(0, PhysicsWorld.SphereCast(new Ray(center, Vector3.Down), radius, hits)))
        {
            if (hit.Collider.FindDamageable() is { } victim)
                _victims.Add(victim);
        }

        try
        {
            for (int i = first; i < _victims.Count; i++)
                strike(source, _victims[i]);
        }
        finally
        {
            _victims.RemoveRange(first, _victims.Count - first);
        }
    }
}
