/*
 * Turns physics steps into timed shots. With IsAutoShot set, each step calls RequestShot, which
 * goes on once the weapon is shooting and its reload routine has ended, then picks the nearest
 * enemy and hands it to Shot. Shot copies the template, gives it team, stats and target, lets the
 * subclass arm it in OnEmitBullet, and takes one bullet. Starting the weapon begins a reload too,
 * so its first shot waits for ShotDelay.
 */
using System.Collections;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;

namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>Fires a projectile at the nearest living enemy in its box, once for each reload.</summary>
public abstract class ProjectileEmitWeapon<T, U> : WeaponBase where T : ProjectileBase where U : StatBase
{
    [Designer] private T _template = null!;

    private Routine? _reloadRoutine;
    private IterationFilter<Damageable>? _findEnemyFilter;
    private Vector3 _dir;

    [Designer] public bool IsAutoShot { get; set; } = true;

    public T Template => _template;
    public abstract U Stat { get; }
    public override StatBase BaseStats => Stat;
    public bool CanShot => IsShot && _reloadRoutine is not { IsDone: false };
    public Bounds Bound => Stat.BoxAround(Object.Position);

    public void RequestShot()
    {
        if (!CanShot)
            return;

        // Begun before the search, so finding no enemy also costs a full ShotDelay, and the search
        // does not run on every step.
        StartReload();
        // Kept between shots; it reads Bound at each test, so the box follows the weapon as it
        // moves.
        _findEnemyFilter ??= Targets.Living().Where(enemy => Bound.Contains(enemy.Object.Position));
        if (Targets.NearestEnemyOf(CurrentTeam, Object.Position, _findEnemyFilter) is not { } target)
            return;

        var way = target.Object.Position - Object.Position;
        Shot(new Vector2(way.X, way.Z).Normalized, target.Object);
        InvokeShotEvent();
    }

    /// <param name="direction">On the ground: along x and z.</param>
    public virtual void Shot(Vector2 direction, SceneObject target)
    {
        _dir = new Vector3(direction.X, 0, direction.Y);
        var projectile = Engine.Content.Template.Copy(_template, Object.Position, Quaternion.Looking(_dir));
        projectile.Object.LocalScale *= Stat.ScaleMultiplay;
        projectile.InitBase(CurrentTeam, Stat, AttachedSpell.Data, target);
        OnEmitBullet(projectile);
        // Comes after the projectile is armed, because at zero a listener such as SpellCollector
        // destroys this weapon.
        BulletCount--;
    }

    protected abstract void OnEmitBullet(T projectile);

    protected override void OnStartUse_Internal() => StartReload();

    protected override void OnStartShot() { }

    protected override void OnEndShot() { }

    protected override void EveryPhysicsStep()
    {
        if (IsAutoShot)
            RequestShot();
    }

    protected override void DrawGizmos() => Gizmos.Line(Object.Position, Object.Position + _dir, Color.Blue);

    private void StartReload() => _reloadRoutine = StartRoutine(Reload());

    private IEnumerator Reload()
    {
        yield return Wait.Seconds(Stat.ShotDelay);
    }
}
