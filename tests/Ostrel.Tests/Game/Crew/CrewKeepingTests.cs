/*
 * Plays short sea levels and checks who is aboard after pick-ups, level changes, restarts,
 * relaunches and edited saves. A test starts a game from level text, sails until a unit has
 * joined, triggers the change and compares the sorted crew levels, where the lone 1 is the unit
 * the player starts with. Captures matter to the order of calls: a restart returns to the last
 * one, so whether SaveManager.InvokeSave comes before or after a pick-up decides the expected
 * crew.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Crew;
using Quorvel.Services.Saving;
using static Quorvel.Ostrel.Tests.Game.Crew.CrewScenes;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.Crew;

public sealed class CrewKeepingTests
{
    /// <summary>
    /// The walker is an object of its own beside the island, not a child of it, so switching Islet
    /// off leaves the walker in the level.
    /// </summary>
    private const string Islet = """
        Islet:
          extends: Islands/Island
          position: [-14, 0, 0]
          components: { IslandMap: "ggg\nggg\nggg" }
        Walker: { extends: Units/WalkingCastaway, position: [-14, 0.8, 0] }
        """;

    /// <summary>
    /// Lies beyond the islet at -14 and the swimmers at -10, so the boat meets them on the way and
    /// the condition passed to SailTowards ends the trip.
    /// </summary>
    private static readonly Vector3 _ahead = new(-30, 0, 0);

    [Fact]
    public void A_castaway_walks_its_island_until_it_is_taken_aboard_and_is_not_placed_again()
    {
        using var game = Play(Sea(Islet));
        var castaway = Unit.Active.Single(unit => unit.Team == Damageable.Team.Neitral);
        // Seeing it on both sides of the middle proves that it turns round, and the height check
        // that it stays on the ground.
        game.RunUntil(() => castaway.Object.Position.Z > 0.5f);
        game.RunUntil(() => castaway.Object.Position.Z < -0.5f);
        Assert.Equal(0.8f, castaway.Object.Position.Y, 0.05f);

        game.SailTowards(_ahead, () => castaway.AttachedSquad is not null);
        var seat = castaway.Object.LocalPosition;
        game.Run(2);
        // Compared without tolerance: a unit that still walked after being seated would have left
        // its place within two seconds.
        Assert.Equal(seat, castaway.Object.LocalPosition);

        game.Relaunch();
        Assert.Equal([1, 1], game.CrewLevels);
        // A castaway placed again by the level would be a third active unit, even though the crew
        // levels would still look right.
        Assert.Equal(2, Unit.Active.Count);
    }

    [Fact]
    public void A_castaway_whose_island_is_gone_swims_where_it_was()
    {
        using var game = Play(Sea(Islet));
        var castaway = Unit.Active.Single(unit => unit.Team == Damageable.Team.Neitral);

        game.Find("Islet").SetActive(false);
        // The two frames let the unit notice the missing ground before its place is noted, so the
        // drop into the water is not taken for drifting.
        game.Step(2);
        var spot = castaway.Object.Position;
        game.Run(1);

        Assert.Equal(spot, castaway.Object.Position);
        Assert.True(spot.Y < 0);
        Assert.Equal("Swim", castaway.Object.Require<UnitAnimator>().Animator.State);
    }

    [Fact]
    public void Quitting_while_the_boat_sinks_goes_back_to_the_last_capture_as_a_restart_does()
    {
        using var game = Play(Sea(Swimmer(level: 3, x: -10)));
        game.SailTowards(_ahead, () => game.Crew.Length == 2);
        game.Run(1);
        // Captured with both units aboard; this is the crew that must come back after the deaths
        // below.
        SaveManager.InvokeSave();

        foreach (var unit in game.Crew)
            unit.Damageable.ForceKill();
        // Long enough for the boat to count as dead, and the relaunch then cuts into the sinking.
        game.Run(0.3f);
        Assert.False(game.Player.Damageable.IsAlive);
        game.Relaunch();

        Assert.Equal([1, 3], game.CrewLevels);
    }

    [Fact]
    public void The_crew_is_the_same_after_level_changes_restarts_and_relaunches()
    {
        // The raider deals no damage, so the last step can wait for both units to attack without
        // losing one.
        using var game = Play(Sea(Swimmer(level: 3, x: -10)), Sea(), Sea(Raider(hp: 200, damage: 0)));
        game.SailTowards(_ahead, () => game.Crew.Length == 2);
        // The swimmer already counts as crew but has no squad yet, so the level change catches it
        // halfway through joining.
        Assert.Null(game.Crew[1].AttachedSquad);

        game.NextLevel();
        Assert.Equal([1, 3], game.CrewLevels);
        game.RestartLevel();
        Assert.Equal([1, 3], game.CrewLevels);
        game.Relaunch();
        Assert.Equal([1, 3], game.CrewLevels);
        // Counts all units, not just active ones, so that a copy left over from an earlier scene
        // would show.
        Assert.Equal(2, Unit.All.Count);

        game.NextLevel();
        game.SailTowards(_ahead, () => game.Crew.All(unit => unit.IsAttack));
    }

    [Fact]
    public void A_restart_goes_back_to_the_last_capture()
    {
        using var game = Play(Sea(Swimmer(level: 2, x: -10)));
        // Captured before the swimmer is reached, so the restart has to drop it again.
        SaveManager.InvokeSave();
        game.SailTowards(_ahead, () => game.Crew.Length == 2);

        game.RestartLevel();

        Assert.Equal([1], game.CrewLevels);
    }

    [Theory]
    [InlineData("NextLevel")]
    [InlineData("Restart")]
    [InlineData("Relaunch")]
    [InlineData("Promotion")]
    public void No_boat_dies_when_nobody_was_killed(string change)
    {
        using var game = Play(Sea(Raider(hp: 20, damage: 1)));
        // The handlers sit on the boats of the first scene, so a death raised while that scene is
        // torn down is counted.
        int deaths = 0;
        foreach (var boat in Boat.Active)
            boat.CurrentDamageable.OnDeath += () => deaths++;

        if (change == "Relaunch")
            game.Relaunch();
        else if (change == "Promotion")
            game.Boat.UnitsManager.AllSquads[0].MergeGrid!.UpdateEntity(game.Crew[0].Merge);
        else if (change == "Restart")
            game.RestartLevel();
        else
            game.NextLevel();
        // Gives a death that comes some frames after the change time to be counted.
        game.Run(1);

        Assert.Equal(0, deaths);
        Assert.Equal([change == "Promotion" ? 2 : 1], game.CrewLevels);
        Assert.NotNull(game.EnemyBoat);
    }

    [Fact]
    public void Saved_units_that_the_first_squad_has_no_room_for_go_to_the_next()
    {
        using var game = Play(Sea("""
            Player:
              children:
                Reserve:
                  components: { PositionsContainer: { size: [20, 1] }, UnitsSquad: { pointsHolder: ., damageable: .. } }
            """));
        // Twenty units fill the 20 by 1 reserve by themselves, so there is room for everyone once
        // the first squad is full.
        var saved = Enumerable.Repeat(new UnitSavingData(Level: 2, default), 20);
        SaveManager.Save(BoatUnitsController.BOAT_SAVE_KEY, new SquadSavingData([.. saved]));

        game.RestartLevel();

        Assert.Equal(Enumerable.Repeat(2, 20), game.CrewLevels);
    }

    [Fact]
    public void A_saved_level_that_does_not_exist_becomes_the_nearest_that_does()
    {
        using var game = Play(Sea());
        // The test config has levels 1 to 3, so 0 is raised to 1 and 99 lowered to 3.
        SaveManager.Save(BoatUnitsController.BOAT_SAVE_KEY, new SquadSavingData([new(0, default), new(99, default)]));

        game.RestartLevel();

        Assert.Equal([1, 3], game.CrewLevels);
        // Two bad levels in one save give one error, not two.
        Assert.Single(game.TakeErrors());
        Assert.True(SaveManager.HasKey(BoatUnitsController.BOAT_SAVE_KEY + ".corrupt"));
    }
}
