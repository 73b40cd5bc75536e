/*
 * Checks effects that react to something in the scene: dents from a knock, divider lines on a bar,
 * emotion clouds, blood splashes and slow motion. Each test describes its objects as text,
 * triggers the effect through physics, a method call or the clock scale, and reads the outcome
 * from the scene. Several also check what must stay as it was, such as a shared mesh or an emitter
 * that was not chosen.
 */
using Quorvel.Engine.Animation;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.Effects.Legacy;

namespace Quorvel.Ostrel.Tests.Game.Effects;

public sealed class SceneEffectTests
{
    [Fact]
    public void A_knock_dents_the_nearby_vertices_of_one_object_and_only_so_far()
    {
        using var game = TestHost.WithObjects("""
            Ball:
              position: [0.3, 1.5, 0.3]
              components: { SphereCollider: { radius: 0.2 }, Body: {} }
            """);
        var shared = new MeshBuilder().AddBox(Vector3.Zero, Vector3.One, Material.Default).Build();
        var crate = game.Add<ModelRenderer>(renderer => renderer.Mesh = shared);
        crate.Object.Add<MeshCollider>();
        var dents = crate.Object.Add<DeformationObject>();
        var corner = new Vector3(0.5f);
        // Remembered by index, because the vertex no longer has this position once it is dented.
        int index = shared.Vertices.IndexOf(corner);

        // The ball falls on the crate close to this corner, so the first dent comes from a real
        // collision.
        game.RunUntil(() => crate.Mesh!.Vertices[index] != corner, seconds: 2);
        dents.AddDepresion(corner, radius: 1, damageMultiply: 1);

        // Both knocks together move the corner by 0.1 along each axis, from 0.5 to 0.4, which is
        // the limit.
        Assert.Equal(new Vector3(0.4f), crate.Mesh!.Vertices[index]);
        Assert.Contains(-corner, crate.Mesh.Vertices.ToArray());
        // The dents go into the crate's own copy, so other objects with the same mesh keep their
        // shape.
        Assert.Equal(corner, shared.Vertices[index]);
    }

    [Fact]
    public void Divider_lines_are_spread_evenly_and_replace_the_old_ones()
    {
        using var game = TestHost.WithObjects("""
            Left: { position: [-40, 5, 0] }
            Right: { position: [60, 5, 0] }
            Line: { active: false }
            Bar: { components: { FillingBarZones: { leftBoard: Left, rightBoard: Right, templateLine: Line } } }
            """);
        var bar = game.Find<FillingBarZones>();
        bar.SetLines(7);
        // Three lines cut the bar into four zones, so a zone is a quarter of it. Over a width of
        // 100 from -40 that puts lines at -15, 10 and 35.
        Assert.Equal(0.25f, bar.SetLines(3));
        // Gives the seven earlier lines a frame to go before the children are counted.
        game.Step();

        Assert.Equal([-15, 10, 35], bar.Object.Children.Where(line => line.IsActive).Select(line => line.Position.X));
    }

    [Fact]
    public void A_cloud_shows_its_emotion_for_five_seconds()
    {
        using var game = TestHost.WithObjects("""
            Cloud:
              components:
                ParticleEmitter: { playOnEnable: false }
                CloudHandler:
                  mainParticle: .
                  emotions: [{ emoType: Cry, emoPart: Tears }, { emoType: Happy, emoPart: Hearts }]
              children:
                Tears: { active: false, components: { ParticleEmitter: {} } }
                Hearts: { active: false, components: { ParticleEmitter: { rate: 10, loop: true } } }
            """);
        var cloud = game.Find<CloudHandler>();
        cloud.Initialize(EmoType.Happy);
        // Checked just before and just after five seconds. Hearts loops, so the cloud has to end
        // by its own time and not by waiting for the particles.
        game.Run(4.9f);
        Assert.Equal((false, true), (game.Find("Tears").IsActive, game.Find("Hearts").IsActive));

        game.Run(0.2f);
        Assert.False(cloud.IsLive());
    }

    [Fact]
    public void Each_hit_leaves_a_splash_while_the_emitter_is_enabled()
    {
        using var game = TestHost.WithObjects("""
            Pirate:
              position: [3, 0, 0]
              components: { Damageable: { maxHp: 10 }, BloadEmitor: { bloadTemplate: Drops } }
            """, ("Templates/Drops", "tag: Blood"));
        game.Step();
        Hit();
        game.Find<BloadEmitor>().Enabled = false;
        // This second hit must leave nothing: Assert.Single would fail on two splashes. Two hits
        // of 1 out of 10 do not kill the pirate.
        Hit();

        Assert.Equal(3, Assert.Single(SceneDirector.Roots, root => root.Tag == "Blood").Position.X);

        void Hit() => game.Find<Damageable>().DealDamage(1, Damageable.Team.Enemy);
    }

    [Fact]
    public void Slow_motion_starts_a_state_of_whose_events_only_the_known_names_reach_code()
    {
        using var game = TestHost.WithObjects("""
            Gunner:
              components:
                AnimatorBlur: {}
                AnimationEventListener: {}
                Animator:
                  states:
                    Idle: {}
                    Blur:
                      when: Start and IsBlur
                      events:
                        0: AnimationEventListener.Invoke(shoot)
                        0.1: [AnimationEventListener.Invoke(0), AnimationEventListener.Invoke(Shoot)]
            """);
        List<AnimEventEnum> heard = [];
        game.Find<AnimationEventListener>().EventInvoked += heard.Add;
        // A slight slowdown must not count as slow motion; half speed below does.
        Clock.Scale = 0.95f;
        game.Run(1);
        Assert.Equal("Idle", game.Find<Animator>().State);

        Clock.Scale = 0.5f;
        game.Run(1);
        // Of the three names just Shoot gets through: shoot differs in case, and 0 is a number,
        // which plain enum parsing would have accepted.
        Assert.Equal([AnimEventEnum.Shoot], heard);
    }
}
