using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Game.Effects;

/// <summary>Plays a sound by its key as its object appears. Unlike a bare source, it obeys the sound switch.</summary>
public sealed class EffectSound : SceneComponent
{
    [Shorthand, Names("sound")] private string _key = null!;

    protected override void WhenEnabled() => SoundPlayer.PlaySoundFx(_key);
}
