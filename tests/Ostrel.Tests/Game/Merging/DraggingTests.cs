/*
 * Drags units between the tiles of the yard and the deck through simulated pointer input and
 * compares the resulting layouts. A layout lists its occupied tiles as tile:level, so 6:2 is a
 * level 2 unit on tile 6. Units are placed first, then the boat docks, and only then can anything
 * be dragged. Drag completes a move, whereas Carry leaves the unit in the hand so that a test can
 * interrupt it. The deck starts with one level 1 unit on tile 0.
 */
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Merging;

namespace Quorvel.Ostrel.Tests.Game.Merging;

public sealed class DraggingTests : MergeTest
{
    /// <summary>
    /// In turn: an empty tile takes the unit, equal levels merge into the next one, different
    /// levels send it back, and two of level 3 do not merge any further.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "6:2")]
    [InlineData(2, 2, "6:3")]
    [InlineData(1, 2, "1:1 6:2")]
    [InlineData(3, 3, "1:3 6:3")]
    public void A_dropped_unit_moves_merges_or_goes_back(int dragged, int standing, string expected)
    {
        Start();
        Stand(dragged, Yard, 1);
        if (standing > 0)
            Stand(standing, Yard, 6);
        Dock();

        Drag(Tile(Yard, 1), Tile(Yard, 6));

        Assert.Equal(expected, Layout(Yard));
        AssertAllInPlace();
        // Checked after merging as well, so a merged unit must have the health of its new level
        // and not that of its parts.
        Assert.All(Building.Units, unit =>
            Assert.Equal(MergeConfig.Instance.GetSettings(unit.Merge.Level).Hp, unit.Damageable.MAXHp));
    }

    [Fact]
    public void A_unit_dropped_on_its_own_tile_or_in_the_sea_goes_back()
    {
        Start();
        Stand(1, Yard, 1);
        Dock();

        Drag(Tile(Yard, 1), Tile(Yard, 1));
        Carry(Tile(Yard, 1).Pos, Tile(Yard, 6).Pos);
        // Moves the pointer out over the water while the unit is still held, so that the release
        // finds no tile below it.
        Game.Input.PointerPosition = PixelOf(Building.Object.Position + new Vector3(4, 0, 2.8f));
        Game.Step(2);
        Game.Release();
        Game.Run(0.5f);

        Assert.Equal("1:1", Layout(Yard));
        AssertAllInPlace();
    }

    [Fact]
    public void Units_change_squads_between_yard_and_deck_and_an_emptied_boat_does_not_sink()
    {
        Start();
        Stand(1, Yard, 0);
        Stand(2, Yard, 3);
        Dock();

        // The two level 1 units merge into a level 2 in the yard, which leaves the deck empty.
        Drag(Tile(Deck, 0), Tile(Yard, 0));
        Assert.Equal(("", "0:2 3:2"), (Layout(Deck), Layout(Yard)));

        Drag(Tile(Yard, 0), Tile(Deck, 1));
        // The level 2 units meet on deck tile 1 and become a level 3, so the yard ends up empty.
        Drag(Tile(Yard, 3), Tile(Deck, 1));
        Assert.Equal(("1:3", ""), (Layout(Deck), Layout(Yard)));
        AssertAllInPlace();

        Game.PressButton("Exit");
        Game.SailTo(Vector3.Zero);
        Assert.False(MergeManager.IsMergeInProgress);
        // The deck was empty for a while during the merge, and that must not have counted as
        // losing the whole crew.
        Assert.True(Boat.CurrentDamageable.IsAlive);
        AssertAllInPlace();
    }

    [Fact]
    public void A_castaway_that_once_walked_stays_where_it_is_put_on_deck()
    {
        Start(others: """
            Islet: { extends: Islands/Island, position: [0, 0, 20], components: { IslandMap: "ggg\nggg\nggg" } }
            Walker: { extends: Units/WalkingCastaway, position: [0, 0.8, 20] }
            """);
        // The crew needs room for a second unit before the walker can join without force.
        BuyAllCrewUpgrades();
        Game.Find("Walker").GetInChildren<Unit>()!.Init();
        Game.Step();
        Assert.True(Crew.TryPushUnitInSquad(Game.Find("Walker").GetInChildren<Unit>(), isForce: false));
        Dock();
        // Time for the walker to reach its tile, and for any movement left over from its walk to
        // show.
        Game.Run(2);

        Drag(Tile(Deck, 1), Tile(Yard, 0));
        Assert.Equal("0:1", Layout(Yard));
        Drag(Tile(Yard, 0), Tile(Deck, 2));

        Assert.Equal("0:1 2:1", Layout(Deck));
        AssertAllInPlace();
    }

    /// <summary>
    /// Covers a portrait and a landscape screen, each with the deck as it starts and with every
    /// crew upgrade bought.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 720, true)]
    public void Every_tile_of_both_grids_is_within_reach_of_the_pointer(int width, int height, bool isUpgraded)
    {
        Start();
        Game.Input.ScreenSize = new Vector2(width, height);
        Game.Step();
        if (isUpgraded)
            BuyAllCrewUpgrades();
        Dock();

        var unit = Crew.Units.Single().Merge;
        foreach (var tile in Yard.Grid.GetAllTiles().Concat(Deck.Grid.GetAllTiles()))
        {
            Drag(unit.CurrentTile!, tile);
            Assert.Same(tile, unit.CurrentTile);
            // Clamping changes a point outside the screen, so equality means that the pointer
            // stayed within it.
            Assert.Equal(Pointer.Position, Vector2.Clamp(Pointer.Position, Vector2.Zero, Screen.Size));
            Assert.False(UIPointer.IsOverUI);
        }
    }

    [Fact]
    public void Tiles_show_what_a_drop_would_do()
    {
        Start();
        Stand(1, Yard, 0);
        Stand(2, Yard, 2);
        Dock();
        // Single also proves that the tiles look alike before the drag, although two of them are
        // occupied.
        var idle = Faces().Distinct().Single();

        Carry(Tile(Deck, 0).Pos, Tile(Yard, 2).Pos);
        // The carried unit is level 1. Tile 0 holds its match and turns yellow, tile 1 is empty
        // and keeps its look, and tile 2 under the pointer holds a level 2 and turns red.
        Assert.Equal([Named("Yellow"), idle, Named("Red")], Faces());

        Game.Release();
        Game.Step();
        Assert.Equal([idle, idle, idle], Faces());

        Material[] Faces() =>
            [.. Yard.Grid.GetAllTiles()[..3].Select(tile => tile.Object.GetInChildren<Renderer>()!.Material)];
        static Material Named(string name) => ContentLibrary.Load<Material>($"Materials/{name}");
    }

    [Fact]
    public void A_drag_that_merge_mode_interrupts_ends_on_the_old_tile()
    {
        Start();
        Dock();

        Carry(Tile(Deck, 0).Pos, Tile(Yard, 5).Pos);
        // Merge mode ends with the pointer still down, so the unit has to be put back without any
        // release.
        Building.ExitFromMerge();
        Game.Run(0.3f);

        Assert.Equal(("0:1", ""), (Layout(Deck), Layout(Yard)));
        Assert.Null(MergeInputSystem.DraggingUnit);
        AssertAllInPlace();
    }

    [Fact]
    public void A_unit_that_dies_in_the_hand_does_not_block_the_next_drag()
    {
        Start();
        Stand(1, Yard, 0);
        Dock();

        Carry(Tile(Yard, 0).Pos, Tile(Deck, 0).Pos);
        // The release that follows has no living unit to drop. The next drag shows that the hand
        // is free again and that the dead unit's tile can be used.
        MergeInputSystem.DraggingUnit!.Damageable.ForceKill();
        Game.Release();
        Drag(Tile(Deck, 0), Tile(Yard, 0));

        Assert.Equal(("", "0:1"), (Layout(Deck), Layout(Yard)));
    }

    [Fact]
    public void A_castaway_cannot_be_dragged()
    {
        Start(others: "Castaway: { extends: Units/Castaway, position: [-12.5, 0, 2.9] }");
        Dock();

        // Starts on the castaway itself, so the null below means that it was refused and not that
        // the pointer missed.
        Carry(Game.Find("Castaway").Require<Unit>().Object.Position, Tile(Yard, 0).Pos);

        Assert.Null(MergeInputSystem.DraggingUnit);
    }

    [Fact]
    public void Nothing_is_bought_or_dragged_through_a_popup()
    {
        Start();
        Stand(1, Yard, 10);
        Game.Coins.SetCurrency(500, "Test");
        Dock();
        Game.PressButton("Settings");
        Game.Run(1);

        // Tile 10 holds a unit that could be picked up were the popup not open.
        Carry(Tile(Yard, 10).Pos, Tile(Yard, 9).Pos);
        Assert.Null(MergeInputSystem.DraggingUnit);

        Game.Release();
        PressBuy();
        // With 500 coins in hand, an unchanged balance shows that the press did not reach the buy
        // button.
        Assert.Equal(500, Game.Coins.Count);
    }
}
