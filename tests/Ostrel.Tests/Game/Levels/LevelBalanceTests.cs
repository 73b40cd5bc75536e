/*
 * Each case opens a game whose only main level is the one named, raises the saw to the given power
 * and checks two things. No ground-level patrol may be near the start, and the voxels within reach
 * of the saw must cover the price of any stronger saw that the finish calls for. The boat first
 * sails until its hold has something in it, which shows that the start can be played.
 */
using Quorvel.Ostrel.Combat.Ai;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Upgrades;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Shop;

namespace Quorvel.Ostrel.Tests.Game.Levels;

public sealed class LevelBalanceTests
{
    // Each with the least saw power that a player can have got through the levels before it with.
    [Theory]
    [InlineData("FirstCut", 1)]
    [InlineData("CastawayCove", 3)]
    [InlineData("RedCanyon", 3)]
    [InlineData("MapleMarsh", 6)]
    [InlineData("BlossomAtoll", 6)]
    [InlineData("FrostFjord", 6)]
    [InlineData("EmberPeak", 11)]
    [InlineData("SkullKeep", 14)]
    public void A_level_starts_safely_and_pays_for_the_saw_that_it_asks_for(string name, int power)
    {
        using var game = TestGame.Open([], ("Configs/LevelsConfig", $"!LevelsConfig {{ main: [{name}] }}"));
        var boat = game.Player.Object.Require<Boat>();
        Assert.All(AIPoint.Active.Where(point => point.Object.Position.Y == 0),
            patrol => Assert.True(patrol.Object.Position.Length() > 25));

        // Purchases up to the starting power are not tallied: spent begins after them, since the
        // player arrives with that saw.
        while (boat.HarvesterManager.Power < power)
            BuySawPower(game);

        game.BeginPlay();
        game.SailTowards(Vector3.Left * 100, until: () => boat.ResourcesController.Value!.VoxelCount > 0, seconds: 5);

        var goal = LevelEndBuilding.Instance!.ActivationCondition as VoxelsReceiveCountCondition;
        int spent = 0;
        // Stock is counted before each purchase. With prices 10 and 20, the second check compares
        // 30 with what the first upgrade has opened up.
        while (Cuttable(boat) is var stock && stock < goal?.NeededVoxelsCount)
        {
            spent += BuySawPower(game);
            Assert.True(spent <= stock, $"The saw costs {spent}, and only {stock} voxels can be cut without it.");
        }
    }

    private static int Cuttable(Boat boat) => DestructableObject.Active
        .Where(piece => piece.DensityData.GetMinPowerToDestroy <= boat.HarvesterManager.Power)
        .Sum(piece => piece.AllVoxelCount);

    private static int BuySawPower(TestGame game)
    {
        // The cheapest offer stands for the thriftiest player.
        var (list, price) = ContentLibrary.LoadAll<ShopItem>("Meta/Upgrades")
            .Where(list => list is { Reward: IHarvestingPowerUpgrade, Price: CurrencyPrice })
            .Select(list => (list, ((CurrencyPrice)list.Price!).Count)).MinBy(offer => offer.Count);
        game.Coins.Add(price, "test");
        Assert.True(list.TryBuy("test"));
        return price;
    }
}
