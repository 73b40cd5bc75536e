/*
 * Drives the boat through a running game and checks its heading, speed and resting place. Most
 * tests steer or sail by the game's helpers, let time run and then compare the boat with the
 * course it was given. Ahead lies along negative X and the bow points along the boat's negative
 * Right, which explains the signs in the assertions. Islands of soft or hard voxels and a loaded
 * hold supply the things that slow or stop it.
 */
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Islands;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.Boats;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, -0.1f)]
    public void The_boat_sails_where_the_stick_points_turns_its_bow_there_and_stops_when_let_go(float x, float z)
    {
        using var game = Start(Sea());
        var (boat, course) = (game.Boat.Object, new Vector3(x, 0, z).Normalized);

        game.Steer(course);
        game.Run(1.2f);
        // Both vectors have length 1, so a dot product above 0.99 means the bow is within about 8
        // degrees of the course.
        Assert.True(Vector3.Dot(-boat.Right, course) > 0.99f);
        Assert.Equal(game.Boat.Movement.Speed.Linear, Vector3.Dot(game.Boat.Movement.Rb.Velocity, course), 0.05f);

        game.Release();
        // The resting place is read only after three steps, which leaves room for the release to
        // be handled. From then on the position must match exactly.
        game.Step(3);
        var rest = boat.Position;
        game.Run(0.5f);
        Assert.Equal(rest, boat.Position);
    }

    [Fact]
    public void A_boat_that_was_tipped_and_lifted_is_put_level_on_the_water()
    {
        using var game = Start(Sea());
        (game.Boat.Object.Position, game.Boat.Object.Euler) = (new Vector3(0, 2, 0), new Vector3(20, 40, 10));
        game.Step(3);

        Assert.Equal(0, game.Boat.Object.Position.Y, 0.001f);
        // The tilts of 20 and 10 degrees are removed, but the heading of 40 must survive the
        // levelling.
        Assert.True(Vector3.Distance(new Vector3(0, 40, 0), game.Boat.Object.Euler) < 0.1f);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 1, 0.05f)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, -1)]
    public void The_boat_turns_freely_in_the_channel_it_has_cut(bool hasLongHull, float x, float z)
    {
        using var game = Start(Sea(IslandAhead(18, 's', width: 20, depth: 20)));
        if (hasLongHull)
            OwnEveryUpgrade();
        // This has to follow the purchase of all upgrades, or the long hull would cut with the
        // largest saw. The hard case is a long hull in the narrow channel of the first saw.
        UpgradeList("SawSize").CurrentUpgradeIndex = 0;
        game.SailTo(Ahead * 18);
        var (boat, from, course) = (game.Boat.Object, game.Boat.Object.Position, new Vector3(x, 0, z).Normalized);

        game.Steer(course);
        game.Run(1.5f);
        Assert.True(Vector3.Dot(boat.Position - from, course) > 4);
        // As the course has length 1, the cross product's length is the sideways drift from it,
        // while the dot product above is the distance made good.
        Assert.True(Vector3.Cross(boat.Position - from, course).Length() < 1);
        Assert.True(Vector3.Dot(-boat.Right, course) > 0.99f);
    }

    [Fact]
    public void Rock_too_hard_for_the_saw_stops_the_boat_which_slides_along_it()
    {
        using var game = Start(Sea(IslandAhead(10, 'r', width: 10, depth: 2)));
        game.Steer(Ahead);
        game.Run(2);
        Assert.InRange(game.Boat.Object.Position.X, -6, -2);

        game.Steer(new Vector3(-1, 0, 0.6f));
        // Passing -14 takes the boat beyond the rock, which it can only do by sliding sideways
        // along the face and round the end, since no voxel may be harvested.
        game.RunUntil(() => game.Boat.Object.Position.X < -14, seconds: 6);
        Assert.Equal(0, game.Find<Island>().HarvestedVoxelCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cutting_slows_the_boat_for_a_moment_unless_its_power_is_infinite(bool isInfinite)
    {
        using var game = Start(Sea(IslandAhead(10, 'g', width: 3, depth: 2)));
        game.Boat.HarvesterManager.IsInfinityPower = isInfinite;
        float full = game.Boat.Movement.Speed.Linear, slowest = full;

        // The stopping condition doubles as a probe: it notes the lowest speed seen on the way.
        // Exact equality with the full speed is what shows that infinite power was never slowed.
        game.SailTowards(Ahead * 30, until: () =>
        {
            slowest = Math.Min(slowest, game.Boat.Movement.Speed.Linear);
            return game.Boat.Object.Position.X < -20;
        });

        Assert.Equal(isInfinite, slowest == full);
        Assert.Equal(full, game.Boat.Movement.Speed.Linear);
    }

    /// <summary>
    /// The hold takes 10 voxels, so each is 10 percent. Five make 50 percent, which lies in both
    /// ranges; the later one wins and gives 10 x 40% = 4. At 10 and 90 percent no range applies and
    /// the base speed stays.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(5, 4)]
    [InlineData(9, 10)]
    public void A_load_slows_the_boat_by_the_last_range_that_holds_it_if_any(int voxels, float speed)
    {
        using var game = Start(Sea("""
            Player:
              components:
                BoatMovement: { baseSpeed: 10 }
                SpeedUpgradePresenter: { enabled: false }
                BoatSpeedByStorageFullPercent:
                  settings:
                    - { storageFillRange: [20, 50], speedPercent: 80 }
                    - { storageFillRange: [50, 70], speedPercent: 40 }
            """));
        game.Hold.Capacity = new() { ColumnCount = 10, RowCount = 1, UpCounts = 1 };
        game.LoadHold(voxels);

        Assert.Equal(speed, game.Boat.Movement.Speed.Linear, 0.001f);
    }
}
