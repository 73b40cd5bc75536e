using Quorvel.Engine.Tweens;

namespace Quorvel.Ostrel.Game.Effects;

/// <summary>Spins its object without end.</summary>
public sealed class Rotatable : SceneComponent
{
    // In loops per second.
    [Designer] private float _speed = 0.2f;
    [Designer] private Vector3 _direction = new(0, 360, 0);

    protected override void WhenEnabled()
    {
        // From the present angles, so that an object that starts turned does not jump at the end of each loop.
        Object.TweenLocalAngles(Object.LocalEuler + _direction, 1 / _speed).WithEase(Ease.Linear).WithLoops();
    }

    protected override void WhenDisabled() => Tween.KillAll(Object);
}
