/*
 * Places units along the x axis, arms one of them and checks whom it shoots and on which frames. A
 * unit holds its fire until Arm gives it stats, so targets and event handlers are set up first,
 * except where a late target is the point. Health starts at 100 unless a case sets it, so the
 * damage can be read straight from what is left.
 */
using System.Numerics;
using Quorvel.Engine.Content;
using Quorvel.Engine.Hosting;
using Quorvel.Ostrel.Combat.Shooting;
using Quorvel.Ostrel.Combat.Units;
using static Quorvel.Ostrel.Combat.Damage.Damageable;

namespace Quorvel.Ostrel.Tests.Combat.Shooting;

public sealed class RangeAttackTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_unit_shoots_the_nearest_foe_in_range_and_nobody_else()
    {
        // The foe at -8 is nearer than the one at 9, and the two closer units are no foes, so only
        // the last loses 5 points and the shooter turns to face -x.
        Unit[] others = [At(1, Team.Player), At(2, Team.Neitral), At(9, Team.Enemy), At(-8, Team.Enemy)];

        var shooter = Arm(At(0, Team.Player), new BulletConfig { Damage = 5 });
        _host.Step();

        Assert.Equal([100, 100, 100, 95], others.Select(unit => unit.Damageable.HP));
        Assert.Equal(-1, shooter.Object.Forward.X, 3);
    }

    /// <summary>
    /// The range of 10 includes its end. No step is run, so giving a unit its stats is enough to
    /// make it look for a foe.
    /// </summary>
    [Theory]
    [InlineData(Team.Player, 10, true)]
    [InlineData(Team.Player, 10.1f, false)]
    [InlineData(Team.Neitral, 1, false)]
    public void Fire_is_opened_only_within_range_and_never_by_a_castaway(Team team, float distance, bool isFiring)
    {
        At(distance, Team.Enemy);

        Assert.Equal(isFiring, Arm(At(0, team), new BulletConfig()).IsAttack);
    }

    /// <summary>
    /// At 60 frames a second a delay of 0.2 seconds is 12 frames, and 2.5 rounds come out as three
    /// shots. A foe with 10 points dies from the second, so the third is held back, yet the burst
    /// still ends at frame 36.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 0, 12, 24 })]
    [InlineData(10, new[] { 0, 12 })]
    public void A_burst_keeps_its_pace_and_spares_the_dead(int hp, int[] framesOfShots)
    {
        TestUnits.Spawn(Team.Enemy, Vector3.UnitX, hp);
        var shooter = At(0, Team.Player);
        var (shots, ends, start) = (new List<int>(), new List<int>(), Clock.Frame);
        shooter.AIAttack.AttackPerform += _ => shots.Add(Clock.Frame - start);
        shooter.AIAttack.Callbacks.OnEndShot.Add(() => ends.Add(Clock.Frame - start));

        Arm(shooter, new BulletConfig { Damage = 5 }, shots: 2.5f);
        _host.Run(1);

        Assert.Equal(framesOfShots, shots);
        Assert.Equal([36], ends);
    }

    [Fact]
    public void Searching_again_does_not_double_the_fire()
    {
        var shooter = Arm(At(0, Team.Player), new BulletConfig { Damage = 5 });
        shooter.AIAttack.EnableSearching();
        var foe = At(3, Team.Enemy);

        _host.Run(1);

        // A second search running beside the first would fire twice and leave 90.
        Assert.Equal(95, foe.Damageable.HP);
    }

    [Fact]
    public void A_rocket_takes_time_and_hurts_the_foes_around_where_its_target_was()
    {
        Unit[] others = [At(8, Team.Player), At(9, Team.Player), At(8.5f, Team.Neitral), At(8.5f, Team.Enemy)];
        var rocket = new RocketConfig
        {
            Template = Template.Load<RocketBehaviour>("Units/Rocket"),
            Damage = 30,
            Speed = 8,
            AOE = 2.5f,
        };

        Arm(TestUnits.Spawn(Team.Enemy, Vector3.Zero, template: "Rocketeer"), rocket);
        _host.Run(0.5f);
        Assert.All(others, unit => Assert.Equal(100, unit.Damageable.HP));

        // The rocket needs 8 / 8 = 1 second. Halfway there its target steps 5 aside, beyond the
        // blast of 2.5, while the unit at 9 is only 1 from the old spot and takes the 30.
        others[0].Object.Position = new Vector3(8, 0, 5);
        _host.Run(0.6f);
        Assert.Equal([100, 70, 100, 100], others.Select(unit => unit.Damageable.HP));
    }

    private static Unit At(float x, Team team) => TestUnits.Spawn(team, new Vector3(x, 0, 0));

    /// <summary>
    /// The pause of 5 seconds between bursts outlasts these runs, so a test sees one burst at most.
    /// </summary>
    private static Unit Arm(Unit unit, AmmoConfig ammo, float shots = 1)
    {
        unit.UpdateUnitStats(new UnitStatsConfig
        {
            AmmoConfig = ammo,
            Hp = 100,
            AttackRange = 10,
            AmmoCountPerShoot = shots,
            AmmoSpawnDelay = 0.2f,
            DelayBetweenShoot = 5,
        });
        return unit;
    }
}
