/*
 * Checks sound from clip to mixer. Some tests synthesise a clip and measure its samples, one
 * follows playback state with no mixer, and the rest use HeardGame, which steps the game and mixes
 * each frame's samples into an array. Peak and Loudness turn those samples into figures that can
 * be compared with limits.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Tests.Audio;

public sealed class SoundTests
{
    private const int Rate = SoundMixer.SampleRate;

    /// <summary>
    /// Lasts 0.01 + 0.48 + 0.01 = 0.5 s, which the timings in the tests below depend on.
    /// </summary>
    private static readonly (string, string) _hum =
        ("Sounds/Hum", "!SoundClip { peak: 0.8, layers: [{ attack: 0.01, hold: 0.48, decay: 0.01 }] }");

    [Fact]
    public async Task Steps_are_played_in_tune_and_on_time()
    {
        using var game = new TestHost(null, ("Sounds/Scale", """
            !SoundClip { layers: [{ attack: 0.01, hold: 0.98, decay: 0.01, step: 1, notes: A4 . | C#5 - Bb3 }] }
            """));

        float[] samples = await Clip("Scale").Synthesise();

        // One entry for each one-second step: the dot is a rest, the dash holds C#5 for another
        // step, and the bar takes no time.
        float[] hertz = [440, 0, 554.4f, 554.4f, 233.1f];
        Assert.Equal(5, Clip("Scale").Length, 0.001f);
        Assert.All(hertz.Index(), step =>
        {
            // Upward zero crossings in one second equal the pitch in hertz, so A4 gives about 440
            // and a rest gives none.
            int cycles = Enumerable.Range(step.Index * Rate + 1, Rate - 2)
                .Count(i => samples[i - 1] < 0 && samples[i] >= 0);
            Assert.Equal(step.Item, cycles, 1.5f);
        });
    }

    [Fact]
    public void A_wrong_note_is_a_mistake_in_its_file()
    {
        using var game = new TestHost(null, ("Sounds/Bad", "!SoundClip { layers: [{ notes: C4 H2 }] }"));

        // C4 is valid, so the message must single out H2, along with the file and its line.
        Assert.Matches("Sounds/Bad.yaml:1.*'H2'", Assert.Throws<ContentException>(() => Clip("Bad")).Message);
    }

    [Fact]
    public async Task Every_shipped_clip_is_audible_under_the_ceiling_and_ends_without_a_click()
    {
        using var game = new TestHost();
        string[] paths = [.. game.Content.Paths.Where(path => path.StartsWith("Sounds/"))];
        Assert.NotEmpty(paths);

        foreach (string path in paths)
        {
            float[] samples = await ContentLibrary.Load<SoundClip>(path).Synthesise();

            Assert.True(Peak(samples) is > 0.1f and <= SoundMixer.Ceiling, path);
            Assert.True(Loudness(samples) is > 0.02f and < 0.25f, path);
            // A clip that repeats jumps from its last sample to its first, and a large jump is
            // heard as a click.
            Assert.True(MathF.Abs(samples[^1] - samples[0]) < 0.02f, path);
        }
    }

    [Fact]
    public void With_no_sound_card_a_clip_takes_its_real_time_and_a_loop_ends_with_its_pass()
    {
        using var game = new TestHost(null, _hum);
        // Stops game time, so what follows shows that clips run on real time.
        Clock.Scale = 0;
        var (once, loop) = (Play(game, "Hum"), Play(game, "Hum"));
        loop.Loops = true;

        game.Run(0.45f);
        Assert.True(once.IsPlaying);

        // At 1.2 s the single play has long ended, and looping it now must not revive it. The loop
        // is in its third pass, from 1.0 to 1.5 s, which it still completes: playing at 1.45 s,
        // over at 1.55 s.
        game.Run(0.75f);
        (once.Loops, loop.Loops) = (true, false);
        game.Run(0.25f);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));

        game.Run(0.1f);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public async Task A_loop_is_heard_unless_it_is_muted_and_until_its_object_goes()
    {
        using var game = new HeardGame(_hum);
        // Synthesis is asynchronous, so it is awaited to have the samples ready before the mixer
        // is heard.
        await Clip("Hum").Synthesise();
        var source = Play(game, "Hum");
        (source.Loops, source.IsMuted, source.Volume) = (true, true, 0.5f);

        Assert.Equal(0, Peak(game.Listen(1)));

        source.IsMuted = false;
        // The clip's peak of 0.8 times the volume of 0.5.
        Assert.Equal(0.4f, Peak(game.Listen(1)), 0.01f);

        source.Object.Destroy();
        // This tenth of a second is thrown away, so that only what remains afterwards must be
        // silent.
        game.Listen(0.1f);
        Assert.Equal(0, Peak(game.Listen(1)));
    }

    [Fact]
    public async Task Hundreds_of_cuts_a_second_are_hardly_louder_than_one()
    {
        using var game = new HeardGame();
        float[] one = await Clip("Cut").Synthesise();

        // Five cuts in each of 60 frames make 300 a second, which may reach at most twice the
        // loudness of one.
        float[] heard = game.Listen(2, everyFrame: () =>
        {
            for (int i = 0; i < 5; i++)
                Play(game, "Cut");
        });

        Assert.InRange(Loudness(heard) / Loudness(one), 1, 2);
    }

    [Fact]
    public async Task A_din_is_turned_down_rather_than_clipped()
    {
        using var game = new HeardGame(_hum);
        await Clip("Hum").Synthesise();
        for (int i = 0; i < 10; i++)
            game.Add<SoundSource>(source => (source.Clip, source.Loops) = (Clip("Hum"), true)).Play();

        // Ten hums in step would add up to a peak of 8. The first tenth of a second is skipped to
        // leave out the onset, and 0.4 s ends before the clip's first pass does.
        float[] heard = game.Listen(0.4f)[(Rate / 10)..];

        // A sine wave's loudness is 0.71 of its peak; a clipped one's comes near 1.
        Assert.Equal(SoundMixer.Ceiling, Peak(heard), 0.001f);
        Assert.Equal(0.71f, Loudness(heard) / Peak(heard), 0.03f);
    }

    private static SoundClip Clip(string name) => ContentLibrary.Load<SoundClip>("Sounds/" + name);

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// The root mean square, which, unlike the peak, grows when a wave is flattened against a
    /// limit.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static SoundSource Play(TestHost game, string clip)
    {
        var source = game.Add<SoundSource>(source => source.Clip = Clip(clip));
        source.Play();
        return source;
    }

    private sealed class HeardGame(params (string, string)[] files) : TestHost(null, files)
    {
        private readonly SoundMixer _mixer = new();

        public float[] Listen(float seconds, Action? everyFrame = null)
        {
            const int perFrame = Rate / 60;
            // The length is cut to whole frames: 0.4 s gives 24.
            float[] heard = new float[(int)(seconds * 60) * perFrame];
            for (int start = 0; start < heard.Length; start += perFrame)
            {
                // The callback and the step come before the mix, so a sound started in a frame can
                // be heard in that frame's samples.
                everyFrame?.Invoke();
                Step();
                _mixer.Mix(heard.AsSpan(start, perFrame));
            }

            return heard;
        }

        /// <summary>
        /// A field initialiser runs before the base constructor, so _mixer is set even if that
        /// constructor calls this.
        /// </summary>
        protected override Platform Equip(Platform platform) => platform with { Mixer = _mixer };
    }
}
