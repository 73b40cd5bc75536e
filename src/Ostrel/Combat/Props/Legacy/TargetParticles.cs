/*
 * Pulls the particles that have outlived the delay closer to the target each frame, in place, with
 * the target first taken into the effect's own space if that is local.
 */
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Combat.Props.Legacy;

/// <summary>Draws the particles of an effect toward a target, which each reaches as its life ends.</summary>
public sealed class TargetParticles : SceneComponent
{
    private const int MaxParticles = 1000;

    [Designer] private ParticleEmitter? _effect;
    [Designer] private float _delay = 0.1f;

    private SceneObject? _target;

    public void SetTarget(SceneObject? target) => _target = target;

    protected override void WhenCreated() => Enabled &= _effect.IsLive();

    protected override void EveryFrame()
    {
        if (_effect is not { IsPlaying: true } effect || !_target.IsLive())
            return;

        var target = effect.IsLocal ? effect.Object.ToLocal(_target.Position) : _target.Position;
        var particles = effect.Particles;
        foreach (ref var particle in particles[..Math.Min(particles.Length, MaxParticles)])
        {
            if (particle.StartLifetime - particle.RemainingLifetime <= _delay)
                continue;

            // The skip above keeps the divisor positive. With a lifetime of 1.1, a delay of 0.1
            // and 0.5 left, half of the gap to the target stays after this frame.
            float shareLeft = particle.RemainingLifetime / (particle.StartLifetime - _delay);
            particle.Position = target - (target - particle.Position) * shareLeft;
        }
    }
}
