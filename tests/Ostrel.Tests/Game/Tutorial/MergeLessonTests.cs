/*
 * Checks when the tutorial's hand shows in the merge yard: after docking with two given units,
 * until the first press, and not in the next level.
 */
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Tutorial;
using Quorvel.Ostrel.Tests.Game.Merging;

namespace Quorvel.Ostrel.Tests.Game.Tutorial;

public sealed class MergeLessonTests : MergeTest
{
    private SceneObject Hand => Game.Find<TutorHandView>().Object.Find("Hand")!;

    [Fact]
    public void The_hand_slides_between_two_given_units_until_the_first_press_and_never_again()
    {
        Start(lesson: "active: true, unitForTutor: 2");
        Assert.False(Hand.IsActive);
        Dock();

        var tiles = Yard.GetAllOccupiedTiles();
        Assert.Equal(2, tiles.Length);
        // The tiles are listed twice, so the hand has to come back to both and not just pass once.
        // It has two seconds to get within a pixel of each.
        foreach (var tile in tiles.Concat(tiles))
            Game.RunUntil(() => Vector2.Distance(Hand.Position.AsVector2(), PixelOf(tile.Pos)) < 1, seconds: 2);

        Drag(tiles[0], tiles[1]);
        Assert.False(Hand.IsActive);
        // The two given units have merged into one of level 2.
        Assert.Equal(2, Building.Units.Single().Merge.Level);

        Game.PressButton("Exit");
        LevelManager.NextLevel();
        Game.Run(1);
        Game.BeginPlay();
        Dock();
        Assert.False(Hand.IsActive);
        Assert.Single(Building.Units);
    }

    [Fact]
    public void With_fewer_than_two_units_there_is_no_hand()
    {
        Start(lesson: "active: true, unitForTutor: 1");

        Dock();

        Assert.False(Hand.IsActive);
    }
}
