/*
 * Checks how a ParticleEmitter creates, moves, keeps and removes particles. Start places one
 * emitter at (1, 0, 20) with settings given as YAML, and the tests run the game for a stated time.
 * They then read the emitter's Particles directly or use Drawn to see what reaches a draw list. No
 * test here needs a Camera object, because Drawn makes its own view.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Tests.Rendering;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// A lifetime of 5 lets nothing die within the second. Fractions of a particle are dropped: 21
    /// × 0.5 = 10.5 gives 10, and 20.5 gives 20. The looping burst fires at 0, 0.3, 0.6 and 0.9 s,
    /// so 4 × 3 = 12; the burst set for 2 s is never reached.
    /// </summary>
    [Theory]
    [InlineData("bursts: { 0: 5, 0.5: 7, 2: 1 }", 12)]
    [InlineData("rate: 21, duration: 0.5", 10)]
    [InlineData("rate: 20.5, loop: true", 20)]
    [InlineData("bursts: { 0: 3 }, duration: 0.3, loop: true", 12)]
    [InlineData("bursts: { 0: 500 }, maxParticles: 40", 40)]
    [InlineData("bursts: { 0: 5 }, playOnEnable: false", 0)]
    public void Rate_and_bursts_decide_how_many_appear_in_a_second(string settings, int count)
    {
        using var game = Start($"lifetime: 5, {settings}");
        game.Run(1);

        Assert.Equal(count, game.Find<ParticleEmitter>().Particles.Length);
    }

    [Fact]
    public void An_effect_is_destroyed_after_its_last_particle()
    {
        using var game = Start("rate: 30, loop: true, lifetime: 1, destroyWhenDone: true");
        var emitter = game.Find<ParticleEmitter>();
        game.Run(2);
        emitter.Stop();
        // The last particle appeared just before Stop and lives for 1 second: at 0.9 s the emitter
        // must still exist, at 1.1 s it must be gone.
        game.Run(0.9f);
        Assert.True(emitter.IsLive());

        game.Run(0.2f);
        Assert.False(emitter.IsLive());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void Particles_fly_and_fall_and_only_local_ones_move_with_the_emitter(bool isLocal, float x)
    {
        using var game = Start($"bursts: {{ 0: 1 }}, lifetime: 2, speed: 3, spread: 0, gravity: 2, isLocal: {isLocal}");
        // The burst has to appear before the emitter moves, or both rows would start from the new
        // position.
        game.Step();
        game.Find("Effect").Position += Vector3.Right * 2;
        game.Run(1);

        // After a second the height is 3 × 1 - 2 × 1² / 2 = 2. A local particle is carried along
        // to x = 1 + 2 = 3, the other stays at 1. The tolerance allows for the extra step taken
        // before the move.
        Assert.InRange(Vector3.Distance(new(x, 2, 20), Assert.Single(Drawn()).Placement.Translation), 0, 0.05f);
    }

    [Fact]
    public void A_particle_keeps_what_was_written_to_it_while_older_ones_die()
    {
        using var game = Start("bursts: { 0: 4 }, lifetime: 0.2");
        var emitter = game.Find<ParticleEmitter>();
        game.Step();
        emitter.Emit(emitter.MakeParticle() with { Color = Color.Red, StartLifetime = 1, RemainingLifetime = 1 });
        // The newest particle is last, and this writes to the stored particle itself, not to a
        // copy.
        emitter.Particles[^1].Custom1 = Vector4.One;
        game.Run(0.5f);

        // The four burst particles died after 0.2 s, so the red one has moved from index 4 to 0
        // and must have brought its custom value along.
        Assert.Equal(Vector4.One, emitter.Particles[0].Custom1);
        Assert.Equal(Color.Red, Assert.Single(Drawn()).Color);
    }

    [Fact]
    public void Emitters_that_take_the_room_of_a_finished_one_keep_their_particles_apart()
    {
        using var game = TestHost.WithObjects("""
            Spent: { components: { ParticleEmitter: { bursts: { 0: 3 }, lifetime: 0.1 } } }
            Red: { components: { ParticleEmitter: { playOnEnable: false, lifetime: 5 } } }
            Blue: { components: { ParticleEmitter: { playOnEnable: false, lifetime: 5 } } }
            """);
        game.Run(0.5f);
        game.Find("Spent").SetActive(false);

        var (red, blue) = (Emitter("Red"), Emitter("Blue"));
        // Emitting in turn makes both emitters grow side by side, so a mix-up in their storage
        // would show as a wrong colour or count.
        for (int i = 0; i < 20; i++)
        {
            red.Emit(red.MakeParticle() with { Color = Color.Red });
            blue.Emit(blue.MakeParticle() with { Color = Color.Blue });
        }

        game.Step();
        Assert.Equal((20, 20), (red.Particles.Length, blue.Particles.Length));
        Assert.All(red.Particles.ToArray(), particle => Assert.Equal(Color.Red, particle.Color));
        Assert.All(blue.Particles.ToArray(), particle => Assert.Equal(Color.Blue, particle.Color));

        ParticleEmitter Emitter(string name) => game.Find(name).Require<ParticleEmitter>();
    }

    private static TestHost Start(string settings) => TestHost.WithObjects(
        $"Effect: {{ position: [1, 0, 20], components: {{ ParticleEmitter: {{ {settings} }} }} }}");

    private static CubeDraw[] Drawn()
    {
        var list = new DrawList();
        // The view stands at the origin without rotation and so faces the effects placed at z =
        // 20.
        list.Collect(new CameraView(Vector3.Zero, Quaternion.Identity, Vector2.One, 0.1f, 100));
        return list.Cubes.ToArray();
    }
}
