/*
 * Copies a splash template to the object's position on each TakeDamage event. It subscribes when
 * enabled and unsubscribes when disabled, so switching the object off and on does not double the
 * splashes.
 */
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Leaves a splash, which removes itself, wherever its object is hurt.</summary>
public sealed class BloadEmitor : SceneComponent
{
    [Designer] private SceneObject _bloadTemplate = null!;

    private Damageable _damagable = null!;

    protected override void WhenCreated() => _damagable = Object.Require<Damageable>();

    protected override void WhenEnabled() => _damagable.TakeDamage += Splash;

    protected override void WhenDisabled() => _damagable.TakeDamage -= Splash;

    private void Splash(int count) => Template.Copy(_bloadTemplate, Object.Position, Quaternion.Identity);
}
