using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>One strike of a salvo: hurts whatever is in its trigger during its short life.</summary>
public sealed class LightingAirStrikeProjectile : SceneComponent
{
    public float Lifetime { get; set; }
    public int Damage { get; set; }
    public Damageable.Team Team { get; set; }

    protected override void FirstFrame() => Object.DestroyAfter(Lifetime);

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<Damageable>() is not { } victim)
            return;

        Log.Info("d", this);
        victim.DealDamage(Damage, Team);
    }
}
