/*
 * Moves a meteor along a thrown arc by its own velocity and gravity. InitMeteor must set the
 * launch velocity before the first move; MoveTick then advances the flight until the body is at or
 * below the burst height, where it strikes the area, shows the effect and destroys the object.
 * Touching a target on the way does nothing.
 */
using Quorvel.Engine.Physics;
using Quorvel.Foundation.Geometry;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>Flies in an arc through everything, and hurts all around it when it is low enough.</summary>
public sealed class MeteorProjectile : SimpleProjectile
{
    private const float EffectScale = 1.5f;

    /// <summary>
    /// Lent to each blast as scratch space and shared by all meteors, so nothing in it outlasts the
    /// call.
    /// </summary>
    private static readonly CastHit[] _hits = new CastHit[256];

    private Vector3 _velocity;

    private MeteorStats Stats => (MeteorStats)Stat;

    /// <returns>Zero when no throw at this angle gets there.</returns>
    public static Vector3 CalculateVelocity(Vector3 from, Vector3 to, float angle)
    {
        var velocity = Vector3Extensions.CalculateVelocity(from, to, angle);
        // One check covers all three components, since a NaN or infinity in any of them makes the
        // squared length non-finite.
        return float.IsFinite(velocity.LengthSquared()) ? velocity : Vector3.Zero;
    }

    public void InitMeteor(float angle)
    {
        var aim = Target.Position;
        // A target out of range is replaced by a point straight ahead: with a range of 10 and a
        // target 14 away, the meteor aims 10 units along its forward.
        if (Vector3.Distance(aim, Object.Position) > Stat.CircularDistance)
            aim = Object.Position + Object.Forward * Stat.CircularDistance;

        _velocity = CalculateVelocity(Object.Position, aim, angle);
    }

    protected override float MoveTick(float dt, float speed)
    {
        // Speed scales time, not the velocity, so a faster meteor follows nearly the same arc
        // sooner: 0.02 seconds at speed 2 count as 0.04.
        float seconds = dt * speed;
        Rb.MovePosition(Rb.Position + _velocity * seconds);
        _velocity += PhysicsWorld.Gravity * seconds;
        if (Rb.Position.Y <= Stats.DestroyYPos)
        {
            InvokeAOEAttack();
            HitEffect();
            Object.Destroy();
        }

        return seconds;
    }

    protected override void OnEnterToTarget(Damageable damageable) { }

    private void InvokeAOEAttack() =>
        Blast.Strike(Rb.Position, Stats.Aoe, _hits, this, static (meteor, victim) => meteor.DealDamage(victim));

    private void HitEffect()
    {
        if (HitTemplate is not null)
            Template.Copy(HitTemplate, Rb.Position, Quaternion.Identity).LocalScale = new(EffectScale * Stats.Aoe);
    }
}
