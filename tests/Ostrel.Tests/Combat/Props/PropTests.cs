/*
 * Checks separate scene props, each in a small scene of its own that is written as text and run in
 * a TestHost for a set time. The tests share no state, and every host is disposed when its test
 * ends. Most compare positions or scales after some frames, and the last one compares a pooled
 * effect with a fresh copy of the same template.
 */
using System.Numerics;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Combat.Props;
using Quorvel.Ostrel.Combat.Props.Legacy;

namespace Quorvel.Ostrel.Tests.Combat.Props;

public sealed class PropTests
{
    [Theory]
    [InlineData("[10, 0, 0]", true)]
    [InlineData("[1, -30, 0]", false)]
    public void A_booster_throws_the_player_at_a_target_that_it_can_reach(string target, bool isThrown)
    {
        using var host = TestHost.WithObjects($$"""
            Pad: { components: { SphereCollider: { isTrigger: true }, Booster: { target: Target } } }
            Target: { position: {{target}} }
            Player:
              components:
                Body: {}
                SphereCollider: {}
                Damageable: { maxHp: 1 }
                SinglePlayer: { damageable: ., followTransform: . }
            """);
        var player = host.Find<Body>();

        // The player starts at height 0, so without this head start the wait for a height below 0
        // could end before the throw has begun.
        host.Run(0.2f);
        host.RunUntil(() => player.Position.Y < 0);

        // The near target lies at launch height, so a player falling back through 0 should be over
        // it, at 10. The other target is out of reach and the player drops where it stood.
        Assert.Equal(isThrown ? 10 : 0, player.Position.X, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Homing_particles_end_their_lives_on_the_target(bool isLocal)
    {
        // The one particle starts about 7.6 from the target, the root of 49 + 9. At 0.4 seconds
        // homing has not begun and a drift of 0.4 still leaves more than 7, while at 0.9 it must
        // have arrived, just before its life of 1 ends. The rotation makes local and world
        // positions differ.
        using var host = TestHost.WithObjects($$"""
            Target: { position: [5, 0, 3] }
            Effect:
              position: [-2, 0, 0]
              rotation: 70
              components:
                ParticleEmitter: { bursts: { 0: 1 }, lifetime: 1, speed: 1, isLocal: {{isLocal}} }
                TargetParticles: { effect: ., delay: 0.5 }
            """);
        var emitter = host.Find<ParticleEmitter>();
        host.Find<TargetParticles>().SetTarget(host.Find("Target"));

        host.Run(0.4f);
        Assert.True(DistanceToTarget() > 7);
        host.Run(0.5f);
        Assert.True(DistanceToTarget() < 0.1f);

        // Local particles are stored relative to the emitter and have to be converted; the others
        // are in world space already.
        float DistanceToTarget() => Vector3.Distance(
            new(5, 0, 3),
            isLocal ? emitter.Object.ToWorld(emitter.Particles[0].Position) : emitter.Particles[0].Position);
    }

    [Fact]
    public void A_fake_shadow_keeps_only_its_yaw_and_shrinks_with_height()
    {
        using var host = TestHost.WithObjects(
            """
            Bird:
              position: [1, 5.1, 2]
              children:
                Shadow: { scale: 2, rotation: [20, 30, 10], components: { FakeShadow: { rotationAxis: Y } } }
            """,
            ("Configs/FakeShadowConfig", "!FakeShadowConfig { scaleByDistance: { 0: 1, 10: 0 } }"));

        host.Step(2);

        var shadow = host.Find("Shadow");
        Assert.Equal(new Vector3(0, 30, 0), Vector3.Round(shadow.LocalEuler));
        // The curve is at 0.5 halfway, at a distance of 5, which turns the shadow's own scale of 2
        // into 1.
        Assert.Equal(1, shadow.LocalScale.X, 3);
        Assert.Equal(5.2f, shadow.Position.Y, 3);
    }

    [Fact]
    public void Destroying_a_target_leaves_the_destroyer()
    {
        using var host = TestHost.WithObjects("""
            Gate: {}
            Lever: { components: { DestroyObject: { destroySelfObject: false, target: Gate } } }
            """);
        var (gate, lever) = (host.Find("Gate"), host.Find<DestroyObject>());

        lever.Invoke();
        host.Step();

        // Read after a step, so that a lever removed late in the frame would be noticed too.
        Assert.Equal((false, true), (gate.IsLive(), lever.IsLive()));
    }

    [Fact]
    public void A_played_out_effect_is_played_again_from_its_start_where_it_is_next_asked_for()
    {
        using var host = new TestHost();
        var template = Template.Load("Effects/Knockout");
        var first = EffectPool.Play(template, Vector3.Zero);
        host.Run(0.5f);
        // The first effect is still playing at half a second, so the pool has to hand out another
        // object.
        Assert.NotSame(first, EffectPool.Play(template, Vector3.Zero));

        host.Run(1);
        var again = EffectPool.Play(template, new Vector3(3, 0, 0));
        // A new copy, started at the same moment and place, is the measure: anything left over
        // from the first playing would make the two differ.
        var fresh = Template.Copy(template, new Vector3(3, 0, 0), Quaternion.Identity);
        host.Run(0.3f);

        Assert.Same(first, again);
        Assert.Equal(Shown(fresh), Shown(again));

        // Poses are rounded to hundredths, which hides float noise but still shows an animation
        // that started from the wrong point.
        static (Vector3, Vector3, Vector3, int) Shown(SceneObject effect) =>
        (
            effect.Position,
            Vector3.Round(effect.Find("Skull")!.LocalPosition * 100),
            Vector3.Round(effect.Find("Skull")!.LocalScale * 100),
            effect.Find("Puff")!.Require<ParticleEmitter>().Particles.Length
        );
    }
}
