/*
 * Checks how a DynamicObstacle moves its handler, takes a value from outside and lets another
 * component change its speed. Each test spawns one from a settings string and reads its position,
 * angle or speed after some frames.
 */
using Quorvel.Ostrel.Combat.Kit.Obstacles;

namespace Quorvel.Ostrel.Tests.Combat.Kit;

public sealed class ObstacleTests : KitTest
{
    private DynamicObstacle Obstacle(string settings, string more = "") => Spawn<DynamicObstacle>($$"""
        rotation: 30
        components:
          Body: {}
          DynamicObstacle: { handler: ., speed: 1, {{settings}} }
          {{more}}
        """);

    [Theory]
    [InlineData("movingType: !Moving { max: [0, 0, 4] }", 1.25f, 3)]
    [InlineData("movingType: !Moving { max: [0, 0, 4] }, autoLoopType: Repeat", 1.25f, 1)]
    [InlineData("movingType: !Moving { min: [0, 0, -2], max: [0, 0, 2] }", 0.25f, 1)]
    [InlineData("movingType: !Moving { min: [0, 0, -2], max: [0, 0, 2] }, startMoveFromThisPosition: false", 0.25f, -1)]
    [InlineData("movingType: !Moving { min: [0, 0, 2], max: [0, 0, 2] }", 0.25f, 0)]
    public void A_slider_runs_between_its_ends(string settings, float seconds, float z)
    {
        var obstacle = Obstacle(settings);

        Game.Run(seconds + Clock.Step);

        AssertNear(new Vector3(0, 0, z), obstacle.Handler.Position);
        Assert.InRange(obstacle.Value, 0, 1);
    }

    [Fact]
    public void A_value_set_from_outside_turns_it_from_where_it_began()
    {
        var obstacle = Obstacle("autoMove: false, movingType: !Rotating { axis: [0, 0.25, 0] }");

        obstacle.Value = 3;
        Game.Step(3);

        // The 3 is held to 1, a quarter turn, and added to the initial 30 degrees: 30 + 90 = 120.
        // More frames don't add to it.
        Assert.Equal(120, obstacle.Object.Euler.Y, 0.1f);
        Assert.Equal(2, Game.Logged.Count(entry => entry.Level == LogLevel.Warning));
        obstacle.MovingType = null;
        Assert.Throws<InvalidOperationException>(() => obstacle.Value = 0);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void A_speed_curve_leaves_the_speed_as_it_found_it(int frames, float speedMeanwhile)
    {
        var obstacle = Obstacle("movingType: !Moving {}", "ObstacleMultiplySpeed: { speedMultiply: 3 }");
        Game.Step(frames);
        Assert.Equal(speedMeanwhile, obstacle.Speed);

        obstacle.Object.Require<ObstacleMultiplySpeed>().Enabled = false;

        Assert.Equal(1, obstacle.Speed);
    }
}
