/*
 * Deals a fixed damage around the object whenever Boom is called, through Blast.Strike and the
 * given radius, and spares the damageable on the explosion's own object.
 */
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>Hurts everything around it and below it.</summary>
public sealed class Explosion : SceneComponent
{
    /// <summary>
    /// One buffer serves all explosions, so its contents mean nothing between calls.
    /// </summary>
    private static readonly CastHit[] _hitsCache = new CastHit[32];

    [Designer] private float _radius;
    [Designer] private int _damage = 5;

    [Designer] public Damageable.Team AttackTeam { get; set; }

    public void Boom() => Blast.Strike(Object.Position, _radius, _hitsCache, this, static (explosion, victim) =>
    {
        if (victim.Object != explosion.Object)
            victim.DealDamage(explosion._damage, explosion.AttackTeam);
    });

    protected override void DrawGizmos() => Gizmos.Sphere(Object.Position, _radius, Color.Red with { A = 0.22f });
}
