/*
 * Looks up the closest living enemy every frame and turns the object to it; with none found, the
 * last rotation stays.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>A turret that faces the nearest living enemy of a damageable.</summary>
public sealed class LookAtNearestEnemy : SceneComponent
{
    /// <summary>
    /// Built once, so the lookup in each frame needs no new filter.
    /// </summary>
    private readonly IterationFilter<Damageable> _iterationFilter = Targets.Living();

    [Designer] private Damageable _damagable = null!;

    /// <summary>
    /// Serves only the gizmo line.
    /// </summary>
    private Vector3 _dir;

    protected override void EveryFrame()
    {
        if (Targets.NearestEnemyOf(_damagable.CurrentTeam, Object.Position, _iterationFilter) is not { } target)
            return;

        Object.LookAt(target.Object.Position);
        _dir = target.Object.Position - Object.Position;
    }

    protected override void DrawGizmos() => Gizmos.Line(Object.Position, Object.Position + _dir, Color.Blue);
}
