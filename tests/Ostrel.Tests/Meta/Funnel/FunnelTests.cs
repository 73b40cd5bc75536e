/*
 * Follows the new player's funnel, in which numbered steps are reported as FTUE events with their
 * progress. One test plays two levels from the first launch to completion, with or without
 * relaunches. The others resume at a saved position and send messages or harvest voxels from
 * there. The saved position is the number of steps already done, so a game resumed at 5 reports 6
 * next. Checks compare the full list of reports, so a missing, repeated or misplaced step fails.
 */
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Meta.Analytics;
using Quorvel.Ostrel.Meta.Funnel;
using Quorvel.Ostrel.Tests.Game.Crew;
using Quorvel.Services.Saving;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Meta.Funnel;

public sealed class FunnelTests
{
    /// <summary>
    /// From this position on, each further 100 harvested voxels count as one step.
    /// </summary>
    private const int FirstHarvestStep = 12;

    /// <summary>All in one line ahead of the boat, which starts each launch at the origin.</summary>
    private static readonly string _firstLevel = Sea(
        "Fence: { active: false }",
        IslandAhead(10, 'G', width: 2, depth: 4),
        """
        House:
          extends: Buildings/House
          position: [-25, 0, 9]
          components:
            Building: { stages: [{}, { resourcesCountForSelect: 20, onStageStarted: Roof:SetActive(true) }] }
        """,
        CrewScenes.Raider(hp: 1, damage: 0).Replace("[-35, 0, 0]", "[-55, 0, 12]"),
        IslandAhead(70, 'g', width: 2, depth: 2).Replace("Islands/Island", "Islands/SecondIsland"),
        Finish(85));

    private static readonly string _secondLevel =
        Sea("Fence: { active: false }", IslandAhead(40, 'M', width: 2, depth: 55), Finish(85));

    /// <summary>
    /// The second run relaunches after nearly every stage, which puts the boat back at the origin
    /// and makes progress depend on what was saved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_goes_through_every_step_in_order_and_only_once(bool relaunchesOnTheWay)
    {
        using var game = Install(_firstLevel, _secondLevel, Sea());
        game.Run(1);
        AssertReached(game, 1);
        game.GiveConsent();
        game.BeginPlay();
        Rest(2);

        game.SailTo(Ahead * 2, within: 1);
        Rest(3);
        Sail(16);
        Rest(5);
        game.SailTowards(new Vector3(-19, 0, 9), until: () => game.Find<Building>().Room == 0);
        Rest(6);
        game.SailTowards(new Vector3(-40, 0, 0), until: () => game.Boat.Object.Position.X < -35);
        game.SailTowards(new Vector3(-55, 0, 12), until: () => !game.EnemyBoat!.CurrentDamageable.IsAlive);
        Rest(7);
        game.SailTo(Ahead * 58);
        Sail(74);
        Rest(8);
        Leave();
        // Checked directly and not with Rest, which would run the game on for three seconds, and
        // perhaps relaunch it, before looking.
        AssertReached(game, 9);
        game.RunUntil(() => LevelManager.LevelIndex == 1);
        game.Run(5);
        game.PressButton("Continue");
        Rest(11);

        Sail(25);
        // The harvest isn't fixed in advance, so the step is worked out from it: 250 voxels, for
        // example, give 12 + 2 = 14.
        Rest(FirstHarvestStep + Harvested / 100);
        Sail(74);
        Rest(32);
        Leave();
        game.RunUntil(() => LevelManager.LevelIndex == 2);
        Rest(34);
        Assert.True(SaveManager.Load(FTUE.IsCompleted, false));

        void Sail(float distance)
        {
            game.SailTo(Ahead * distance);
            game.Run(3);
        }

        // The target lies beyond the finish at 85, so the boat crosses it and sailing ends once
        // its movement is switched off.
        void Leave() => game.SailTowards(Ahead * 100, until: () => !game.Boat.Movement.Enabled);

        void Rest(int progress)
        {
            game.Run(3);
            if (relaunchesOnTheWay)
                game.Relaunch();

            // Comes after the relaunch, so steps reported again on loading would be caught.
            AssertReached(game, progress);
        }
    }

    [Fact]
    public void What_is_done_out_of_turn_counts_as_soon_as_the_steps_before_it_are_done()
    {
        using var game = ResumedAt(5);

        // Steps 8 and 7 are announced before step 6. They are remembered without a report, and the
        // building then releases 6, 7 and 8 in order.
        AnalyticsMessageReceiver.Call(MessageTypes.PlayerHarvestSecondIsland, null);
        AnalyticsMessageReceiver.Call(MessageTypes.PlayerKillEnemy, null);
        Assert.Empty(game.Reports("FTUE"));
        AnalyticsMessageReceiver.Call(MessageTypes.PlayerBuildBuilding, null);

        Assert.Equal(Steps(6, 8), game.Reports("FTUE"));
    }

    [Fact]
    public void Voxels_of_different_levels_add_up_to_one_step()
    {
        using var game = ResumedAt(FirstHarvestStep, IslandAhead(10, 'G', width: 2, depth: 2));
        game.SailTo(Ahead * 16);
        game.Run(3);
        // This range makes the test meaningful: one level alone is short of 100 voxels, and two
        // equal ones give at least 100 but fewer than 200, which is exactly one step.
        Assert.InRange(Harvested, 50, 99);
        Assert.Empty(game.Reports("FTUE"));

        game.NextLevel();
        game.SailTo(Ahead * 16);
        game.Run(3);

        Assert.Equal(Steps(13, 13), game.Reports("FTUE"));
    }

    /// <summary>
    /// Step 34 is the last one, so both positions leave nothing to report, and the completed flag
    /// must be set on loading.
    /// </summary>
    [Theory]
    [InlineData(34)]
    [InlineData(99)]
    public void A_saved_position_past_the_last_step_counts_as_completed(int position)
    {
        using var game = ResumedAt(position);

        Assert.True(SaveManager.Load(FTUE.IsCompleted, false));
        Assert.Empty(game.Reports("FTUE"));
    }

    private static int Harvested => Island.Active.Sum(island => island.HarvestedVoxelCount);

    /// <summary>
    /// Ahead is the negative x direction, so the distance is given as a positive number and negated
    /// here.
    /// </summary>
    private static string Finish(int distance) =>
        $"Finish: {{ extends: Buildings/Finish, position: [{-distance}, 0, 0] }}";

    /// <summary>
    /// The position is read at launch, so it is saved first and the game relaunched. The caller has
    /// to dispose of the game returned.
    /// </summary>
    private static TestGame ResumedAt(int position, params string[] objects)
    {
        var game = Start([Sea(objects), Sea(objects)]);
        SaveManager.Save(FTUE.StateIndex, position);
        game.Relaunch();
        return game;
    }

    /// <summary>
    /// Both ends are included: 6 and 8 give three reports, 13 and 13 give one.
    /// </summary>
    private static IEnumerable<string> Steps(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(progress => $"{{progress:{progress}}}");

    private static void AssertReached(TestGame game, int progress) =>
        Assert.Equal(Steps(1, progress), game.Reports("FTUE"));
}
