/*
 * Runs the runner sample and reads the segments under Track by their Z position, ten units apart.
 * One test lets the runner advance, so that segments appear ahead and vanish behind; the other
 * generates a fixed sequence twice.
 */
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Levels.Legacy;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Tests.Game.Levels;

public sealed class RunnerTests
{
    [Fact]
    public void The_sample_lays_its_track_ahead_of_the_runner_up_to_one_finish_and_takes_it_up_behind()
    {
        using var game = new TestHost("Samples/Runner");
        List<SceneObject?> finishes = [];
        // Subscribed before the first step, so that a finish announced while the track is first
        // laid is counted too.
        EventManager.Add<SceneObject?>(MainEnumEvent.SetFinishPoint, finishes.Add);
        game.Step();
        Assert.Equal([0, 10, 20, 30, 40, 50], Track(game));

        game.Run(14);

        Assert.Equal([100, 110, 120, 130], Track(game));
        // The finish sits on the last segment, and a second announcement would fail Assert.Single.
        Assert.Equal(130, Assert.Single(finishes)!.Position.Z);
    }

    [Fact]
    public void A_track_in_fixed_order_is_laid_whole_and_cleared_for_the_next()
    {
        using var game = new TestHost("Samples/Runner", ("Samples/RunnerLevel", """
            !LegacyRunnerLevelData
            segments:
              randomOrder: false
              startSegments: Samples/Runner/Straight
              intermediateSegments: [Samples/Runner/Posts, Samples/Runner/Straight]
              finishSegments: Samples/Runner/Finish
            """));
        game.Step();

        // Generates the same level over the existing track. One start, two intermediate segments
        // and one finish make four; eight would mean that the first set was left behind.
        LevelManager.Generate(LevelManager.CurrentLevelData!);
        game.Step(5);

        Assert.Equal([0, 10, 20, 30], Track(game));
        Assert.Equal(["Straight", "Posts", "Straight", "Finish"], game.Find("Track").Children.Select(s => s.Name));
    }

    private static IEnumerable<float> Track(TestHost game) => game.Find("Track").Children.Select(s => s.Position.Z);
}
