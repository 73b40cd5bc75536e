/*
 * Fights out battles between the player's boat and a raider, and checks sinking, loot, popups,
 * enemy movement, the saw and mines. Most levels come from the text helpers in CrewScenes, whose
 * fixed stats decide who wins: a level 1 unit has 40 health and deals 5 every half second. Tests
 * steer the boat until a condition holds, then let time run so that sinking, popups and scene
 * changes can finish. A boat goes through separate stages, first dead, then below the water, then
 * removed, and the waits name the stage they need.
 */
using System.Numerics;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Combat.Ai;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Props;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Crew;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;
using static Quorvel.Ostrel.Tests.Game.Crew.CrewScenes;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.Crew;

public sealed class SeaBattleTests
{
    /// <summary>
    /// The place where the Raider text puts the enemy.
    /// </summary>
    private static readonly Vector3 _patrol = new(-35, 0, 0);

    [Fact]
    public void A_fight_that_is_won_takes_the_hold_and_the_enemy_stays_sunk()
    {
        using var game = Play(Sea(Raider(hp: 20, damage: 1)));
        var enemy = game.EnemyBoat!;
        // Read before the fight, because the enemy's hold is gone with the boat by the time it is
        // compared.
        int cargo = enemy.ResourcesController.Value!.VoxelCount, kills = 0;
        game.Boat.BoatDamageable.OnKillSomeone += _ => kills++;

        game.SailTowards(_patrol, () => game.Crew[0].IsAttack);
        game.RunUntil(() => enemy.Object.Position.Y < -1);
        game.RunUntil(() => !enemy.IsLive());

        Assert.True(cargo > 0);
        // One kill, and exactly the enemy's cargo in the player's hold: nothing lost and nothing
        // taken twice.
        Assert.Equal((1, cargo), (kills, game.Boat.ResourcesController.Value!.VoxelCount));
        // The relaunch shows that both the sinking and the loot were saved.
        game.Relaunch();
        Assert.Null(game.EnemyBoat);
        Assert.Equal(cargo, game.Boat.ResourcesController.Value!.VoxelCount);
    }

    [Fact]
    public void A_beaten_boat_is_reported_once_however_often_its_last_unit_is_hit()
    {
        using var game = Play(Sea(Raider(hp: 20, damage: 1)));
        var (boat, victim, kills) = (game.Boat, game.EnemyBoat!.UnitsManager.Units.Single().Damageable, 0);
        boat.BoatDamageable.OnKillSomeone += _ => kills++;
        var hit = new AttackData(boat.CurrentDamageable, victim);

        // A hit on a living victim is no kill; the same hit counts once the victim is dead, and
        // then just the first time.
        boat.BoatDamageable.AnyEntityPerformAttack(hit);
        Assert.Equal(0, kills);
        victim.TryKill();
        boat.BoatDamageable.AnyEntityPerformAttack(hit);
        boat.BoatDamageable.AnyEntityPerformAttack(hit);

        Assert.Equal(1, kills);
    }

    [Fact]
    public void A_fight_that_is_lost_leads_to_the_lose_popup_and_a_playable_restart()
    {
        // Two shots of 20 kill the player's unit with its 40 health, while its own shots of 5
        // would need 200 to beat 1000.
        using var game = Play(Sea(Raider(hp: 1000, damage: 20)));
        var boat = game.Boat;

        game.SailTowards(_patrol, () => !boat.CurrentDamageable.IsAlive);
        // Waits for the wreck to be removed as well, so the next check sees an enemy that has no
        // player boat left to follow.
        game.RunUntil(() => SceneDirector.Find<LosePopup>() is not null && !boat.IsLive());
        game.Run(2);
        Assert.NotEqual(Vector2.Zero, game.EnemyBoat!.Movement.TopDownDirection);
        game.AwaitNewLevel(() => game.PressButton("Retry"));

        Assert.Equal([1], game.CrewLevels);
        Assert.True(GameLogic.IsPlaying);
        // Reaching a point shows that the new boat really answers the controls, which the playing
        // flag alone does not.
        game.SailTo(new Vector3(0, 0, 8));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boat_sunk_behind_the_start_popup_leads_to_the_lose_popup_too(bool isRestarted)
    {
        // Open is used in place of Play, so the start popup is still up when the crew dies.
        using var game = TestGame.Open([Sea()]);
        if (isRestarted)
        {
            game.BeginPlay();
            // Invoked directly and not through RestartLevel, which would begin play and so take
            // the start popup away.
            EventManager.Invoke(MainEnumEvent.Restart);
        }

        game.Run(1);
        game.KillCrew();
        game.RunUntil(() => SceneDirector.Find<LosePopup>() is not null, seconds: 5);
        game.Run(1);
        Assert.False(GameLogic.IsPlaying);

        game.AwaitNewLevel(() => game.PressButton("Retry"));
        game.SailTo(new Vector3(0, 0, 8));
        Assert.True(GameLogic.IsPlaying);
    }

    [Fact]
    public void A_boat_sunk_at_the_shop_closes_it_and_goes_down()
    {
        using var game = Play(Sea("Shop: { extends: Buildings/Shop, position: [-16, 0, 0] }"));
        var boat = game.Boat;
        // Disabled movement is the sign that the shop has taken hold of the boat.
        game.SailTowards(new Vector3(-16, 0, 0), () => !boat.Movement.Enabled);
        game.Run(1);

        game.KillCrew();
        game.Run(1.8f);

        Assert.Null(BaseScreen.Instance.CurrentPopup);
        // Closing the shop must not hand the controls back to a boat that is going down.
        Assert.True(boat.Object.Position.Y < -1 && !boat.Movement.Enabled);
    }

    [Fact]
    public void A_level_whose_goal_is_an_enemy_is_won_only_after_sinking_it()
    {
        using var game = Play(Sea(
            Raider(hp: 20, damage: 1),
            """
            Finish:
              extends: Buildings/GuardedFinish
              position: [-5, 0, 18]
              components: { LevelEndBuilding: { activationCondition: { enemy: Raider/Boat } } }
            """));
        var finish = game.Find("Finish").Position;
        // Works out at (7, 0, 18), level with the finish, so that steering along negative x leads
        // straight to it.
        var approach = finish + new Vector3(12, 0, 0);

        game.SailTo(approach);
        game.Steer(-Vector3.UnitX);
        game.Run(4);
        // A finish that accepts the boat disables its movement, so still being enabled after four
        // seconds means that it was refused.
        Assert.True(game.Boat.Movement.Enabled);

        game.SailTo(approach);
        game.SailTo(Vector3.Zero);
        game.SailTowards(_patrol, () => game.Crew[0].IsAttack);
        game.RunUntil(() => game.EnemyBoat is null);
        game.SailTo(Vector3.Zero);
        game.SailTo(approach);
        // Aims 5 past the finish, so the boat runs into it and is stopped by the building, not by
        // arriving.
        game.SailTowards(finish - Vector3.UnitX * 5, () => !game.Boat.Movement.Enabled);
        game.RunUntil(() => SceneDirector.Find<WinPopup>() is not null);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(5, false)]
    public void An_enemy_that_spots_the_player_chases_or_backs_away_by_strength(int hp, bool isChasing)
    {
        using var game = Play(Sea(Raider(hp, damage: 0)));
        // The player's unit holds its fire, so the enemy's health stays at the given value and the
        // choice rests on that.
        game.Crew[0].AIAttack.Enabled = false;
        var enemy = game.EnemyBoat!;
        var (ai, sightings) = (enemy.Object.Require<AIBoatMovement>(), new List<bool>());
        ai.OnBotStartSeePlayer.Add(() => sightings.Add(true));
        ai.OnBotEndSeePlayer.Add(() => sightings.Add(false));

        game.SailTowards(_patrol, () => sightings.Count > 0);
        game.Run(1.5f);

        float distance = Vector3.Distance(enemy.Object.Position, game.Player.Object.Position);
        // After 1.5 seconds a chaser is still within spotting distance, while one that backs away
        // has got out of it.
        Assert.Equal(isChasing, distance < ai.DistanceToSpotPlayer);
        game.SailTowards(new Vector3(12, 0, 0), () => sightings.Count > 1);
        // One start and one end of sight: no flicker in between, for either kind of enemy.
        Assert.Equal([true, false], sightings);
    }

    [Fact]
    public void An_enemy_that_is_left_alone_sails_its_whole_round()
    {
        using var game = Play(Sea(Raider(hp: 20, damage: 1)));

        // Copied first, because the game runs inside the loop and the set of active points could
        // change under it.
        foreach (var point in AIPoint.Active.ToArray())
            game.RunUntil(() => Vector3.Distance(game.EnemyBoat!.Object.Position, point.Object.Position) < 2);

        Assert.True(game.EnemyBoat!.CurrentDamageable.IsAlive);
    }

    [Fact]
    public void The_saw_cuts_a_foe_that_it_touches_and_lets_go_of_one_that_died_in_it()
    {
        // Cutting is a bare marker: the saw's callback for the end of cutting switches it off,
        // which lets the test see that the callback ran.
        using var game = Play(Sea($$"""
            Cutting: {}
            Player/Visual/Prow/Saw:
              components: { DamageBoatDealerTrigger: { callbacks: { onEndDealingDamage: Cutting:SetActive(false) } } }
            Foe:
              extends: Units/Enemy
              position: [-12, 0, 0]
              components: { UnitMerge: { ownStats: {{Stats(hp: 10, damage: 0)}} } }
            """));
        var cutting = game.Find("Cutting");
        // Without this the player's unit could shoot the foe and the saw's hits would not add up
        // to its health.
        game.Crew[0].AIAttack.Enabled = false;
        var saw = game.Boat.Object.GetInChildren<DamageBoatDealerTrigger>()!;
        var (foe, hits) = (Assert.Single(Damageable.GetAll(Damageable.Team.Enemy)!), 0);
        saw.AttackPerform += _ => hits++;

        game.SailTowards(foe.Object.Position, () => Vector3.Distance(saw.Object.Position, foe.Object.Position) < 1.5f);
        game.Run(10);

        Assert.False(foe.IsLive());
        Assert.False(cutting.IsActive);
        // Rounded up because the last tick may overshoot: at 3 a tick, 10 health takes 4 hits. The
        // ten seconds before leave time for surplus hits on a dead foe to show.
        Assert.Equal((int)Math.Ceiling(10f / saw.DamagePerTick), hits);
    }

    [Fact]
    public void A_mine_takes_a_share_of_everyone_aboard_and_is_gone()
    {
        using var game = Play(Sea(
            Swimmer(level: 2, x: -10),
            "Mine: { extends: Props/Mine, position: [-25, 0, 0], components: { Mine: { damagePercent: 26 } } }"));

        game.SailTo(new Vector3(-30, 0, 0));

        // 26 percent of 40 is 10.4 and leaves 30 in whole points; of 100 it is 26 and leaves 74.
        // The swimmer at -10 is aboard before the mine at -25.
        Assert.Equal([30, 74], game.Crew.Select(unit => unit.Damageable.HP));
        Assert.Null(SceneDirector.Find<Mine>());
    }

    [Theory]
    [InlineData("Raider")]
    [InlineData("Marauder")]
    [InlineData("Boss")]
    public void A_shipped_enemy_starts_afloat_with_every_seat_taken(string name)
    {
        // Starts without Play, so the fixed stats are not put in. The object is named Raider for
        // all three, since EnemyBoat looks for that name.
        using var game = TestGame.Start(Sea($"Raider: {{ extends: Enemies/{name}, position: [-40, 0, 0] }}"));
        game.Run(1);

        var squad = game.EnemyBoat!.UnitsManager.AllSquads.Single();
        Assert.False(squad.HasSlot);
        Assert.All(squad.Units, unit => Assert.True(unit.Merge.IsInitialized && unit.Team == Damageable.Team.Enemy));
        Assert.All(Boat.Active, boat => Assert.True(boat.CurrentDamageable.IsAlive));
    }
}
