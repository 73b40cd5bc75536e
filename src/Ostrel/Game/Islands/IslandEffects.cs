/*
 * Plays sounds and particles when a saw meets a piece of this island. Breaking is heard through
 * each piece's own event, hooked up once on creation, while a refusal comes through a static event
 * that is held only while this component is enabled. Both paths end in Burst, which moves a shared
 * emitter to the piece before emitting.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Game.Islands;

/// <summary>
/// Answers a saw at any piece of an island: with chips when it cuts, with sparks when it is too weak.
/// </summary>
public sealed class IslandEffects : SceneComponent
{
    [Designer] private Island _island = null!;
    [Designer] private ParticleEmitter _chips = null!;
    [Designer] private ParticleEmitter _spray = null!;
    [Designer] private ParticleEmitter _sparks = null!;
    [Designer] private int _particlesPerPiece = 6;
    [Designer, Names("sound")] private string? _cutSound;
    [Designer, Names("sound")] private string? _refusedSound;

    protected override void WhenCreated()
    {
        foreach (var piece in _island.DestructableObjects)
            piece.DisabledOriginalObject += () => OnBroken(piece);
    }

    protected override void WhenEnabled() => DestructableObject.CollidedWithPowerestGround += OnRefused;

    protected override void WhenDisabled() => DestructableObject.CollidedWithPowerestGround -= OnRefused;

    private void OnBroken(DestructableObject piece)
    {
        SoundPlayer.PlaySoundFx(_cutSound);
        Burst(_spray, piece);
        // A piece with no main body has no single shape to take chip colours from, so it gets only
        // the sound and the spray.
        if (piece.VoxelObject is not { } body)
            return;

        for (int i = 0; i < _particlesPerPiece; i++)
        {
            var block = body.Shape.Blocks.RandomElement();
            var position = body.Object.ToWorld(block.Position);
            _chips.Emit(_chips.MakeParticle() with { Position = position, Color = block.Material.Color });
        }
    }

    private void OnRefused(DestructableObject piece)
    {
        // The event is static and reports refusals on other islands too, so those outside this one
        // are dropped here.
        if (!piece.Object.IsWithin(_island.Object))
            return;

        SoundPlayer.PlaySoundFx(_refusedSound);
        Burst(_sparks, piece);
    }

    private void Burst(ParticleEmitter emitter, DestructableObject piece)
    {
        emitter.Object.Position = piece.Object.Position + Vector3.Up * VoxelShape.VoxelSize;
        emitter.Emit(_particlesPerPiece);
    }
}
