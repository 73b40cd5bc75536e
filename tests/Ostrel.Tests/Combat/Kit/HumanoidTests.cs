/*
 * Checks the kit's soldier as he attacks, follows, hunts and falls as a ragdoll. Soldier lays a
 * walkable floor and puts the figure on it, and the tests add a Caster or a player as his target
 * and let game time pass. Positions are compared with a tolerance because movement and physics
 * decide them. The last test skips the fighting and works on the bones through RagdollHandler.
 */
using Quorvel.Engine.Animation;
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Humanoids;
using Quorvel.Ostrel.Combat.Kit.Ragdolls;

namespace Quorvel.Ostrel.Tests.Combat.Kit;

public sealed class HumanoidTests : KitTest
{
    private SceneObject Soldier()
    {
        // The box is 1 high and centred at -1.4, so the floor's top lies at -0.9. The checks on
        // fallen limbs use that height as their lower bound.
        Spawn<Collider>("""
            position: [0, -1.4, 0]
            components: { BoxCollider: { size: [20, 1, 20] }, NavigationSurface: {} }
            """);
        return Place<Enemy>("Soldier").Object;
    }

    [Fact]
    public void An_attacker_keeps_one_pace_however_often_it_is_switched()
    {
        var soldier = Soldier();
        var (attacker, animator) = (soldier.Require<CloseCombatEnemy>(), soldier.Require<EnemyAnimator>());
        Game.Run(1);
        var hero = Place<Damageable>("Caster", z: 1);
        // With both switched off, a hero standing within reach for 2 seconds must lose nothing.
        attacker.Enabled = animator.Enabled = false;
        Game.Run(2);
        Assert.Equal(hero.MAXHp, hero.HP);

        attacker.Enabled = animator.Enabled = true;
        // Asks for an attack on top of the one that enabling may begin. Two attacks running side
        // by side would cost the hero more than the 2 HP expected below.
        attacker.StartAttack();
        Game.Run(1.5f);

        Assert.Equal((hero.MAXHp - 2, "Attack"), (hero.HP, soldier.Require<Animator>().State));
    }

    [Fact]
    public void One_stop_halts_a_follower_that_was_started_twice()
    {
        var hero = Place<Damageable>("Caster", z: 8);
        var follower = Soldier().Require<AIFollowPlayer>();
        follower.StartFollowing();
        Game.Run(1);
        Assert.InRange(follower.Object.Position.Z, 2.5f, 3.1f);

        follower.StopFollowing();
        // After the stop the soldier stays near z = 2.8 but still turns to face the hero, who now
        // stands to his right.
        hero.Object.Position = new Vector3(8, 0, 3);
        Game.Run(1);

        AssertNear(new Vector3(0, 0, 2.8f), follower.Object.Position, 0.3f);
        AssertNear(Vector3.Right, follower.Object.Forward, 0.1f);
    }

    [Fact]
    public void An_enemy_after_the_player_waits_until_there_is_one()
    {
        // Keeps the floor and removes the figure, as this test needs a soldier with other
        // settings.
        Soldier().Destroy();
        var hunter = Spawn<Enemy>("""
            extends: Samples/Kit/Soldier
            components: { AIFollowPlayer: { target: Player }, CloseCombatEnemy: { target: Player } }
            """);
        var hero = Place<Damageable>("Caster", z: 4);
        Game.Run(1);
        // The Caster isn't taken for the player, so the hunter hasn't left his place.
        AssertNear(Vector3.Zero, hunter.Object.Position, 0.3f);
        hero.Object.Destroy();

        var player = Spawn<Damageable>("""
            position: [4, 0, 0]
            components: { Damageable: { maxHp: 5 }, SinglePlayer: { damageable: ., followTransform: . } }
            """);

        Game.RunUntil(() => player.HP == 4, seconds: 3);
    }

    [Theory]
    [InlineData(1f / 144)]
    [InlineData(0.1f)]
    public void A_soldier_killed_in_full_stride_lies_down_and_sinks_at_any_frame_rate(float frame)
    {
        // Cuts to whole frames: 1.15 seconds is 11 frames of 0.1 or 165 of 1/144, so the real time
        // may fall short by up to a frame.
        void Run(float seconds) => Game.Step((int)(seconds / frame), frame);
        Place<Damageable>("Caster", x: 6, z: 6);
        var soldier = Soldier();
        var limbs = soldier.GetAllInChildren<BallJoint>().ConvertAll(joint => joint.Object);
        Run(1.15f);

        soldier.Require<Damageable>().TryKill();
        Run(2.9f);

        // Limbs must stay within 0.6 of their parents, so the body hasn't been torn apart by the
        // longer frame.
        Assert.All(limbs, limb => AssertNear(limb.Parent!.Position, limb.Position, 0.6f));
        Assert.All(limbs, limb => Assert.InRange(limb.Position.Y, -0.9f, -0.2f));
        Run(3);
        Assert.False(soldier.IsLive());
    }

    [Fact]
    public void Chosen_bones_are_freed_and_tuned()
    {
        var handler = Soldier().Require<RagdollHandler>();
        Game.Step();
        // The query is lazy and reads the bodies when an assertion enumerates it, so each call
        // sees the bones as they are at that moment.
        IEnumerable<BoneType> Where(Func<Body, bool> test) =>
            from bone in handler.Bones where test(bone.Physics.AttachedRigidbody!) select bone.Physics.RagdollType;
        Assert.Empty(Where(body => body.Mass != 5 || !body.IsKinematic));

        handler.ActivateAny([BoneType.Head]);
        Assert.Equal([BoneType.Head], Where(body => !body.IsKinematic));

        handler.ActivateAnyRotate([BoneType.LeftArm]);
        // The test picks the exceptions: all bones but the left arm are now free to move with
        // their rotation frozen, the head included.
        Assert.Equal([BoneType.LeftArm], Where(body => body.IsKinematic || body.Frozen != FrozenAxes.Rotation));

        handler.DeactivateAll();
        Assert.Empty(Where(body => !body.IsKinematic || body.Frozen != FrozenAxes.None));

        var parameters = new RagdollBodyParameters();
        // With its entry gone, the head keeps the mass of 5 it had, while the other bones take
        // 3.125.
        parameters.Data.RemoveAll(entry => entry.Type == BoneType.Head);
        handler.SetParameters(parameters);
        Assert.Equal([BoneType.Head], Where(body => body.Mass != 3.125f));
        Assert.Equal(new JointLimit(0), Game.Find("Chest").Require<BallJoint>().Swing1);
    }
}
