/*
 * Checks a boat at sea among plots, level borders and islands. Each test starts a game on a
 * generated sea, moves the boat or sets harvest counts, lets some frames pass and reads the
 * outcome. Ahead is towards negative X, which is why distances are negated positions.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Plots.Legacy;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Tests.Game.Islands;

public sealed class SailingTests
{
    /// <summary>
    /// The plot lies 12 ahead. Either the boat sails there, or it stays and a trigger sphere of
    /// radius 12 reaches the plot for it. Both have to bring all 30 voxels aboard and leave no plot
    /// behind.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_boat_picks_up_a_plot_that_it_sails_into_or_that_its_collector_reaches(bool hasCollector)
    {
        using var game = TestGame.Start(TestGame.Sea());
        for (int i = 0; i < 30; i++)
            VoxelsInteractionsDirector.DrownInSea(Quarry.NewVoxel(), TestGame.Ahead * 12);

        if (hasCollector)
        {
            var reach = new SceneObject("Reach", game.Boat.Object);
            reach.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (12, true));
            reach.Add<PlotCollector>().CurrentBoat = game.Boat;
        }
        else
            game.SailTo(TestGame.Ahead * 12);
        game.Run(1);

        Assert.Equal((30, 0), (game.Hold.Count, PlotWithVoxels.All.Count));
    }

    [Fact]
    public void The_buoys_keep_a_boat_inside_the_level()
    {
        using var game = TestGame.Start(TestGame.Sea());

        game.Steer(Vector3.UnitZ);
        game.Run(15);

        float edge = Level.Instance!.LevelBound.Max.Z;
        // The lower limit matters too: it shows that the boat got to the border and was not
        // stopped long before it.
        Assert.InRange(game.Boat.Object.Position.Z, edge - 6, edge);
    }

    [Fact]
    public void Waypoints_lead_to_the_nearest_islands_that_are_not_used_up()
    {
        // The islands are listed out of order, so marking the first two instead of the nearest two
        // would fail.
        using var game = TestGame.Start(
            TestGame.Sea([.. new[] { 40, 20, 30 }.Select(distance => TestGame.IslandAhead(distance, 's', 1, 1))]),
            ("Configs/IslandConfig", "!IslandConfig { sameTimeWaypointsCount: 2, percentToDestroy: 0.75 }"));
        Assert.Equal([20, 30], Marked());

        // Three harvested voxels leave the island at 20 in use and a fourth uses it up, which
        // moves its waypoint on to 40.
        Assert.Equal([20, 30], MarkedAfterHarvesting(20, 3));
        Assert.Equal([30, 40], MarkedAfterHarvesting(20, 4));
        Assert.Equal([40], MarkedAfterHarvesting(30, 4));
        Assert.Empty(MarkedAfterHarvesting(40, 4));

        static float[] Marked() =>
            [.. Island.All.Where(isle => isle.WaypointIndicator!.enableObject).Select(DistanceOf).Order()];

        static float DistanceOf(Island isle) => -isle.Object.Position.X;

        float[] MarkedAfterHarvesting(float distance, int count)
        {
            Island.All.Single(isle => DistanceOf(isle) == distance).DestructableObjects[0].HarvestedVoxelsCount = count;
            // The count is set without cutting, and the waypoints follow within a few frames.
            game.Step(4);
            return Marked();
        }
    }
}
