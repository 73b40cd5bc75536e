/*
 * Spawns four effects with the sound switched on or off and lists the clips that can be heard. A
 * source that is muted and one that never plays both count as silent.
 */
using Quorvel.Engine.Audio;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Tests.Game.Effects;

public sealed class EffectSoundTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_effects_are_heard_only_while_the_sound_is_switched_on(bool isOn)
    {
        using var game = TestGame.Start(TestGame.Sea());
        SoundPlayer.SoundEnabled = isOn;
        foreach (string effect in new[] { "Blast", "Knockout", "Rage", "Wreck" })
            Template.Copy(Template.Load($"Effects/{effect}"));
        game.Step(2);

        var heard = SceneDirector.FindAll<SoundSource>()
            .Where(source => source is { IsPlaying: true, IsMuted: false, Loops: false })
            .Select(source => source.Clip!.Name).Except(["Click"]).Order();
        Assert.Equal(isOn ? ["Blast", "EnemyDie", "Rage", "Sinking"] : [], heard);
    }
}
