/*
 * Plays the merge building through its buttons and shop calls, then reads back the coins, the unit
 * counts and the grids. The tests start a level, place or buy units, and compare the outcome,
 * often as layouts written tile:level. A new crew already has one level 1 unit on deck tile 0, so
 * the counts and layouts of the deck include it.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Crew;
using Quorvel.Ostrel.Game.Input;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Ostrel.UI.Waypoints;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Game.Merging;

public sealed class MergeBuildingTests : MergeTest
{
    [Fact]
    public void Each_unit_costs_more_until_the_game_is_launched_again()
    {
        Start();
        Game.Coins.SetCurrency(300, "Test");
        Dock();

        for (int i = 0; i < 3; i++)
            PressBuy();

        // Prices go 100, 125, 150: two presses leave 300 - 225 = 75, and the third buys nothing
        // because 75 is short of 150.
        Assert.Equal((75, 2), (Game.Coins.Count, Building.Units.Count()));
        Assert.Equal("150", Game.Find<BuyUnitsButton>().Object.Find("Price")!.Require<Label>().Text);
        AssertAllInPlace();

        Game.Relaunch();
        Assert.Equal(100, Shop.PriceForUnit);
    }

    [Fact]
    public void A_full_yard_takes_no_money()
    {
        Start();
        Game.Coins.SetCurrency(300, "Test");
        // Asks for one unit more than the yard has tiles; the surplus one finds no place, and
        // neither would a bought one.
        Shop.AddUnitToGrid(Yard.Size + 1);
        Dock();

        PressBuy();

        Assert.Equal((300, Yard.Size, 100), (Game.Coins.Count, Building.Units.Count(), Shop.PriceForUnit));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(-1, -0.6f)]
    public void A_boat_that_turns_out_of_the_berth_is_not_drawn_back_in(float x, float z)
    {
        Start();
        Dock();
        Game.PressButton("Exit");

        // In three seconds a boat still held by the berth would be caught again, so both the mode
        // and the remembered boat must be clear afterwards.
        Game.Steer(new Vector3(x, 0, z));
        Game.Run(3);

        Assert.False(MergeManager.IsMergeInProgress);
        Assert.Null(Building.CollidedPlayerBoat);
    }

    [Fact]
    public void Units_keep_their_tiles_through_level_changes_restarts_and_relaunches()
    {
        Start();
        Stand(2, Yard, 5);
        Stand(3, Yard, 10);
        Stand(2, Deck, 1);

        // The four changes run in turn on one game, so a unit lost or doubled by one also fails
        // the later checks. Two of them go on a level, which three levels allow.
        Action next = LevelManager.NextLevel;
        foreach (var change in (Action[])[next, LevelManager.Restart, PackAndGo, () => Game.Relaunch()])
        {
            // Building is looked up anew at each use, so this kept reference shows that the change
            // really replaced it.
            var old = Building;
            change();
            Game.Run(1);

            Assert.NotSame(old, Building);
            Assert.Equal(("0:1 1:2", "5:2 10:3", 4), (Layout(Deck), Layout(Yard), Unit.Active.Count));
            AssertAllInPlace();
        }

        // Changes the level one step after packing begins, with the building on its way to the
        // caravan.
        void PackAndGo()
        {
            Building.PackBuildingToCaravan(Game.Find<CaravanBoat>());
            Game.Step();
            next();
        }
    }

    [Theory]
    [InlineData("NextLevel")]
    [InlineData("Restart")]
    [InlineData("Relaunch")]
    public void A_crew_left_wholly_in_the_yard_comes_back_there_and_is_not_made_up_for(string change)
    {
        Start();
        Stand(2, Yard, 5);
        Dock();
        // Empties the deck: the only crew member moves to yard tile 0.
        Drag(Tile(Deck, 0), Tile(Yard, 0));
        Game.PressButton("Exit");
        Game.Run(1);

        if (change == "Relaunch")
            Game.Relaunch();
        else if (change == "Restart")
            LevelManager.Restart();
        else
            LevelManager.NextLevel();
        Game.Run(1);

        // The boat must live on without a crew, and the total of 2 shows that no new starting unit
        // was handed out.
        Assert.True(Boat.CurrentDamageable.IsAlive);
        Assert.Equal(("", "0:1 5:2", 2), (Layout(Deck), Layout(Yard), Unit.Active.Count));
    }

    [Fact]
    public void A_unit_carried_in_the_building_still_shoots()
    {
        Start();
        Stand(1, Yard, 0);
        LevelManager.NextLevel();
        Game.Run(1);

        var behindYard = Yard.Object.Position + Vector3.Left * 4;
        var enemy = Template.Copy(Template.Load<Unit>("Units/Enemy"), behindYard, Quaternion.Identity);

        // Nothing is asserted afterwards, so this wait is the whole check: the level 1 unit in the
        // yard has ten seconds to deal with the enemy.
        Game.RunUntil(() => !enemy.IsLive(), seconds: 10);
    }

    [Fact]
    public void A_restart_at_the_berth_ends_merge_mode_and_keeps_what_was_paid_for()
    {
        Start();
        Game.Coins.SetCurrency(100, "Test");
        Dock();
        PressBuy();
        // The crew's unit is still in the hand when the level restarts. The release below comes in
        // the new level and must not move anything.
        Carry(Tile(Deck, 0).Pos, Yard.Object.Position);

        LevelManager.Restart();
        Game.Run(1);
        Game.Release();

        Assert.False(MergeManager.IsMergeInProgress);
        Assert.True(WaypointCanvasHandler.Instance.Object.Require<Canvas>().Enabled);
        Assert.Equal((1, 1), (Crew.Units.Count, Building.Units.Count()));
        Game.BeginPlay();
        Dock();
    }

    [Fact]
    public void A_restart_from_the_pause_at_the_berth_brings_back_the_markers_the_stick_and_the_start_popup()
    {
        Start();
        Dock();

        // Restarting from the pause while docked means that both states have to be undone
        // together.
        Game.PressButton("Pause");
        Game.PressButton("Restart");
        Game.Run(1);

        Assert.Equal((true, true), (Game.Find("Waypoints").Require<Canvas>().Enabled, Joystick.Instance!.Enabled));
        Assert.NotNull(StartGamePopup.Instance);
    }

    [Fact]
    public void Saved_units_with_a_bad_cell_take_a_free_tile_and_those_with_a_bad_level_are_left_out()
    {
        Start();
        // The first unit gets its cell, tile 2. The second wants the same one and takes free tile
        // 0. Levels 9 and 0 lie outside the three configured ones and drop out. The last cannot
        // have (4, 0) and takes tile 1.
        SaveManager.Save(MergeBuilding.MERGE_SAVE_KEY, new SquadSavingData(
            [new(1, new(2, 0)), new(2, new(2, 0)), new(9, new(3, 0)), new(0, new(3, 0)), new(3, new(4, 0))]));

        LevelManager.Restart();
        Game.Run(1);

        Assert.Equal("0:2 1:3 2:1", Layout(Yard));
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void Whole_crews_move_between_yard_and_deck_as_far_as_there_is_room()
    {
        Start();
        // With the starting crew member this makes Deck.Size + 1 units, so one has to stay ashore
        // when all are sent back aboard.
        Shop.AddUnitToGrid(Deck.Size);
        Dock();

        Shop.MoveAllUnitsToBase();
        Assert.Equal((0, Deck.Size + 1), (Crew.Units.Count, Building.Units.Count()));

        Shop.MoveAllUnitToBoat();
        Game.Run(3);
        Assert.Equal((Deck.Size, 1), (Crew.Units.Count, Building.Units.Count()));
        Assert.All(Crew.Units, unit => AssertNear(unit.Merge.CurrentTile!.Pos, unit.Object.Position));
    }

    [Fact]
    public void A_deck_enlarged_on_a_slant_keeps_its_tiles_and_crew_aboard()
    {
        Start();
        Stand(2, Deck, 1);
        int size = Deck.Size;
        // Turns the boat off the axes, so that tiles laid out in world space instead of deck space
        // would show up as misplaced or twisted.
        Game.SailTo(new Vector3(6, 0, 8));

        BuyAllCrewUpgrades();
        Game.Run(1);

        Assert.True(Deck.Size > size);
        Assert.Equal("0:1 1:2", Layout(Deck));
        AssertAllInPlace();
        Assert.All(Deck.Grid.GetAllTiles(), tile =>
        {
            AssertNear(Deck.GetTileLocalPosition(tile.X, tile.Y), tile.Object.LocalPosition);
            Assert.InRange(tile.Object.Forward.AngleTo(Deck.Object.Forward), 0, 0.1);
        });
    }
}
