/*
 * Checks the rules of health, teams and death on a Damageable. Make spawns a target with 10 HP and
 * a ShoveEffect that notes the shoves it is given; the tests then hit, heal, kill or switch
 * targets and read HP, IsAlive, the events and the static team lists. Events and lists are raised
 * and updated by the component itself, so the order in which a test subscribes, hits and steps is
 * part of what it checks.
 */
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Meta.Tracking;
using Quorvel.Ostrel.Tests.Meta;
using static Quorvel.Ostrel.Combat.Damage.Damageable;

namespace Quorvel.Ostrel.Tests.Combat.Damage;

public sealed class DamageableTests : MetaTest
{
    private Damageable Make(Team team, bool isImmortal = false) => Spawn<Damageable>($$"""
        components:
          Damageable: { team: {{team}}, maxHp: 10, isImmortal: {{isImmortal}} }
          ShoveEffect: {}
        """);

    [Theory]
    [InlineData(Team.Player, Team.Player, 3, 10)]
    [InlineData(Team.Player, Team.Enemy, 3, 7)]
    [InlineData(Team.Neitral, Team.Neitral, 3, 7)]
    [InlineData(Team.Enemy, Team.Player, 15, 0)]
    [InlineData(Team.Enemy, Team.Player, -5, 10)]
    public void A_hit_counts_unless_it_is_friendly_fire(Team team, Team attacker, int damage, int left)
    {
        var target = Make(team);

        target.DealDamage(damage, attacker);

        Assert.Equal((left, left > 0), (target.HP, target.IsAlive));
    }

    [Fact]
    public void A_killing_hit_is_announced_in_order_and_only_once()
    {
        var enemy = Make(Team.Enemy);
        var heard = enemy.Object.Require<ShoveEffect>().Heard;
        enemy.TakeDamage += lost => heard.Add($"lost {lost}");
        OnTakeDamageGlobal += (_, lost) => heard.Add($"someone lost {lost}");
        enemy.OnHPChange += hp => heard.Add($"hp {hp}");
        enemy.OnDeath += () => heard.Add("death");
        enemy.OnDeathDamagable += dead => heard.Add($"alive {dead.IsAlive}");

        // Of two parameters of the same type, the effect hears just the first.
        enemy.DealDamage(15, Team.Player, new Shove(1), new Shove(2));
        enemy.DealDamage(1, Team.Player);

        // The loss is reported as the 10 HP there were, not the 15 dealt. IsAlive is still true
        // while the death is being announced, so handlers can't rely on it there. The second hit
        // adds no loss and no second death.
        Assert.Equal(["shove 1", "lost 10", "someone lost 10", "hp 0", "death", "alive True", "hp 0"], heard);
        Assert.Equal(1, VariableTracker.Datas[EnemyKillsAnalyticsKey].CurrentIntValue);
    }

    [Fact]
    public void Two_props_that_hit_each_other_as_they_die_each_die_once()
    {
        Damageable[] props = [Make(Team.Neitral), Make(Team.Neitral)];
        int deaths = 0;
        foreach (var prop in props)
        {
            prop.OnDeath += () =>
            {
                // A death strikes both props, the dying one included. If a dying prop could die
                // again this would recurse without end, so the limit of 50 turns such a failure
                // into a wrong count.
                if (++deaths < 50)
                    Array.ForEach(props, near => near.DealDamage(99, Team.Neitral));
            };
        }

        props[0].TryKill();

        Assert.Equal(2, deaths);
    }

    [Fact]
    public void Only_force_kills_an_immortal_and_only_a_reset_revives_it()
    {
        var boat = Make(Team.Player, isImmortal: true);

        Assert.Equal((false, 10), (boat.TryKill(), boat.HP));
        // The console command gets past immortality without switching it off.
        DamageableConsoleCommands.Kill(boat);
        Assert.Equal((false, true), (boat.IsAlive, boat.IsImmortal));

        boat.SetImmortal(false);
        // Healing from another team is ignored, so the 3 HP checked below come from the player's
        // heal alone, and they don't bring the boat back to life.
        boat.Heal(5, Team.Enemy);
        boat.Heal(3, Team.Player);
        Assert.Equal((false, 3), (boat.IsAlive, boat.HP));

        boat.ResetHP();
        Assert.Equal((true, 10), (boat.IsAlive, boat.HP));
    }

    [Fact]
    public void Team_lists_hold_exactly_the_enabled_members()
    {
        var (player, turncoat) = (Make(Team.Player), Make(Team.Player));
        // Before a team of opponents has had a member the result is null, not an empty list. Once
        // a team has had members and lost them, as at the end of this test, the list is empty
        // instead.
        Assert.Null(GetAllEnemysOfTeam(Team.Player));

        // Changes team while disabled, so it must be listed under the new team when enabled again.
        // The player further down changes while enabled, which has to move it between lists too.
        turncoat.Object.SetActive(false);
        turncoat.CurrentTeam = Team.Enemy;
        turncoat.Object.SetActive(true);
        Assert.Equal([player, turncoat], GetAllEnemysOfTeam(Team.Neitral)!);

        player.CurrentTeam = Team.Enemy;
        turncoat.Object.Destroy();
        Game.Step();
        Assert.Equal([player], GetAllEnemysOfTeam(Team.Player)!);
        Assert.Empty(GetAll(Team.Player)!);
    }

    private sealed record Shove(int Strength) : IDamageParameter;

    private sealed class ShoveEffect : DamagableEffect<Shove>
    {
        public List<string> Heard { get; } = [];

        protected override void OnEarnedDamageFromEffect(int count, Team team, Shove parameter) =>
            Heard.Add($"shove {parameter.Strength}");
    }
}
