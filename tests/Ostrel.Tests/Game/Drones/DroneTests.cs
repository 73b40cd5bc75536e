/*
 * Checks the drone that gathers voxels from the sea and sells them at the market: when it is
 * offered, what it collects and what becomes of its load when a level ends or restarts. Voxels are
 * dropped at a chosen place, the drone is won through an offer or spawned directly, and the test
 * then compares coins earned with voxels left. As a voxel sells for one coin, the two figures can
 * be added up against the number dropped. The game is started anew for each test and disposed
 * after it.
 */
using System.Numerics;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Drones;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Tests.Game.Crew;
using Quorvel.Ostrel.UI.Visuals;
using static Quorvel.Ostrel.Tests.Meta.Offers.OfferScenes;

namespace Quorvel.Ostrel.Tests.Game.Drones;

public sealed class DroneTests : IDisposable
{
    private static readonly Vector3 _berth = new(-10, 0, 0);

    /// <summary>
    /// The price of one coin a voxel makes Earned equal to the number of voxels sold.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(TestGame.Sea("""
        Market:
          extends: Buildings/Market
          position: [-15, 0, 0]
          components:
            EarnDroneOfferFromSelling: { minSellResourcesCount: 2 }
            ResourcesSellingBuilding: { rewardForEachResources: !CurrencyReward { currency: Coins, count: 1 } }
        """));

    private readonly int _startCoins;

    /// <summary>
    /// Field initializers run before this body, so the game is already up when the balance is read.
    /// </summary>
    public DroneTests() => _startCoins = _game.Coins.Count;

    private int Earned => _game.Coins.Count - _startCoins;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_drone_is_offered_once_when_there_is_work_for_it_and_sells_everything()
    {
        VisitMarket();
        VisitMarket();
        // Two visits bring no offer while nothing floats at sea, so it is the voxels dropped next
        // that bring it about.
        Assert.Null(OpenOffer);
        DropAtSea(150, new Vector3(-20, 0, 18));

        VisitMarket();
        _game.WatchAd();
        float height = _game.Find<Drone>().Object.Position.Y;
        // With a drone at work, a further visit must not offer a second one, though there are
        // voxels left to fetch.
        VisitMarket();
        Assert.Null(OpenOffer);
        _game.RunUntil(() => Earned >= 150, seconds: 60);
        // Time for the drone to come back from its last sale, so its height can be compared with
        // that at the start.
        _game.Run(3);

        Assert.Equal((150, 0), (Earned, VoxelsAtSea));
        Assert.Equal(height, Assert.Single(SceneDirector.FindAll<Drone>()).Object.Position.Y, tolerance: 0.01);
    }

    [Theory]
    [InlineData(0, 150)]
    [InlineData(5, 40)]
    public void A_plot_in_or_beside_the_berth_is_sold_too(float distance, int count)
    {
        DropAtSea(count, _berth + Vector3.UnitZ * distance);

        // Spawned directly, which skips the visit and the offer; the player's boat stays away from
        // the plot.
        _game.Find<EarnDroneOfferFromSelling>().SpawnDrone();
        _game.Run(10);

        Assert.Equal((count, 0), (Earned, VoxelsAtSea));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_in_the_air_is_paid_for_when_the_game_or_the_level_ends(bool quits)
    {
        DropAtSea(150, new Vector3(-40, 0, 18));
        _game.Find<EarnDroneOfferFromSelling>().SpawnDrone();
        var load = _game.Find<DroneInventory>();
        _game.RunUntil(() => load.IsFull);

        if (quits)
            _game.Relaunch();
        else
            _game.NextLevel();

        // The full load is paid for either way. What was not yet fetched stays at sea after a
        // relaunch, but the next level starts with an empty sea: a load of 50 would give (50, 100)
        // or (50, 0).
        Assert.Equal((load.Size, quits ? 150 - load.Size : 0), (Earned, VoxelsAtSea));
        Assert.Empty(SceneDirector.FindAll<Drone>());
    }

    [Fact]
    public void A_load_that_was_in_the_air_at_the_last_capture_is_there_after_a_restart()
    {
        DropAtSea(150, new Vector3(-40, 0, 18));
        _game.Find<EarnDroneOfferFromSelling>().SpawnDrone();
        _game.RunUntil(() => _game.Find<DroneInventory>().IsFull);
        // Losing the focus brings about a capture, and the step lets the game handle the event
        // before the restart.
        _game.Host.Post(WindowEvent.FocusLost);
        _game.Step();

        _game.RestartLevel();

        // No coins and all 150 voxels: the load is neither sold nor lost. The hold is counted too,
        // as the boat may have picked some up.
        Assert.Equal((0, 150), (Earned, VoxelsAtSea + _game.Hold.Count));
    }

    [Fact]
    public void A_load_that_swapped_a_voxel_for_another_material_comes_back_as_it_was_at_the_last_capture()
    {
        DropAtSea(150, new Vector3(-40, 0, 18));
        _game.Find<EarnDroneOfferFromSelling>().SpawnDrone();
        var load = _game.Find<DroneInventory>();
        _game.RunUntil(() => load.IsFull);
        // This first capture holds the load before the swap; a second one that went by the count
        // alone would wrongly keep it.
        TakeMoment();

        // As many voxels in the air as before, but not the same ones.
        Assert.True(load.TryTakeVoxel(out var voxel) && _game.Hold.TryReceiveVoxel(voxel, isInstance: true));
        // Material 3 marks the voxel, since DropAtSea makes them all with material 0.
        Assert.True(load.TryReceiveVoxel(VisualConfig.Instance.VoxelVisualPreset.CreateSavedVoxels([3])[0], true));
        TakeMoment();
        _game.RestartLevel();

        // The load comes back as a raft beside the boat, which may have taken it aboard already.
        var aboard = _game.Hold.DataRaw.Select(voxel => voxel.Material);
        var afloat = PlotWithVoxels.All.SelectMany(plot => plot.Storage.Materials);
        var swapped = VisualConfig.Instance.VoxelVisualPreset.VoxelMaterials[3];
        // Exactly one marked voxel across both places: none would mean the older load came back,
        // two that it was doubled.
        Assert.Single(aboard.Concat(afloat), material => material == swapped);

        void TakeMoment()
        {
            Checkpoint.TakeSoon();
            _game.Step();
        }
    }

    private static void DropAtSea(int count, Vector3 place)
    {
        // A new int array is all zeros, so this asks for that many voxels of material 0.
        foreach (var voxel in VisualConfig.Instance.VoxelVisualPreset.CreateSavedVoxels([.. new int[count]]))
            VoxelsInteractionsDirector.DrownInSea(voxel, place);
    }

    private void VisitMarket()
    {
        // Sails clear of the berth first, so that every call is a fresh arrival even when the boat
        // was there already.
        _game.SailTo(Vector3.UnitX * 2);
        // Stops steering when an offer opens, or otherwise 4 short of the berth's centre.
        _game.SailTowards(_berth, () => OpenOffer is not null || _game.Player.Object.Position.X < -6);
        _game.Run(2);
    }
}
