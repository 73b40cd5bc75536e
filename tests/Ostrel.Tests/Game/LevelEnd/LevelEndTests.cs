/*
 * Checks how a level ends, from the condition that opens the finish to the arrival in the next
 * level. Tests sail a boat into a finish building, which takes over and switches off the boat's
 * movement; that switch is the sign that leaving has begun. The caravan then collects buildings,
 * the win is announced and the next level loads. Since the boat is replaced on the way, tests that
 * follow it to the end hold on to the first one.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Tests.Game.Crew;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.LevelEnd;

public sealed class LevelEndTests
{
    private const string Finish = "Finish: { extends: Buildings/Finish, position: [-15, 0, 0] }";

    [Fact]
    public void The_player_cuts_sells_builds_the_house_and_arrives_in_the_next_level_with_the_rest_of_the_cargo()
    {
        using var game = Start([Sea(
            IslandAhead(10, 'g', width: 2, depth: 5),
            "Market: { extends: Buildings/Market, position: [-24, 0, -9] }",
            IslandAhead(30, 'G', width: 2, depth: 4),
            "House: { extends: Buildings/House, position: [-45, 0, 9] }",
            "Finish: { extends: Buildings/Finish, position: [-60, 0, 0] }"), Sea()]);
        var house = game.Find<Building>();
        game.SailTo(Ahead * 16);
        game.Run(2);
        // Taken before the market empties the hold, as each voxel is to sell for one coin.
        int sold = game.Hold.Count;
        game.SailTo(new Vector3(-17, 0, -7));
        game.Run(3);
        Assert.Equal((sold, 0), (game.Coins.Count, game.Hold.Count));
        // The house is not built yet, so the finish must still be shut.
        Assert.False(game.Find<LevelEndBuilding>().IsOpen);

        // Returns to the middle line first, then sails through the second island.
        game.SailTo(Ahead * 16);
        game.SailTo(Ahead * 37);
        game.Run(2);
        // What the house cannot use is the cargo that should reach the next level.
        int spare = game.Hold.Count - house.MaxScore;
        // Guards the checks below, which would show little with nothing sold or nothing left over.
        Assert.True(sold > 0 && spare > 0);
        game.SailTo(new Vector3(-38, 0, 7));
        game.Run(4);
        int coins = game.Coins.Count;
        Assert.Equal((house.MaxScore, spare), (house.Score, game.Hold.Count));
        // Building has to pay more than one coin for each voxel used.
        Assert.True(coins > sold + house.MaxScore);

        // A relaunch in between shows that the finished house is kept before the journey goes on.
        game.Relaunch();
        Assert.True(game.Find("Roof").IsActive);
        var firstBoat = game.Boat;
        // The first boat is kept in a variable because game.Boat is a different one after the next
        // level has loaded.
        game.SailTowards(Ahead * 70, until: () => !firstBoat.Movement.Enabled);
        game.RunUntil(() => game.Find<CaravanBoat>().Object.IsActive);
        game.RunUntil(() => firstBoat.IsDestroyed);
        game.Step(3);
        Assert.Equal(("Test1", spare, coins), (game.Boat.Object.Scene!.Name, game.Hold.Count, game.Coins.Count));
    }

    [Fact]
    public void A_guarded_finish_bars_the_way_until_its_enemy_is_dead()
    {
        using var game = Start(Sea(
            "Boss: { components: { Damageable: { team: Enemy, maxHp: 5 } } }",
            "Finish: { extends: Buildings/GuardedFinish, position: [-15, 0, 0], "
            + "components: { LevelEndBuilding: { activationCondition: { enemy: Boss } } } }"));
        // Steering goes on throughout, so once the enemy is dead the boat enters without a new
        // command.
        game.Steer(Ahead);
        game.Run(4);
        Assert.True(game.Boat.Movement.Enabled && game.Find("Wanted").IsActive);

        game.Find("Boss").Require<Damageable>().DealDamage(5, Damageable.Team.Player);
        game.RunUntil(() => !game.Boat.Movement.Enabled, seconds: 2);
        Assert.False(game.Find("Wanted").IsActiveSelf);
    }

    [Fact]
    public void A_boat_that_is_leaving_wins_even_if_its_crew_is_shot()
    {
        using var game = Start([Sea(Finish), Sea()]);
        // The crew is shot after the finish has taken the boat, when a loss must no longer be
        // possible.
        game.SailTowards(Ahead * 30, until: () => !game.Boat.Movement.Enabled);

        game.KillCrew();
        game.RunUntil(() => SceneDirector.Find<LevelResultPopup>() is not null);

        // Both results share a base popup, so the exact type tells a win from a loss.
        Assert.IsType<WinPopup>(SceneDirector.Find<LevelResultPopup>());
        Assert.Equal((1, 1), (LevelManager.CurrentLevelIndex, game.Crew.Length));
    }

    [Fact]
    public void A_restart_while_the_boat_is_leaving_brings_the_usual_view_back()
    {
        using var game = Start(Sea(Finish));
        var view = CameraRig.Live;
        // Waits until another camera is live; restarting sooner would prove nothing about the
        // view.
        game.SailTowards(Ahead * 30, until: () => CameraRig.Live != view);
        game.Run(1);

        game.RestartLevel();

        Assert.Same(view, CameraRig.Live);
    }

    [Fact]
    public void A_boat_without_a_caravan_is_reported_and_still_leaves()
    {
        using var game = Start(Sea(Finish));
        var boat = game.Boat;
        // Without segments there is no caravan boat to find. The step is skipped with one error,
        // and the boat still has to go.
        boat.Segments = [];
        game.SailTowards(Ahead * 30, until: () => boat.IsDestroyed);

        Assert.Equal("caravan boat not found! skip this animation state", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void The_needed_count_is_the_share_rounded_down_and_the_progress_stops_there()
    {
        using var game = Start(Sea(IslandAhead(10, 's', width: 2, depth: 2)));
        var island = game.Find<Island>();
        // The share is chosen so that share times voxel count is 9.9, which rounds down to 9
        // needed voxels.
        var condition = new VoxelsReceiveCountCondition { ClearLevelPercentToCanMove = 9.9f / island.AllVoxelCount };
        condition.Init();
        Assert.Equal((false, 9), (condition.IsCanMoveToNextLevel(), condition.NeededVoxelsCount));

        // Harvests at least 10, one more than needed, so the progress has to be held at 9.
        game.SailTowards(Ahead * 20, until: () => island.HarvestedVoxelCount > 9);
        Assert.Equal((true, 9), (condition.IsCanMoveToNextLevel(), condition.CurrentHarvestedVoxelsCount));
    }

    [Fact]
    public void The_caravan_takes_three_buildings_at_a_time_and_then_the_level_is_won_once()
    {
        using var game = Start(Sea([Finish, .. Enumerable.Range(0, 5).Select(Hut)]));
        // Remembers where each crate starts, to tell later whether it has moved. The last entry is
        // used because the first one of Hut0 is null.
        var crates = BuildingBase.Active.Select(hut => hut.MovingTransforms[^1]!).ToDictionary(c => c, c => c.Position);
        List<string> calls = [];
        EventManager.Add(MainEnumEvent.Win, () => calls.Add("win"));
        LevelManager.BeforeLoadNextLevel += () => calls.Add("next");
        EventManager.Add(GameStatesEM.StartGame, () => calls.Add("start"));

        int mostInFlight = 0;
        // The stop condition also measures: each time it is asked, it counts crates that are
        // active and away from their start, and keeps the highest count.
        game.SailTowards(Ahead * 30, until: () =>
        {
            mostInFlight = Math.Max(mostInFlight, crates.Count(c => c.Key.IsActive && c.Key.Position != c.Value));
            return calls.Count > 0;
        });
        // One more second lets a second win or a second load show up in the list.
        game.Run(1);

        Assert.Equal(3, mostInFlight);
        Assert.DoesNotContain(crates.Keys, crate => crate.IsActiveSelf);
        Assert.Equal(["win", "next", "start"], calls);
        Assert.Single(game.Logged, entry => entry.Message == "Hut0 has null in Moving transform field");
    }

    /// <summary>
    /// Makes a packed building with one crate to collect. Number 0 gets an extra null entry in
    /// front, which has to be logged once and must not keep its crate from being taken.
    /// </summary>
    private static string Hut(int number) => $$"""
        Hut{{number}}:
          extends: Buildings/Quay
          position: [{{-8 * number}}, 0, 20]
          components:
            SimpleBuilding:
              normalBuildingVisual: Normal
              packedBuildingVisual: Packed
              movingTransforms: [{{(number == 0 ? "~, Packed" : "Packed")}}]
        """;
}
