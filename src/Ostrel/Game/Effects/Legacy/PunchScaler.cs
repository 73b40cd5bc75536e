/*
 * Punches the target's scale, putting back its resting scale first so that overlapping calls do
 * not add up.
 */
using Quorvel.Engine.Tweens;

namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Makes an object swell for a moment.</summary>
public sealed class PunchScaler : SceneComponent
{
    [Designer] private SceneObject _target = null!;
    [Designer] private Vector2 _strength = new(0.5f, 0.5f);
    [Designer] private float _animationDuration = 0.2f;

    /// <summary>
    /// Filled once, by FirstFrame or an earlier Scale, so a call in mid-punch cannot take a swollen
    /// size for the resting one.
    /// </summary>
    private Vector3? _initialScale;

    public void Scale()
    {
        _target.LocalScale = _initialScale ??= _target.LocalScale;
        Tween.KillAll(_target);
        _target.PunchScale(new Vector3(_strength, 0), _animationDuration);
    }

    protected override void FirstFrame() => _initialScale ??= _target.LocalScale;

    protected override void WhenDestroyed() => Tween.KillAll(_target);
}
