using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Combat.Shooting;

/// <summary>A unit's weapon.</summary>
public abstract class AmmoLauncher : SceneComponent
{
    public abstract void Shoot(
        AmmoConfig ammoConfig, Unit sender, DamageDealingData damageDealer, Damageable.Team team);
}

/// <summary>Hits at once, with no projectile.</summary>
public sealed class BulletLauncher : AmmoLauncher
{
    public override void Shoot(
        AmmoConfig ammoConfig, Unit sender, DamageDealingData damageDealer, Damageable.Team team) =>
        damageDealer.DealDamageToTarget(((BulletConfig)ammoConfig).Damage);
}

/// <summary>Sends a rocket. Its hits are not reported as attacks, so they win no cargo.</summary>
public sealed class RocketLauncher : AmmoLauncher
{
    [Designer] private SceneObject _shootPoint = null!;

    public override void Shoot(AmmoConfig ammoConfig, Unit sender, DamageDealingData damageDealer, Damageable.Team team)
    {
        var config = (RocketConfig)ammoConfig;
        var rocket = Template.Copy(config.Template, _shootPoint.Position, _shootPoint.Rotation);
        rocket.Object.MoveToScene(Object.Scene!);
        rocket.Push(config, damageDealer.Target.CenterOfBody, sender, team);
    }
}
