/*
 * Plays the sample scenes from start to finish and checks what happens in them. Each test loads a
 * scene into its own TestHost, finds objects by name or type and runs frames until a condition
 * holds, often within a time limit. Scene names, object names and layout are thus part of what the
 * tests rely on. Several tests take a snapshot at a turning point, such as HP or mesh vertices,
 * and compare against it at the end.
 */
using Quorvel.Engine.Animation;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Humanoids;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Tests.Combat.Kit;

public sealed class SampleSceneTests
{
    [Fact]
    public void Every_kind_of_weapon_kills_its_dummies()
    {
        using var game = new TestHost("Samples/SpellWeapons");
        game.Step();
        var dummies = Damageable.GetAll(Damageable.Team.Enemy)!;
        var casters = SceneDirector.FindAll<SpellCollector>();
        List<(string Station, string? Spell)> kills = [];
        foreach (var dummy in dummies)
        {
            var station = dummy.Object.Parent!;
            var caster = station.GetInChildren<SpellCollector>()!;
            // The spell is read at the moment of death, so a caster that had lost its weapon by
            // then would give null and fail the comparison with the station's name.
            dummy.OnDeath += () => kills.Add((station.Name, caster.SelectedWeaponBase?.AttachedSpell.Name));
        }

        Assert.Equal(9, casters.Select(caster => caster.SelectedWeaponBase!.GetType()).Distinct().Count());
        game.RunUntil(() => kills.Count == dummies.Count, seconds: 7);

        // Stations are named after their spell, so this shows that the weapon on show did the
        // killing.
        Assert.All(kills, kill => Assert.Equal(kill.Station, kill.Spell));
        Assert.Equal(9, kills.Distinct().Count());
        // The casters must come through their own weapons unhurt.
        Assert.All(Damageable.GetAll(Damageable.Team.Player)!, caster => Assert.Equal(caster.MAXHp, caster.HP));
    }

    [Fact]
    public void Pickups_combine_into_spells_and_a_spent_spell_gives_way_to_the_next()
    {
        using var game = new TestHost("Samples/SpellPickups");
        game.Step();
        var collector = game.Find<SpellCollector>();
        List<string> fired = [];
        // The event can come after the last shot has already removed the weapon, in which case the
        // shot is noted as "spent".
        collector.OnWeaponShot += () => fired.Add(collector.SelectedWeaponBase?.AttachedSpell.Name ?? "spent");

        game.RunUntil(() => collector.SelectedWeaponBase?.AttachedSpell.Name == "Storm");

        // Distinct folds repeated shots and keeps the order of first appearance, so this is the
        // order in which the spells took over.
        Assert.Equal(["Fireball", "Steam", "spent", "Jet"], fired.Distinct());
        Assert.Equal([PickupType.Water, PickupType.Lighting], collector.Pickups);
    }

    [Fact]
    public void A_soldier_walks_round_the_wall_attacks_and_falls_in_one_piece_before_he_sinks()
    {
        using var game = new TestHost("Samples/Humanoids");
        game.Step();
        var soldier = game.Find("Soldier").Require<Enemy>();
        var hero = game.Find("Hero").Require<Damageable>();
        var wall = game.Find("Wall").Require<Collider>();
        var joints = soldier.Object.GetAllInChildren<BallJoint>();
        var head = game.Find("Head");
        // How far a joint has come apart: the distance from its own position to its anchor on the
        // connected body, which is 0 when it holds perfectly.
        float Gap(Joint joint) =>
            Vector3.Distance(joint.Object.Position, joint.ConnectedBody!.Object.ToWorld(joint.ConnectedAnchor));

        // The condition runs again as frames pass, so the checks inside it hold for the whole
        // walk, not just its end: he keeps clear of the wall, and his head stays at its distance
        // from his root.
        game.RunUntil(() =>
        {
            Assert.True(Vector3.Distance(wall.ClosestPoint(soldier.Object.Position), soldier.Object.Position) > 0.35f);
            Assert.InRange(Vector3.Distance(head.Position, soldier.Object.Position), 0.55f, 0.65f);
            return hero.HP < hero.MAXHp;
        }, seconds: 8);
        Assert.Equal("Attack", soldier.Object.Require<Animator>().State);

        game.RunUntil(() => soldier.IsDeadProgress, seconds: 4);
        // Taken as the soldier starts to die. The same value after the fall shows that a dying
        // soldier deals no more damage.
        int left = hero.HP;
        for (int frame = 0; frame < 170; frame++)
        {
            game.Step();
            // While he falls the joints may stretch up to 0.12; once he lies still the limit drops
            // to 0.02.
            Assert.InRange(joints.Max(Gap), 0, 0.12f);
        }

        Assert.Equal(10, joints.Count);
        Assert.All(joints, joint => Assert.InRange(joint.Object.Position.Y, 0, 0.5f));
        Assert.InRange(joints.Max(Gap), 0, 0.02f);
        Assert.Equal(left, hero.HP);

        // Sinking begins only after the long rest above, and the object is removed after it.
        game.RunUntil(() => head.Position.Y < -0.5f, seconds: 3);
        game.RunUntil(() => !soldier.IsLive(), seconds: 2);
    }

    [Fact]
    public void A_tower_turns_and_shoots_until_it_falls()
    {
        using var game = new TestHost("Samples/Humanoids");
        game.Step();
        var tower = game.Find("Tower").Require<Enemy>();
        var duellist = game.Find("Duellist").Require<Damageable>();
        List<Enemy.DeathState> states = [];
        tower.Dead += states.Add;

        game.RunUntil(() => tower.IsDeadProgress);
        Assert.InRange(game.Find("Turret").Forward.AngleTo(duellist.Object.Position - tower.Object.Position), 0, 1);
        Assert.Equal("Lose", tower.Object.Require<Animator>().State);
        // Leaves the list of enemies as soon as dying begins, although the object lives on for its
        // last animation.
        Assert.DoesNotContain(tower, Enemy.All);
        // Smoke isn't there when dying begins and must appear within the second that follows.
        Assert.False(game.Find("Smoke").IsActive);

        game.Run(1);
        int left = duellist.HP;
        Assert.True(game.Find("Smoke").IsActive);
        game.RunUntil(() => !tower.IsLive(), seconds: 3);

        // The duellist has lost at least 2 HP, so the tower did shoot, and has survived.
        Assert.InRange(left, 1, duellist.MAXHp - 2);
        Assert.Equal(left, duellist.HP);
        Assert.Equal([Enemy.DeathState.Die, Enemy.DeathState.Destroy], states);
    }

    [Theory]
    [InlineData("Calculated", 0.15f)]
    [InlineData("Rehearsed", 0.02f)]
    public void The_ball_flies_through_every_dot_of_its_preview(string thrower, float tolerance)
    {
        using var game = new TestHost("Samples/Trajectories");
        game.RunUntil(() => SceneDirector.Roots.Any(root => root.Name == "Ball"));
        var display = game.Find(thrower);
        // Picks the ball of this thrower by exact position, which works only in the frame it
        // appears, before it has moved.
        var ball = SceneDirector.Roots.Single(root => root.Name == "Ball" && root.Position == display.Position);
        // The list is fixed before the flight starts, so later changes to the preview can't affect
        // the comparison.
        var dots = display.Children.Where(child => child is { Name: "Dot", IsActive: true }).ToList();

        List<Vector3> flight = [ball.Position];
        for (int frame = 0; frame < 148; frame++)
        {
            game.Step();
            flight.Add(ball.Require<Body>().Position);
        }

        // Guards against a preview too short to prove anything: there must be over 25 dots, and
        // the ball must come close to the ground.
        Assert.True(dots.Count > 25 && flight.Min(point => point.Y) < 0.15f, "The preview goes past a bounce.");
        // Each dot is measured against the nearest recorded position, not the line between two, so
        // the tolerance also has to cover the distance flown in a frame.
        Assert.All(dots, dot => Assert.InRange(flight.Min(at => Vector3.Distance(at, dot.Position)), 0, tolerance));
    }

    [Fact]
    public void Obstacles_move_and_the_jelly_wobbles_and_settles()
    {
        using var game = new TestHost("Samples/Obstacles");
        game.Step();
        var jelly = game.Find("Jelly").Require<ModelRenderer>();
        // A copy of the model's own vertices, which serves as the undeformed shape.
        var rest = ContentLibrary.Load<BlockModel>("Models/Samples/Jelly").Mesh.Vertices.ToArray();
        // The largest distance of a vertex from its resting place. It reads the renderer's mesh
        // anew on each call.
        float Dent() => jelly.Mesh!.Vertices.ToArray().Zip(rest, Vector3.Distance).Max();
        Assert.Equal(0, Dent());

        game.RunUntil(() => Dent() > 0.1f, seconds: 2);
        // Removes the block once the dent is deep enough, so that the jelly has time to settle
        // while the gate and the guard are being watched.
        game.Find("Block").Destroy();
        // Beyond 2.9 on one side and then on the other, the gate has swung across its whole path,
        // not just trembled.
        game.RunUntil(() => game.Find("Gate").Position.X > 2.9f, seconds: 1);
        game.RunUntil(() => game.Find("Gate").Position.X < -2.9f, seconds: 2.1f);
        game.RunUntil(() => !game.Find("Guard").IsActive, seconds: 10);

        Assert.InRange(Dent(), 0, 0.01f);
    }
}
