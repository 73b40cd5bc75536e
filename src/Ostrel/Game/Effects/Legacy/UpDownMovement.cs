/*
 * Swings its object between _offset above and below the starting height. WhenEnabled notes that
 * height and starts the first Swing, whose completion starts another with the opposite offset.
 * WhenDisabled kills the tween, which breaks this endless chain.
 */
using Quorvel.Engine.Tweens;
using Quorvel.Foundation.Registries;

namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Bobs its object around the local height it has when enabled.</summary>
public sealed class UpDownMovement : ExtendedSceneComponent
{
    [Designer] private float _offset = 1;
    [Designer] private float _speed = 1;
    [Designer] private bool _randomDelay = true;
    [Designer] private float _maxDelay = 3;

    // True starts downward.
    [Designer] private bool _startDirection;
    [Designer] private Ease _ease = Ease.Linear;

    private float _initialPositionY;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        _initialPositionY = Object.LocalPosition.Y;
        // Only the first swing is delayed, which puts objects enabled together out of step.
        Swing(_startDirection ? -_offset : _offset).WithDelay(_randomDelay ? Dice.Range(0, _maxDelay) : 0);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Tween.KillAll(Object);
    }

    private Tween Swing(float offset)
    {
        float height = _initialPositionY + offset;
        // Distance over speed keeps the pace even: by default the first swing takes 1 second and
        // the later ones, twice as long, take 2.
        return Object.TweenLocalHeight(height, Math.Abs(height - Object.LocalPosition.Y) / _speed)
            .WithEase(_ease)
            .WhenComplete(() => Swing(-offset));
    }
}
