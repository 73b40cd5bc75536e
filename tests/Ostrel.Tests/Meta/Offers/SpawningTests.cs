/*
 * Checks when floating boxes appear at sea, how many may float at once and where they may lie.
 * Each test starts through Start, which builds two equal levels and replaces the offers config
 * with the short one below, then sails, waits or sinks an enemy and counts the active boxes. Boxes
 * are counted through the registries of active behaviours, in total by the shared interface and by
 * kind through the concrete types.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Maths;
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.Meta.Offers;
using Quorvel.Ostrel.Tests.Game.Crew;

namespace Quorvel.Ostrel.Tests.Meta.Offers;

public sealed class SpawningTests
{
    private const string Config = """
        !FloatingOffersConfig
        offersTemplates: [Offers/Money, Offers/Voxels, Offers/Crew, Offers/Rage]
        delayToTrySpawnAnyBox: 0.1
        tryCounts: 17
        obstacles: [Island, Voxel, Boat, Trigger]
        maxOffersCountForAnyType: 3
        moneyBox: { minLevelToSpawn: 1 }
        resourcesBox: { minLevelToSpawn: 0, neededVoxelHarvestingCount: 10, material: Straw }
        rageModeBox: { neededTimeFromLevelStartup: 8, levelClearPercent: 0.1 }
        """;

    private static HashSet<IFloatingBoxOffer> Boxes => EntityBehaviour<IFloatingBoxOffer>.Active;

    [Fact]
    public void Harvesting_and_time_bring_boxes_up_to_the_caps()
    {
        using var game = Start(TestGame.IslandAhead(14, 's', 3, 3));
        game.SailTo(TestGame.Ahead * 4);
        Assert.Empty(Boxes);

        game.SailTo(TestGame.Ahead * 14);
        // Stops half a second short of the 8 that the rage box needs, so the two boxes counted
        // next come from harvesting alone.
        game.RunUntil(() => Clock.Time > 7.5f);
        Assert.Equal((2, 2), (BoxWithResources.Active.Count, Boxes.Count));

        // Passes the 8 seconds. The rage box is the third, which fills maxOffersCountForAnyType.
        game.Run(5);
        Assert.Equal((1, 3), (BoxWithRageMode.Active.Count, Boxes.Count));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_sunk_enemy_brings_crew_boxes_and_in_later_levels_money(int levelsWon, bool hasMoney)
    {
        using var game = Start(CrewScenes.Raider(hp: 1000, damage: 0));
        // The money box has minLevelToSpawn 1, so one won level is enough to allow it.
        if (levelsWon > 0)
            game.NextLevel();

        game.SailTo(TestGame.Ahead * 6);
        game.Run(2);
        Assert.Empty(Boxes);

        game.EnemyBoat!.CurrentDamageable.ForceKill();
        game.Run(5);

        Assert.NotEmpty(BoxWithUnitsLevelUp.Active);
        Assert.Equal(hasMoney, BoxWithMoney.Active.Count > 0);
    }

    [Fact]
    public void Boxes_keep_off_land_and_inside_the_level()
    {
        using var game = Start(TestGame.IslandAhead(38, 's', 20, 40));
        var spawner = new BoxWithMoneySpawner();
        // No place is found at the start; the boat has to sail on before the search can succeed.
        Assert.False(spawner.TryGetSpawnPosition(out _));
        game.SailTo(TestGame.Ahead * 6);

        // Ends at the first failed search, so a spawner that found a place without end would hang
        // the test.
        while (spawner.TryGetSpawnPosition(out var place))
            spawner.ProcessSpawningOffer(place);

        var land = new Bounds(TestGame.Ahead * 38, new Vector3(22, 1, 12));
        Assert.NotEmpty(Boxes);
        Assert.All(LevelBuildings.Buildings, box =>
            Assert.True(Level.Instance!.LevelBound.Contains(box.WorldPosition) && !land.Contains(box.WorldPosition)));
    }

    [Fact]
    public void What_one_level_earned_brings_no_boxes_in_the_next()
    {
        using var game = Start(TestGame.IslandAhead(14, 's', 3, 3));
        game.SailTo(TestGame.Ahead * 14);
        game.RunUntil(() => Boxes.Count > 0);

        game.NextLevel();
        game.Run(10);

        Assert.Empty(Boxes);
    }

    /// <summary>
    /// The same map serves both levels, so NextLevel changes the progress but not the surroundings.
    /// </summary>
    private static TestGame Start(string placed) =>
        TestGame.Start([TestGame.Sea(placed), TestGame.Sea(placed)], ("Configs/FloatingOffersConfig", Config));
}
