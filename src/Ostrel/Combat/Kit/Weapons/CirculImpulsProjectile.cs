using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>A wave that grows on the spot and hurts all it reaches. Its template gives it an end.</summary>
public sealed class CirculImpulsProjectile : SimpleProjectile
{
    private Vector3 _normalScale;

    protected override void OnInitBase() => (_normalScale, Object.LocalScale) = (Object.LocalScale, Vector3.Zero);

    protected override float MoveTick(float dt, float speed)
    {
        var size = ((CirculImpulsData)SpellData).SizeMultiplyOverLifetime;
        Object.LocalScale = _normalScale * size.Evaluate(CoverDistanceNormal);
        Rb.Velocity = Vector3.Zero;
        return dt * speed;
    }

    protected override void OnEnterToTarget(Damageable damageable)
    {
        DealDamage(damageable);
        PlayHitEffect();
    }
}
