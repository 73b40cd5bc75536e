/*
 * Checks that selling cargo at the market neither loses nor duplicates value. Market builds the
 * scene from a line of terms, which pays either for each voxel or for the whole sale. The tests
 * then load the hold, sell by sailing to the berth or by a direct call, and compare coins with
 * cargo. One voxel is worth one coin throughout, so the two counts can simply be added, also
 * across a relaunch.
 */
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Hold;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.Buildings;

public sealed class SellingTests
{
    private const string PerVoxel = "rewardForEachResources: !CurrencyReward { currency: Coins, count: 1 }";
    private const string WholeSale = "isSaleAll: true, rewardForAllSale: { currency: Coins }";

    private static readonly Vector3 _berth = Ahead * 10;

    [Theory]
    [InlineData(PerVoxel)]
    [InlineData(WholeSale)]
    [InlineData(PerVoxel + ", timeForSellAll: 0")]
    public void After_an_empty_visit_the_market_still_buys_every_voxel_even_if_the_boat_leaves(string terms)
    {
        using var game = Start(Market(terms));
        // The first visit is made with an empty hold, so that a sale with nothing to sell cannot
        // leave the market unable to start the next one.
        game.SailTo(_berth);
        game.SailTo(-Ahead * 3);
        game.LoadHold(100);
        var cargo = game.Hold.Storage.ToArray();

        // The boat turns away as soon as the first voxel has left the hold. The remaining ones
        // must still be bought, within the return trip and three more seconds.
        game.SailTowards(_berth, until: () => game.Hold.Count < 100);
        game.SailTo(-Ahead * 5);
        game.Run(3);

        Assert.Equal((100, 0), (game.Coins.Count, game.Hold.Count));
        Assert.DoesNotContain(cargo, voxel => voxel.Object.IsActive);
    }

    [Theory]
    [InlineData(PerVoxel)]
    [InlineData(WholeSale)]
    public void Quitting_in_the_middle_of_a_sale_loses_nothing(string terms)
    {
        using var game = Start(Market(terms));
        game.LoadHold(100);
        game.SailTowards(_berth, until: () => game.Hold.Count < 50);
        game.Relaunch();

        // The lower bound of 1 proves that the sale really was cut off in the middle; otherwise
        // the sum below would also hold for a finished sale.
        Assert.InRange(game.Hold.Count, 1, 50);
        Assert.Equal(100, game.Coins.Count + game.Hold.Count);
    }

    [Theory]
    [InlineData(PerVoxel)]
    [InlineData(WholeSale)]
    public void An_instant_sale_pays_in_full_with_one_effect_and_no_closing_call(string terms)
    {
        using var game = Start(Market(terms));
        var market = game.Find<ResourcesSellingBuilding>();
        var (effects, endings) = (0, 0);
        market.RewardForSellResource.Add(() => effects++);
        market.Callbacks.OnSellingAnimationEnded.Add(() => endings++);
        game.LoadHold(30);

        market.SaleInstantly(game.Boat.ResourcesController.Value!);
        // Thirty voxels give thirty coins but a single reward effect, and the callback for the end
        // of the selling animation is not called at all.
        Assert.Equal((30, 0, 1, 0), (game.Coins.Count, game.Hold.Count, effects, endings));
    }

    [Fact]
    public void A_sale_made_while_the_disk_refused_to_put_the_hold_in_place_is_paid_once_after_a_relaunch()
    {
        using var game = Start(Market(PerVoxel));
        game.AwaitDisk();
        string hold = Path.Combine(game.DataDirectory, "Saves", $"{PlayerBoatResourceController.PLAYER_BOAT_SAVE_FILE}.sav");
        bool isRefusing = true;
        // Only the rename onto the hold's save file is refused, so other writes succeed. The
        // lambda captures isRefusing itself, so clearing the variable later lifts the refusal.
        SafeFile.Refuses = (call, path) => isRefusing && call == SafeFile.DiskCall.Rename && path == hold;

        // Cargo and a coin come in one moment, whose journal waits as the hold cannot be put in place.
        game.LoadHold(40);
        game.Coins.Add(1, "Test");
        game.Run(1);
        game.Serve(() => game.Logged.Any(entry => entry.Message.StartsWith("The game could not be saved")));
        Assert.True(File.Exists(Path.Combine(game.DataDirectory, Checkpoint.JournalName)));
        game.Find<ResourcesSellingBuilding>().SaleInstantly(game.Boat.ResourcesController.Value!);
        // Runs past a checkpoint, so the sale meets a journal that is still waiting with the
        // older, full hold.
        game.Run(Checkpoint.Interval + 1);

        isRefusing = false;
        game.Run(Checkpoint.Interval + 1);
        game.Serve(() => game.Logged.Any(entry => entry.Message.StartsWith("A save that was cut off has been finished")));
        game.AwaitDisk();
        game.Relaunch();

        // 40 voxels and the separate coin make 41. Had the older hold been brought back after the
        // sale, its cargo would still be aboard, ready to be paid for twice.
        Assert.Equal((41, 0), (game.Coins.Count, game.Hold.Count));
    }

    /// <summary>
    /// In this raw string double braces insert the terms, while single ones are literal YAML.
    /// </summary>
    private static string Market(string terms) => Sea($$"""
        Market:
          extends: Buildings/Market
          position: [-17, 0, 0]
          components:
            ResourcesSellingBuilding: { {{terms}} }
        """);
}
