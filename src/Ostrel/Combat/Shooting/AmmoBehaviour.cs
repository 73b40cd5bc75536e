/*
 * Holds what a projectile was fired with and leaves its flight to the subclass. Push stores the
 * data before it calls MoveToTarget, which may read it. The projectile must already stand at its
 * firing point, since the target takes its height from there.
 */
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Props;
using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Combat.Shooting;

/// <summary>A projectile that flies level, at the height from which it was fired.</summary>
public abstract class AmmoBehaviour : SceneComponent
{
    [Designer] private SceneObject _hitEffect = null!;

    public AmmoConfig Setup { get; private set; } = null!;
    public Vector3 TargetPos { get; private set; }
    public Damageable.Team Team { get; private set; }
    public Unit? Sender { get; private set; }

    public void Push(AmmoConfig setup, Vector3 targetPos, Unit sender, Damageable.Team team)
    {
        (Setup, TargetPos, Team, Sender) = (setup, targetPos with { Y = Object.Position.Y }, team, sender);
        MoveToTarget();
    }

    protected abstract void MoveToTarget();

    protected void ShowHit() => EffectPool.Play(_hitEffect, Object.Position);
}
