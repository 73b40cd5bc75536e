/*
 * Exercises the visit of a boat to a menu building, from the hull being taken in to the menu
 * opening and closing again. The shared Dock layout places a TestDock with a mooring point, and
 * the nested TestDock class turns the menu callbacks into a flag the tests can read. A boat is
 * first contained, then drawn to the mooring, and only then does the menu open, so the tests can
 * interrupt it in between.
 */
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.LevelEnd;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.Buildings;

public sealed class DockingTests
{
    private const string Dock = """
        Dock:
          extends: Buildings/Quay
          position: [-17, 0, 0]
          components:
            TestDock: { normalBuildingVisual: Normal, packedBuildingVisual: Packed, targetBoatTween: Mooring }
          children:
            Mooring: { position: [5.3, 0, 0], rotation: 90 }
        """;

    [Fact]
    public void The_hull_docks_the_boat_which_is_held_until_it_is_steered_away()
    {
        using var game = Start(Sea(Dock));
        var dock = game.Find<TestDock>();
        game.SailTowards(dock.Object.Position, until: () => dock.IsOpen);
        game.Run(1);
        Assert.True(dock.IsOpen);
        // Position and heading are checked against the mooring, whose rotation is 90, after a
        // second in which nobody steers and the menu must stay open.
        Assert.True(Vector3.Distance(game.Find("Mooring").Position, game.Boat.Object.Position) < 0.01f);
        Assert.Equal(90, game.Boat.Object.Euler.Y, 0.1f);

        game.SailTo(Vector3.Zero);
        Assert.False(dock.IsOpen);
        Assert.Null(dock.CollidedPlayerBoat);
    }

    [Fact]
    public void Leaving_while_still_docking_opens_nothing_and_does_not_spoil_the_next_visit()
    {
        using var game = Start(Sea(Dock));
        var dock = game.Find<TestDock>();
        game.SailTowards(dock.Object.Position, until: () => dock.ContainedBoat is not null);
        // The boat is already contained but the menu has not opened yet. The first exit succeeds,
        // and the second returns false because there is no boat left to let go.
        Assert.True(dock.TryExitBoat());
        Assert.False(dock.TryExitBoat());
        game.SailTo(-Ahead * 4);
        Assert.False(dock.IsOpen);

        game.SailTowards(dock.Object.Position, until: () => dock.IsOpen, seconds: 5);
    }

    [Theory]
    [InlineData("packed")]
    [InlineData("disabled")]
    [InlineData("stranger")]
    public void A_building_ignores_the_boat(string reason)
    {
        using var game = Start(Sea(Dock));
        var (dock, boat) = (game.Find<TestDock>(), game.Boat);
        dock.Enabled = reason != "disabled";
        if (reason == "packed")
            dock.PackBuildingToCaravan(game.Find<CaravanBoat>());
        if (reason == "stranger")
            game.Player.Destroy();

        game.Step();
        // The boat is placed rather than sailed, because in the stranger case the player has been
        // destroyed. Its reference was fetched beforehand for the same reason.
        boat.Object.Position = Ahead * 8;
        game.Run(1);
        Assert.Null(dock.ContainedBoat);
    }

    public sealed class TestDock : MenuBuilding
    {
        public bool IsOpen { get; private set; }

        /// <summary>
        /// Makes steering away close the menu, on which the first test relies.
        /// </summary>
        protected override bool IsAutoCloseWhenMove => true;

        protected override void OnMenuOpened() => IsOpen = true;

        protected override void OnMenuClosed() => IsOpen = false;

        protected override void OnCollectBuildingToTheBoat(CaravanBoat collectorBoat) { }
    }
}
