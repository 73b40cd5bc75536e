/*
 * Checks the older upgrade components, each of which follows a shop item by its index. Every test
 * builds a small scene in text around one component, with the shared items loaded as "Old", raises
 * one item's index through Upgrade and looks at the scene. Where a change is animated, the game
 * runs for a second first, which is longer than the half second the scenes ask for.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Layout;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Upgrades.Legacy;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.UI.Visuals;

namespace Quorvel.Ostrel.Tests.Game.Upgrades;

public sealed class LegacyUpgradeTests
{
    /// <summary>
    /// Entry 0 of each item is the starting state and entry 1 is what Upgrade leads to. The saw has
    /// a third entry, so the index its frozen scene names exists too.
    /// </summary>
    private const string Items = """
        Saw: !ShopItem
          isUpgradable: true
          upgrades:
            - { reward: !SawUpgrade { level: 0 }, price: !Free {} }
            - { reward: !SawUpgrade { level: 1 }, price: !Free {} }
            - { reward: !SawUpgrade { level: 2 }, price: !Free {} }
        Squad: !ShopItem
          isUpgradable: true
          upgrades:
            - { reward: !SquadUpgrade { slicedObjectParams: { wight: 1, height: 1 } }, price: !Free {} }
            - { reward: !SquadUpgrade { slicedObjectParams: { wight: 3, height: 2 } }, price: !Free {} }
        Hold: !ShopItem
          isUpgradable: true
          upgrades:
            - reward: !StorageUpgrade
                capacity: { columnCount: 5, rowCount: 1, upCounts: 1 }
                playerCameraDistance: 10
              price: !Free {}
            - reward: !StorageUpgrade
                capacity: { columnCount: 2, rowCount: 1, upCounts: 1 }
                containerSize: { wight: 4, height: 1 }
                playerCameraDistance: 30
                anchorDistance: 2
              price: !Free {}
        """;

    /// <summary>
    /// The unfrozen saw goes from index 0 to 1 and shows Second. The frozen one ignores the item
    /// and shows Third, from its own index of 2.
    /// </summary>
    [Theory]
    [InlineData(false, "Second")]
    [InlineData(true, "Third")]
    public void The_saw_follows_its_item_unless_it_is_frozen(bool isFrozen, string shown)
    {
        using var game = TestGame.Start($$"""
            Saws:
              components:
                BoatSawUpgrades:
                  upgradeData: Old/Saw
                  cannotUpgrade: {{isFrozen}}
                  gettedUpgradeIndex: 2
                  visuals: [First, Second, Third]
              children: { First: {}, Second: {}, Third: {} }
            """, ("Old", Items));

        Upgrade("Saw");

        Assert.Equal(shown, Assert.Single(game.Find("Saws").Children, saw => saw.IsActive).Name);
    }

    [Fact]
    public void A_larger_deck_keeps_its_crew_in_order_and_its_boat_afloat()
    {
        using var game = TestGame.Start("""
            Boat:
              extends: Boats/Player
              components:
                BoatSquadUpgrades: { squad: Squad, slicedObject: Spare, shopItem: Old/Squad, animationDuration: 0.5 }
            Spare: { extends: Boats/Deck }
            """, ("Old", Items));
        var (squad, deck) = (game.Find<UnitsSquad>(), game.Find<BoatSquadUpgrades>().SlicedObject!);
        // Adds a unit by force, so there are two and their order can be checked.
        squad.TryPushUnitInSquad(Template.Copy(Template.Load<Unit>("Units/Level2")), isForce: true);
        Unit[] crew = [.. squad.Units];
        Assert.Equal((2, new SlicedObject9SideParams(1, 1)), (crew.Length, deck.Value));

        Upgrade("Squad");
        game.Run(1);

        // Compares the same unit objects in the same order, so a crew that was made anew would
        // fail.
        Assert.Equal(crew, squad.Units);
        Assert.All(crew, unit => Assert.Same(squad, unit.AttachedSquad));
        // The boat must still be alive after its deck has gone from 1 by 1 to 3 by 2.
        Assert.Equal((true, new SlicedObject9SideParams(3, 2)), (game.Player.Damageable.IsAlive, deck.Value));
    }

    /// <summary>
    /// The hold shrinks from 5 × 1 × 1 = 5 places to 2 × 1 × 1 = 2, so three of five voxels have to
    /// leave. They must be found on the sea and not be lost.
    /// </summary>
    [Fact]
    public void A_smaller_hold_leaves_its_surplus_on_the_sea_and_the_rest_of_the_boat_follows()
    {
        using var game = TestGame.Start("""
            Hull:
              extends: Boats/Deck
              components:
                Body: { isKinematic: true }
                HingeJoint: {}
                ResourcesContainer: {}
                VoxelReceivingAnimation: { speed: 1 }
                BoatStorageUpgrades:
                  upgrades: Old/Hold
                  container: .
                  slicedObject: .
                  joint: .
                  isPlayer: true
                  slicedObjectScaleAnimationDuration: 0.5
            """, ("Old", Items));
        var hold = game.Find<ResourcesContainer>();
        var cargo = VisualConfig.Instance.VoxelVisualPreset.CreateSavedVoxels([0, 0, 0, 0, 0]);
        cargo.ForEach(voxel => hold.TryReceiveVoxel(voxel, isInstance: true));

        Upgrade("Hold");

        // The last two received stay, and the storage lists the newest first. No frame has run
        // yet, so the surplus must leave as soon as the index changes.
        Assert.Equal([cargo[4], cargo[3]], hold.Storage);
        Assert.All(hold.Storage, voxel => Assert.Same(hold.Object, voxel.Object.Parent));
        Assert.Equal(3, PlotWithVoxels.All.Sum(plot => plot.Storage.Count));
        game.Run(1);
        // Width 4 and camera distance 30 are those of the hold's second entry, and the joint's
        // anchor has to move to -2 along with them.
        Assert.Equal((4, new Vector3(-2, 0, 0), 30),
            (game.Find<SlicedObject9Side>().Value.Wight, game.Find<Joint>().Anchor, CameraRig.Live!.Framing.Distance));
    }

    /// <summary>
    /// Raises the index without a purchase. This works only if Load returns the very item that the
    /// component in the scene follows.
    /// </summary>
    private static void Upgrade(string item) => ContentLibrary.Load<ShopItem>($"Old/{item}").CurrentUpgradeIndex++;
}
