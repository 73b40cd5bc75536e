/*
 * Checks the ways damage is dealt and held back: shields, explosions, punches and damaging
 * colliders. Targets are mostly the kit's dummies, which start with 6 HP, and physics and timers
 * advance as the tests run frames through Game. The expected HP values are worked out from that
 * start, so changing the Dummy template changes them.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Hits;
using static Quorvel.Ostrel.Combat.Damage.Damageable;

namespace Quorvel.Ostrel.Tests.Combat.Kit;

public sealed class HitTests : KitTest
{
    /// <summary>
    /// The killer's list has an empty entry ahead of the guard itself, so Kill must pass over the
    /// gap to reach its target.
    /// </summary>
    private DamagableWithShield Shielded() => Spawn<DamagableWithShield>("""
        components:
          DamagableWithShield: { maxHp: 4, duration: 1, shieldVisual: Shield }
          DamagableKiller: { damagablesToKill: [~, .] }
        children: { Shield: {} }
        """);

    [Fact]
    public void A_shield_lets_one_point_through_and_drops_with_time_or_with_its_object()
    {
        var guard = Shielded();
        // From 4 HP, the first blow of 50 costs 1 and raises the shield, and the second is stopped
        // by it, leaving 3.
        guard.DealDamage(50, Team.Enemy);
        guard.DealDamage(50, Team.Enemy);
        Assert.Equal((3, true), (guard.HP, Game.Find("Shield").IsActive));

        Game.Run(1.1f);
        Assert.False(Game.Find("Shield").IsActive);
        guard.DealDamage(50, Team.Enemy);

        // Switching the object off drops the shield the previous blow raised, at 2 HP. The next
        // blow therefore gets through again and leaves 1.
        guard.Object.SetActive(false);
        guard.Object.SetActive(true);
        Assert.False(Game.Find("Shield").IsActive);
        guard.DealDamage(50, Team.Enemy);
        Assert.Equal(1, guard.HP);
    }

    [Fact]
    public void Killing_goes_through_a_shield()
    {
        Action<Damageable>[] ways =
            [one => one.TryKill(), one => one.ForceKill(), one => one.Object.Require<DamagableKiller>().Kill()];

        Assert.All(ways, kill =>
        {
            var guard = Shielded();
            // This blow raises the shield, so each way of killing is tried against a guard that is
            // protected.
            guard.DealDamage(1, Team.Enemy);
            kill(guard);
            Assert.False(guard.IsAlive);
        });
    }

    [Fact]
    public void A_blast_that_sets_off_another_still_reaches_all_of_its_own_victims()
    {
        Damageable[] near = [Dummy(1, 0), Dummy(-1, 0), Dummy(0, 1)], far = [Dummy(21, 0), Dummy(19, 0)];
        var first = Spawn<Explosion>("""
            components: { Explosion: { radius: 2, damage: 2 }, BoxCollider: {}, Damageable: { team: Enemy, maxHp: 1 } }
            """);
        var second = Spawn<Explosion>("{ position: [20, 0, 0], components: { Explosion: { radius: 2, damage: 1 } } }");
        // The second blast goes off inside the first one's loop over its victims. If the two
        // shared a list of hits, the first would lose track of its own.
        foreach (var victim in near)
            victim.TakeDamage += _ => second.Boom();

        first.Boom();

        // The blast spares its own object, which has 1 HP and wouldn't survive 2 damage.
        Assert.True(first.Object.Require<Damageable>().IsAlive);
        Assert.All(near, victim => Assert.Equal(4, victim.HP));
        // Three near victims set off the second blast three times: 6 - 3 × 1 = 3.
        Assert.All(far, victim => Assert.Equal(3, victim.HP));
    }

    [Fact]
    public void Punches_add_up_and_fade()
    {
        var dummy = Place<Damageable>("SlidingDummy");
        dummy.DealDamage(1, Team.Player, new RepulsionParameter(Vector3.Right, 2));
        dummy.DealDamage(1, Team.Player, new RepulsionParameter(Vector3.Forward, 2));

        Game.Step(60);

        // The two pushes add up to (2, 0, 2), and each of the 60 steps takes the share Clock.Step
        // off what is left.
        AssertNear(new Vector3(2, 0, 2) * MathF.Pow(1 - Clock.Step, 60), dummy.Object.Require<Body>().Velocity);
        // Two hits of 1 leave 4 of 6 HP, and the bar's width follows that fraction.
        Assert.Equal(4f / 6, dummy.Object.Find("Health/Fill")!.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData("attachedTeam: Player", 5)]
    [InlineData("attachedTeam: Player, enabled: false", 6)]
    [InlineData("damageCount: 3", 6)]
    public void A_damaging_collider_hurts_the_other_side_while_it_is_enabled(string settings, int left)
    {
        var dummy = Dummy(0, 0);
        Spawn<DamageCollider>($$"""
            components: { BoxCollider: { isTrigger: true }, DamageCollider: { {{settings}} } }
            """);

        Game.Step(5);

        Assert.Equal(left, dummy.HP);
    }
}
