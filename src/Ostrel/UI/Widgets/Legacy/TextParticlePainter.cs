/*
 * Redraws the emitter's particles as labels after each frame, reading the text back through
 * Unpack. Labels are matched to particles by position in the array, so all their properties are
 * set again each time.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Widgets.Legacy;

/// <summary>Shows each particle of the <see cref="TextRendererParticleSystem"/> beside it as a world label.</summary>
public sealed class TextParticlePainter : SceneComponent
{
    [Shorthand] private Label _template = null!;

    private readonly List<Label> _labels = [];

    protected override void AfterFrame()
    {
        var (emitter, texts) = (Object.Require<ParticleEmitter>(), Object.Require<TextRendererParticleSystem>());
        var particles = emitter.Particles;
        // The pool only grows; labels beyond the particle count are switched off below and used
        // again later.
        while (_labels.Count < particles.Length)
            _labels.Add(Template.Copy(_template, Object));

        for (int i = 0; i < _labels.Count; i++)
        {
            var label = _labels[i];
            label.Object.SetActive(i < particles.Length);
            if (i >= particles.Length)
                continue;

            var particle = particles[i];
            (label.Text, label.Color) = (texts.Unpack(particle), particle.Color);
            label.Object.Position = emitter.IsLocal ? Object.ToWorld(particle.Position) : particle.Position;
            // Y holds the plain scale, whereas SpawnParticle multiplies X by the text's length.
            label.Object.LocalScale = new Vector3(particle.Size.Y);
        }
    }
}
