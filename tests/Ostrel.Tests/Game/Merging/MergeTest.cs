/*
 * Sets up a level with the player's boat and a merge building, and gives derived tests the moves a
 * player makes there: docking, carrying units and buying. Start must come first, since it creates
 * the game that the other helpers act on. Pointer moves are given as world points and turned into
 * pixels by the main camera. AssertAllInPlace then checks squads, grids and positions against each
 * other.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Meta.Shop;

namespace Quorvel.Ostrel.Tests.Game.Merging;

/// <summary>The player's boat off a merge building. There are three levels, and units cost 100, 125, 150.</summary>
public abstract class MergeTest : IDisposable
{
    /// <summary>
    /// Each purchase adds 25 to the first price of 100. The three names stand for levels 1 to 3.
    /// </summary>
    private const string Config = """
        !MergeConfig
        costCurrency: Coins
        startingUnitCost: 100
        costProgression: 25
        unitStatsConfig: [Deckhand, Sailor, Gunner]
        """;

    protected TestGame Game { get; private set; } = null!;
    /// <summary>
    /// Looked up at each use, because a level change or a relaunch puts a new building in the
    /// scene.
    /// </summary>
    protected MergeBuilding Building => Game.Find<MergeBuilding>();
    protected MergeGridController Shop => Game.Find<MergeGridController>();
    protected Boat Boat => Game.Player.Object.Require<Boat>();
    protected UnitsSquad Crew => Boat.UnitsManager.AllSquads[0];
    protected MergeGrid Yard => Building.MergeGrid;
    protected MergeGrid Deck => Crew.MergeGrid!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 PixelOf(Vector3 point) => Camera.Main.WorldToScreen(point).AsVector2();

    protected static MergeTile Tile(MergeGrid grid, int index) => grid.Grid.GetTile(index);

    /// <summary>Each unit as "tile:level".</summary>
    protected static string Layout(MergeGrid grid) => string.Join(" ", grid.GetAllOccupiedTiles()
        .Select(tile => $"{GridUtils.CoordToIndex(tile.X, tile.Y, grid.Grid.Width)}:{tile.Entity!.Level}"));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 0.01);

    protected static void BuyAllCrewUpgrades()
    {
        foreach (string name in (string[])["CrewRows", "CrewColumns"])
        {
            // Buys until Price is null, the sign that the list has nothing left to sell.
            var list = ContentLibrary.Load<ShopItem>($"Meta/Upgrades/{name}");
            while (list.Price is not null)
                list.TryFreeBuy("Test");
        }
    }

    /// <param name="lesson">The settings of the building's lesson.</param>
    /// <param name="others">More objects for the level.</param>
    protected void Start(string lesson = "active: false", string others = "") => Game = TestGame.Start($$"""
        Player: { extends: Boats/Player }
        Merge:
          extends: Buildings/Merge
          position: [-16, 0, 0]
          components: { TutorMergeController: { {{lesson}} } }
        {{others}}
        """, ("Configs/MergeConfig", Config));

    protected void Dock()
    {
        // Aims five units to the right of the building, at x = -11, and stops sailing as soon as
        // merge mode begins. The extra 1.5 seconds let things settle before units are touched.
        Game.SailTowards(Building.Object.Position + Vector3.Right * 5, () => MergeManager.IsMergeInProgress);
        Game.Run(1.5f);
    }

    protected void Stand(int level, MergeGrid grid, int index) => Shop.AddUnit(level, Tile(grid, index));

    /// <summary>Presses the chest of whoever stands there and carries it to a point, without letting go.</summary>
    protected void Carry(Vector3 from, Vector3 to)
    {
        Game.Press(PixelOf(from + Vector3.Up * 0.5f));
        Game.Input.PointerPosition = PixelOf(to);
        // Lets the unit follow the pointer, so that a caller can drop it there or interrupt the
        // drag.
        Game.Run(0.3f);
    }

    protected void Drag(MergeTile from, Vector3 to)
    {
        // The step after the release lets the game handle the drop, so callers can read the grids
        // at once.
        Carry(from.Pos, to);
        Game.Release();
        Game.Step();
    }

    protected void Drag(MergeTile from, MergeTile to) => Drag(from, to.Pos);

    protected void PressBuy() => Game.Click(PixelOf(Game.Find<BuyUnitsButton>().Object.Position));

    /// <summary>Every unit stands on its tile, and is in the squad of that tile's grid and in no other.</summary>
    protected void AssertAllInPlace()
    {
        foreach (var squad in (UnitsSquad[])[Crew, Building.AllSquads[0]])
        {
            var tiles = squad.MergeGrid!.GetAllOccupiedTiles();
            // Comparing sets catches both a unit on a tile that is missing from the squad and a
            // squad member that has no tile in this grid.
            Assert.Equal(tiles.Select(tile => tile.Entity!).ToHashSet(), [.. squad.Units.Select(unit => unit.Merge)]);
            Assert.All(tiles, tile => AssertNear(tile.Pos, tile.Entity!.Object.Position));
        }
    }
}
