using Quorvel.Services.Sound;

namespace Quorvel.Services.Actions;

/// <summary>Plays the sound effect of a key.</summary>
public class PlaySoundAction : ActionBase
{
    [Shorthand, Names("sound")] private string _clipName = null!;

    public override void Fire() => SoundPlayer.PlaySoundFx(_clipName);
}

/// <summary>The trigger kit's name for a <see cref="PlaySoundAction"/>.</summary>
public sealed class TriggerPlaySoundAction : PlaySoundAction;
