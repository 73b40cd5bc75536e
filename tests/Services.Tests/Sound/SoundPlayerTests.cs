/*
 * Checks SoundPlayer, the static entry point for effects, against a scene built from the shipped
 * sound system. Most tests use a small config with a plain key, one with two clips and a gap, and
 * one with no clips, and find the effects in play through Effects. They start sounds, run the game
 * past the end of a clip, and look at the sources, the callbacks and the stored switches.
 * SoundPlayer keeps its state between calls, so a test gets its own host before it touches it.
 */
using Quorvel.Engine.Audio;
using Quorvel.Services.Sound;

namespace Quorvel.Services.Tests.Sound;

public sealed class SoundPlayerTests
{
    private const string Scene = "Sound: { extends: Sound/System }";

    /// <summary>
    /// The ~ is a YAML null, so Either has an empty slot between two real clips, and Silent has no
    /// clip list. Scenes/Other is empty, which lets a test leave the first scene.
    /// </summary>
    private static TestHost Start() => TestHost.WithObjects(Scene, ("Configs/SoundConfig", """
        !SoundConfig
        sounds:
          - { key: Win, volume: 0.5, clips: Win }
          - { key: Either, clips: [Click, ~, Coin] }
          - { key: Silent }
        """), ("Scenes/Other", "objects: {}"));

    /// <summary>
    /// A finished effect is inactive and drops out of this list, so the count covers only effects
    /// in use.
    /// </summary>
    private static List<SoundSource> Effects() => [.. SceneDirector.FindAll<SoundFx>().Select(fx => fx.AudioSource)];

    [Fact]
    public void The_shipped_library_has_a_key_for_every_effect_clip()
    {
        using var game = TestHost.WithObjects(Scene);
        var music = game.Find<BackgroundMusic>().Object.Require<SoundSource>();

        var clips = game.Content.Paths.Where(path => path.StartsWith("Sounds/")).Select(ContentLibrary.Load<SoundClip>);
        var keyed = SoundConfig.Instance.GetAllSound().SelectMany(entry => entry.Clips ?? []);

        // Exactly one clip may lack a key, and it must be the background music. A new clip under
        // Sounds/ fails here until the config names it.
        Assert.Equal([music.Clip], clips.Except(keyed));
        Assert.True(music.IsPlaying);
        Assert.All(
            ["Click", "Win", "Lose", "Shot", "EnemyHit", "EnemyDie"],
            key => Assert.NotNull(SoundPlayer.GetContainer(key)));
    }

    [Fact]
    public void An_effect_plays_through_a_change_of_scene_and_a_pause_then_reports_and_goes()
    {
        using var game = Start();
        int ended = 0;

        SoundPlayer.PlayCoroSoundFX("Win", () => ended++);
        var source = Assert.Single(Effects());
        SceneDirector.Load("Other");
        // A scale of 0 pauses the game, yet the effect must run on. It still plays 0.1 seconds
        // before its end, and a further 0.3 seconds take it past that end and raise the callback
        // once.
        Clock.Scale = 0;
        game.Run(source.Clip!.Length - 0.1f);
        Assert.Equal((true, 0.5f, 0), (source.IsPlaying, source.Volume, ended));

        game.Run(0.3f);
        Assert.Equal((false, 1), (source.Object.IsActive, ended));
    }

    [Fact]
    public void A_finished_effect_is_lent_to_the_next_sound_and_plays_it_afresh()
    {
        using var game = Start();
        int ended = 0;
        SoundPlayer.PlayLoopFX("Win");
        var source = Assert.Single(Effects());
        SoundPlayer.StopLoopFX("Win");
        // Leaves the idle source with a looping, muted past, so the next sound shows whether it is
        // reset when lent again.
        SoundPlayer.SoundEnabled = false;
        SoundPlayer.InvokeEvents();
        SoundPlayer.SoundEnabled = true;

        SoundPlayer.PlayCoroSoundFX("Win", () => ended++);
        Assert.Same(source, Assert.Single(Effects()));
        Assert.Equal((true, false, false), (source.IsPlaying, source.Loops, source.IsMuted));

        // The first source is still busy, so a second one is needed. When both have ended the
        // count is 0, but ended is 1, as only the first sound had a callback.
        SoundPlayer.PlaySoundFx("Win");
        Assert.Equal(2, Effects().Count);
        game.Run(source.Clip!.Length + 0.2f);
        Assert.Equal((1, 0), (ended, Effects().Count));
    }

    [Theory]
    [InlineData("Win", "sound off")]
    [InlineData("Win", "no system")]
    [InlineData("Win", "system gone")]
    [InlineData("Silent", "")]
    [InlineData("Unknown", "")]
    [InlineData("", "")]
    public void What_cannot_play_does_nothing_but_call_back_at_once(string key, string circumstance)
    {
        using var game = Start();
        int ended = 0;
        SoundPlayer.SoundEnabled = circumstance != "sound off";
        if (circumstance == "no system")
            SoundPlayer.Initialize(null);
        if (circumstance == "system gone")
            game.Find("Sound").Destroy();
        // Gives the destroyed system a step to go before the calls.
        game.Step();

        SoundPlayer.PlaySoundFx(key);
        SoundPlayer.PlayLoopFX(key);
        SoundPlayer.PlayNotPlaying(key);
        SoundPlayer.PlayNotRepeatSoundFx(key);
        SoundPlayer.PlayCoroSoundFX(key, () => ended++);

        // No step runs after the calls, so the callback must have come at once. The four other
        // methods take none, hence the 1.
        Assert.Equal((0, 1), (Effects().Count, ended));
    }

    [Fact]
    public void A_non_repeating_key_alternates_even_across_launches()
    {
        using var game = Start();
        List<string> played = [];

        for (int launch = 0; launch < 6; launch++)
        {
            SoundPlayer.PlayNotRepeatSoundFx("Either");
            played.Add(Assert.Single(Effects()).Clip!.Name);
            game.Relaunch();
        }

        // Six launches give five neighbouring pairs. A blind pick between two clips would pass
        // them all by luck only once in 32, so the last choice must be remembered across launches.
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_clip_that_is_sounding_and_a_running_loop_are_not_started_twice()
    {
        using var game = Start();
        for (int i = 0; i < 2; i++)
        {
            SoundPlayer.PlayNotPlaying("Win");
            SoundPlayer.PlayLoopFX("Win");
        }

        // The second pass adds nothing: one plain effect and one loop, not two of each.
        Assert.Equal([false, true], Effects().Select(source => source.Loops));

        // Ten seconds outlast the plain effect, so the one left playing is the loop.
        game.Run(10);
        Assert.True(Assert.Single(Effects()).IsPlaying);
        SoundPlayer.StopLoopFX("Win");
        // Stopping a loop that has already stopped must do nothing.
        SoundPlayer.StopLoopFX("Win");
        SoundPlayer.PlayNotPlaying("Win");
        game.Step();
        Assert.False(Assert.Single(Effects()).Loops);
    }

    [Fact]
    public void The_switches_mute_what_is_playing_and_survive_a_relaunch()
    {
        using var game = Start();
        SoundPlayer.PlaySoundFx("Win");

        SoundPlayer.SoundEnabled = SoundPlayer.MusicEnabled = false;
        SoundPlayer.InvokeEvents();
        Assert.Equal((true, true), (Effects()[0].IsMuted, Music().IsMuted));

        game.Relaunch();
        Assert.Equal((false, true), (SoundPlayer.SoundEnabled, Music().IsMuted));
        SoundPlayer.MusicEnabled = true;
        Assert.False(Music().IsMuted);

        // Looks the source up on each call, so after the relaunch it finds the one of the new
        // launch.
        SoundSource Music() => game.Find("Music").Require<SoundSource>();
    }
}
