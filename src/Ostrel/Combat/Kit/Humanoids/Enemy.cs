/*
 * Turns health at or below zero into a single death: the collider goes off, the body freezes,
 * listeners get Dead with Die, and the enemy leaves All. Removal is a later step, started by the
 * timer here or by a listener such as EnemyDeathAnimation. It raises Dead again with Destroy, so
 * handlers tell the two by the state.
 */
using System.Collections;
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>The root of an enemy on foot: turns its damageable's death into a corpse, and later removes it.</summary>
public sealed class Enemy : SceneComponent
{
    private Collider _collision = null!;
    private Body _rb = null!;

    public enum DeathState { Die, Destroy }

    public event Action<DeathState>? Dead;

    /// <summary>The living enemies.</summary>
    public static List<Enemy> All { get; set; } = [];

    /// <summary>Called by the attackers, for whatever shows an attack.</summary>
    public Action? OnAttack { get; set; }

    public Damageable Damagable { get; private set; } = null!;
    public bool IsDeadProgress { get; private set; }

    public void Death()
    {
        if (IsDeadProgress)
            return;

        // Set before the event, so a handler that reads it, or causes another call to Death, finds
        // the death already under way.
        IsDeadProgress = true;
        _collision.Enabled = false;
        _rb.Frozen = FrozenAxes.All;
        Dead?.Invoke(DeathState.Die);
        All.Remove(this);
    }

    public void Death(bool isAutoDestroy)
    {
        Death();
        // Starts even if the enemy was dead before this call.
        if (isAutoDestroy)
            StartRoutine(AutoDestroyTimer());
    }

    /// <summary>Removes the whole object.</summary>
    public override void Destroy()
    {
        Object.Destroy();
        Dead?.Invoke(DeathState.Destroy);
        IsDeadProgress = false;
    }

    protected override void WhenCreated()
    {
        (_rb, _collision) = (Object.Require<Body>(), Object.Require<Collider>());
        Damagable = Object.Require<Damageable>();
        Damagable.OnHPChange += OnHPChange;
    }

    protected override void WhenEnabled() => All.Add(this);

    /// <summary>
    /// After a death the enemy is already off the list, and removing it again does nothing.
    /// </summary>
    protected override void WhenDisabled() => All.Remove(this);

    private void OnHPChange(int hp)
    {
        if (hp <= 0 && !IsMarkedForDestruction)
            Death();
    }

    private IEnumerator AutoDestroyTimer()
    {
        yield return Wait.Seconds(AIConfig.Instance.CorpseTime);
        Destroy();
    }
}
