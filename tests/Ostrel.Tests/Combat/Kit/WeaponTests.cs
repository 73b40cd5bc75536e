/*
 * Fires weapons from the sample spells at dummies and checks whom they hurt, how much ammunition
 * they spend and when their projectiles end. Fire puts a weapon in a caster's hands and leaves it
 * shooting, so a test only has to place dummies and let time pass. Where a single shot is wanted,
 * the weapon's own OnShot event calls EndShot. Expected health is worked out from the 6 points
 * that an unhurt dummy has.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Spells;
using Quorvel.Ostrel.Combat.Kit.Weapons;

namespace Quorvel.Ostrel.Tests.Combat.Kit;

public sealed class WeaponTests : KitTest
{
    /// <summary>
    /// The weapon is taken into use before the shot starts, and it comes back still firing, so a
    /// test that wants it to stop has to call EndShot.
    /// </summary>
    private static WeaponBase Fire(string spell)
    {
        var holder = Place<Damageable>("Caster");
        var weapon = Spell(spell).CreateWeapon(holder, holder.Object);
        weapon.OnStartUse();
        weapon.StartShot();
        return weapon;
    }

    [Fact]
    public void A_weapon_waits_for_a_living_enemy_in_its_box_and_takes_the_nearest()
    {
        var weapon = Fire("Fireball");
        Game.Run(1);
        // At 3.8 this dummy is closer than both later ones, at 4.8 and 4.2, so choosing by
        // distance alone would take it. It is spared because it stands outside the box.
        var (outside, dead) = (Dummy(3.8f, 0), Dummy(0, -1));
        dead.TryKill();
        Game.Run(1);
        Assert.Equal(weapon.BaseStats.BulletCount, weapon.BulletCount);

        var (far, near) = (Dummy(0, -4.8f), Dummy(0, 4.2f));
        Game.RunUntil(() => near.HP < 6);

        Assert.Equal((6, 6, 4), (outside.HP, far.HP, near.HP));
    }

    [Fact]
    public void A_projectile_that_misses_bursts_at_the_edge_of_its_box_but_not_when_its_scene_ends()
    {
        var weapon = (SimpleProjectileWeapon)Fire("Fireball");
        int Bursts() => SceneDirector.Roots.Count(root => root.Name == "Sparks");
        // Shot by hand with no enemy about, so the projectile can only end at the edge of its box.
        weapon.Shot(Vector2.UnitX, weapon.Object);
        Game.RunUntil(() => SceneDirector.Find<SimpleProjectile>() is null, seconds: 0.6f);
        Assert.Equal(1, Bursts());

        Game.Run(1);
        weapon.Shot(Vector2.UnitX, weapon.Object);
        var projectile = Game.Find<SimpleProjectile>();
        Game.Content.Overlay("Scenes/Next", "objects: { Empty: {} }");
        SceneDirector.Load("Next");
        Game.RunUntil(() => !projectile.IsLive(), seconds: 0.2f);

        // The projectile has gone with the old scene, and its burst must not turn up among the
        // roots of the new one.
        Assert.Equal(0, Bursts());
    }

    /// <summary>
    /// The patient starts at 2 and the projectile heals 3, so its own side ends at 5 and an enemy
    /// stays at 2. Both cases wait for the projectile to be gone.
    /// </summary>
    [Theory]
    [InlineData(Damageable.Team.Neitral, 5)]
    [InlineData(Damageable.Team.Enemy, 2)]
    public void A_healing_projectile_is_spent_on_anyone_but_heals_only_its_own_side(Damageable.Team side, int hp)
    {
        var (patient, spell) = (Dummy(0, 2), (SimpleSpellData)Spell("Fireball").Data);
        (patient.CurrentTeam, patient.HP) = (side, 2);
        var projectile = Place<SimpleProjectile>("Projectiles/Fireball");
        projectile.InitBase(Damageable.Team.Neitral, spell.Stats, spell, patient.Object);
        projectile.Init(3, isDamageOrHeal: false);

        Game.RunUntil(() => !projectile.IsLive());

        Assert.Equal(hp, patient.HP);
        // The patient's centre is 2 away, but the projectile ends when it touches the body, a
        // little sooner.
        Assert.InRange(projectile.CoveredDistance, 1, 2);
    }

    [Fact]
    public void One_bolt_leaps_through_three_enemies_and_no_more()
    {
        Damageable[] dummies = [Dummy(0, 2), Dummy(2, 2), Dummy(2, 4.5f), Dummy(-0.8f, 4.8f)];
        var weapon = Fire("Bolt");
        weapon.OnShot += weapon.EndShot;

        Game.Run(4);

        Assert.Equal([false, false, false, true], dummies.Select(dummy => dummy.IsAlive));
    }

    [Fact]
    public void A_laser_hurts_only_the_first_on_its_ray_and_spends_a_shot_on_every_tick()
    {
        var weapon = Fire("Laser");
        Game.Run(0.55f);
        var (first, second) = (Dummy(0, 2), Dummy(0, 4));
        Game.Run(0.5f);
        weapon.EndShot();
        Game.Run(1);

        // Four shots are spent in 1.05 seconds, yet the first dummy loses only 2 points, because
        // it came after 0.55 seconds of firing at nobody. The second after EndShot costs nothing.
        Assert.Equal((4, 6, weapon.BaseStats.BulletCount - 4), (first.HP, second.HP, weapon.BulletCount));
        Assert.False(Game.Find("Beam").IsActive);
    }

    [Fact]
    public void A_shortened_beam_ends_at_its_marker_and_leaves_other_lasers_as_they_are()
    {
        var (cut, whole) = ((LaserWeapon)Fire("Laser"), Fire("Laser"));

        cut.UpdateLaserSettings(2);
        Game.Step();

        AssertNear(new Vector3(0, 0, 2), TipOf(cut));
        AssertNear(new Vector3(0, 0, 2), Game.Find("End").Position);
        AssertNear(new Vector3(0, 0, 6), TipOf(whole));

        // The renderer keeps its points in its own space, and point 0 is the far end of the beam,
        // so it is turned into world space before comparing.
        static Vector3 TipOf(WeaponBase laser)
        {
            var line = laser.Object.GetInChildren<LineRenderer>()!;
            return line.Object.ToWorld(line.Points[0]);
        }
    }

    [Fact]
    public void An_interrupted_salvo_goes_on_with_the_strikes_that_are_left()
    {
        var weapon = Fire("Storm");
        // Strikes vanish soon after they land, so the set gathers them frame by frame as RunUntil
        // calls Count.
        HashSet<LightingAirStrikeProjectile> strikes = [];
        bool Count(int count)
        {
            strikes.UnionWith(SceneDirector.FindAll<LightingAirStrikeProjectile>());
            return strikes.Count == count;
        }

        Game.RunUntil(() => Count(3));
        weapon.EndShot();
        Game.Run(1);
        Assert.Null(SceneDirector.Find<LightingAirStrikeProjectile>());
        weapon.StartShot();
        // The 3 strikes seen before the break count towards the 40, so the salvo resumes with 37
        // and does not begin again.
        Game.RunUntil(() => Count(40));

        Assert.Equal(0, weapon.BulletCount);
        Assert.All(strikes, strike => Assert.InRange(strike.Object.Position.Length(), 0, 2.5f));
    }

    /// <summary>
    /// On level ground the speed is the root of gravity times distance over sin 2a. With 9.81, 10
    /// and 45 degrees that is 9.905, or 7.004 along each axis. At angle 0 the sine is 0 and no
    /// speed will do, so the result is zero and the meteor is dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 45, 7.004f)]
    [InlineData(-20, 45, 0)]
    [InlineData(0, 0, 0)]
    public void A_meteor_is_lobbed_at_what_it_can_reach_and_dropped_otherwise(float height, float angle, float speed) =>
        AssertNear(new(0, speed, speed), MeteorProjectile.CalculateVelocity(Vector3.Zero, new(0, height, 10), angle));

    [Fact]
    public void A_meteor_bursts_once_however_slow_the_frame()
    {
        var dummy = Dummy(0, 3);
        dummy.Object.Position += Vector3.Up;
        var weapon = Fire("Meteor");
        weapon.Object.Position += Vector3.Up;
        weapon.OnShot += weapon.EndShot;

        Game.Step(40, frameSeconds: 0.1f);

        // One burst takes 3 of the 6 points, so a second burst on a long frame would show as 0.
        Assert.Equal(3, dummy.HP);
    }
}
