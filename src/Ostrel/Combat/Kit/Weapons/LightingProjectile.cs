/*
 * Carries a bolt from hit to hit. Entering a target not yet hit deals damage, records the victim
 * and plays the effect; then the bolt either ends, if no ricochets are left, or turns toward
 * another enemy. The weapon sets the number of ricochets through InitLighting after emitting the
 * bolt.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>A bolt that turns toward the nearest living enemy after a hit, and hits nobody twice.</summary>
public sealed class LightingProjectile : SimpleProjectile
{
    private readonly List<Damageable> _collidedEnemys = [];
    private readonly IterationFilter<Damageable> _filter = Targets.Living();
    /// <summary>
    /// Turns still allowed. With 2, the first and second hits can each turn the bolt, and a third
    /// hit destroys it.
    /// </summary>
    private int _currentRicochetCount;
    private Vector3 _dir;
    private Vector3 _pos;

    public void InitLighting(int ricochetCount) => _currentRicochetCount = ricochetCount;

    public override void DealDamage(Damageable damageable)
    {
        base.DealDamage(damageable);
        _collidedEnemys.Add(damageable);
    }

    protected override void OnEnterToTarget(Damageable damageable)
    {
        if (_collidedEnemys.Contains(damageable))
            return;

        DealDamage(damageable);
        PlayHitEffect();
        if (_currentRicochetCount <= 0)
            Object.Destroy();
        else
            Ricochet();
    }

    protected override void DrawGizmos() => Gizmos.Line(_pos, _pos + _dir, Color.Blue);

    private void Ricochet()
    {
        float reach = ((LightingData)SpellData).MAXDistanceToRicochet;
        var next = Targets.NearestEnemyOf(Team, Object.Position, _filter);
        // With nobody in reach the bolt flies on as it was and keeps its ricochet for a later hit.
        if (next is null || Vector3.Distance(next.Object.Position, Object.Position) > reach)
            return;

        (_pos, _dir) = (Object.Position, LevelDirectionTo(next));
        Object.Forward = _dir;
        _currentRicochetCount--;
    }
}
