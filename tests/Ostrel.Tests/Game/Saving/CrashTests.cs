/*
 * Kills the game at chosen times and compares what the relaunch shows with what was there before.
 * To have a known moment stored, the tests run past a checkpoint and wait for the disk, some
 * before and some after the play in question. Static state such as the active islands and the
 * level index is read again after the crash, and then belongs to the relaunched game.
 */
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Islands;
using static Quorvel.Ostrel.Tests.Game.Crew.CrewScenes;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.Saving;

/// <summary>Kills at awkward moments: the relaunch shows one moment of play, and not an old one.</summary>
public sealed class CrashTests
{
    /// <summary>
    /// One second longer than the checkpoint interval, so that a checkpoint falls due within a run
    /// of this length.
    /// </summary>
    private const float Settled = Checkpoint.Interval + 1;

    /// <summary>
    /// Pays one coin a voxel, so coins and hold together can be held against the 100 loaded.
    /// </summary>
    private static readonly string _market = """
        Market:
          extends: Buildings/Market
          position: [-17, 0, 0]
          components:
            ResourcesSellingBuilding: { rewardForEachResources: !CurrencyReward { currency: Coins, count: 1 } }
        """;

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void A_kill_during_or_after_a_sale_pays_no_voxel_twice(float afterSaleBegan)
    {
        using var game = Start(Sea(_market));
        game.LoadHold(100);
        game.Run(Settled);
        game.AwaitDisk();

        game.SailTowards(Ahead * 10, until: () => game.Hold.Count < 100);
        game.Run(afterSaleBegan);
        game.Crash();

        // Less than 100 is allowed, as a voxel on its way may be in neither count; more would mean
        // that some were both paid for and kept.
        Assert.InRange(game.Coins.Count + game.Hold.Count, 0, 100);
    }

    [Fact]
    public void A_kill_some_seconds_after_a_sale_keeps_all_of_it()
    {
        using var game = Start(Sea(_market));
        game.LoadHold(100);
        game.SailTowards(Ahead * 10, until: () => game.Coins.Count == 100);
        game.Run(Settled);
        game.AwaitDisk();

        game.Crash();

        Assert.Equal((100, 0), (game.Coins.Count, game.Hold.Count));
    }

    [Fact]
    public void A_kill_costs_only_the_last_seconds_of_cutting()
    {
        using var game = Start(Sea(IslandAhead(10, 's', width: 3, depth: 3)));
        game.SailTowards(Ahead * 30, () => game.Hold.Count > 0);
        game.Run(2);
        // Noted before the settling run, so the checkpoint in it holds at least this much. Cutting
        // may go on meanwhile, hence the comparison with >=.
        var (hold, harvested) = (game.Hold.Count, Harvested);

        game.Run(Settled);
        game.AwaitDisk();
        game.Crash();

        Assert.True(game.Hold.Count >= hold && Harvested >= harvested, $"{hold} {harvested} {game.Hold.Count} {Harvested}");
    }

    [Fact]
    public void A_kill_while_the_boat_sinks_goes_back_to_before_it_as_a_restart_does()
    {
        using var game = Play(Sea(Swimmer(level: 3, x: -10)));
        game.SailTowards(new Vector3(-30, 0, 0), () => game.Crew.Length == 2);
        game.LoadHold(20);
        game.Run(Settled);
        game.AwaitDisk();

        game.KillCrew();
        // A checkpoint falls due after the crew has died, and must not replace the stored moment.
        game.Run(Settled);
        game.AwaitDisk();
        game.Crash();

        // The crew is the starting unit of level 1 and the swimmer of level 3.
        Assert.Equal((1, 3, 20), (game.CrewLevels[0], game.CrewLevels[^1], game.Hold.Count));
        game.KillCrew();
        game.Run(Settled);
        game.RestartLevel();
        Assert.Equal((1, 3, 20), (game.CrewLevels[0], game.CrewLevels[^1], game.Hold.Count));
    }

    /// <summary>
    /// Up to one frame after the change the old level comes back, and from the second frame the new
    /// one. After five frames without waiting for the disk either may be stored, so null leaves the
    /// level open.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 0)]
    [InlineData(2, true, 1)]
    [InlineData(5, false, null)]
    public void A_kill_during_a_level_change_keeps_the_hold_once(int framesAfterTheFinish, bool isOnDisk, int? level)
    {
        using var game = Start([Sea(), Sea()]);
        game.LoadHold(12);
        game.Run(Settled);
        game.AwaitDisk();

        LevelManager.NextLevel();
        for (int frame = 0; frame < framesAfterTheFinish; frame++)
            game.Step();
        if (isOnDisk)
            game.AwaitDisk();
        game.Crash();

        Assert.Equal(12, game.Hold.Count);
        // For null this compares the index with itself, and only the hold is really checked.
        Assert.Equal(level ?? LevelManager.CurrentLevelIndex, LevelManager.CurrentLevelIndex);
    }

    private static int Harvested => Island.Active.Sum(island => island.HarvestedVoxelCount);
}
