using Quorvel.Engine.Audio;

namespace Quorvel.Services.Sound;

/// <summary>Marks the sound source beside it as the music, which the player's music switch mutes.</summary>
public sealed class BackgroundMusic : SceneComponent
{
    public static BackgroundMusic? Instance { get; private set; }

    internal void FollowSwitch() => Object.Require<SoundSource>().IsMuted = !SoundPlayer.MusicEnabled;

    protected override void WhenCreated()
    {
        Instance = this;
        FollowSwitch();
    }
}
