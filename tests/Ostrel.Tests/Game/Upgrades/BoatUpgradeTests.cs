/*
 * Checks that bought upgrades reach the parts of the boat: speed, hold, crew, hull, saw and
 * spikes. Some tests buy through the shop lists, others raise an upgrade index directly, and both
 * then read the values from the live boat. Measure gathers what can be compared in one tuple,
 * which is used before and after a purchase and across a relaunch.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Game.Crew;
using Quorvel.Ostrel.Game.Upgrades;
using Quorvel.Ostrel.Meta.Shop;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Game.Upgrades;

public sealed class BoatUpgradeTests
{
    [Fact]
    public void Every_purchase_changes_the_boat_and_a_relaunch_gives_the_same_boat()
    {
        using var game = Start(Sea());
        game.Coins.Add(1_000_000, "Test");
        foreach (var list in ContentLibrary.LoadAll<ShopItem>("Meta/Upgrades"))
        {
            // Starts at 1 because the first entry of a list is the one owned from the start.
            for (int step = 1; step < list.Upgrades.Length; step++)
            {
                // Taken anew for each step, so a step that changes nothing is found even when its
                // neighbours do.
                var before = Measure(game);
                Assert.True(list.TryBuy("Test"));
                game.Run(0.5f);
                Assert.False(before == Measure(game), $"Step {step} of {list.Name} changes nothing.");
            }
        }

        var largest = Measure(game);
        game.Relaunch();
        Assert.Equal(largest, Measure(game));
    }

    [Fact]
    public void The_saw_has_the_summed_power_of_its_upgrades_and_then_cuts_what_it_could_not()
    {
        using var game = Start(
            Sea(IslandAhead(10, 'r', width: 6, depth: 2)),
            Saw("SawDamage", "SawDamageUpgrade", 1, 3),
            Saw("SawSize", "SawSizeUpgrade", 2, 2, ", sizeMultiply: 1"),
            Saw("Spikes", "SawSpikeUpgrade", 0, 95));
        game.Steer(Ahead);
        game.Run(2);
        // The first entries add up to 1 + 2 + 0 = 3, which is too weak for this island, so nothing
        // is in the hold.
        Assert.Equal((3, 0), (game.Boat.HarvesterManager.Power, game.Hold.Count));

        UpgradeList("SawDamage").CurrentUpgradeIndex++;
        UpgradeList("Spikes").CurrentUpgradeIndex++;
        // The second entries add up to 3 + 2 + 95 = 100.
        Assert.Equal(100, game.Boat.HarvesterManager.Power);
        // Backs away from the island first, so the saw meets it afresh with its new power.
        game.SailTo(-Ahead * 3);
        game.SailTowards(Ahead * 20, until: () => game.Hold.Count > 0, seconds: 5);

        // Builds a shop list with two free entries. The raw string has two dollar signs, so only
        // doubled braces are filled in and single ones stay part of the text.
        static (string, string) Saw(string list, string kind, int first, int second, string rest = "") =>
            ($"Meta/Upgrades/{list}", $$"""
                !ShopItem
                isUpgradable: true
                upgrades:
                  - { price: !Free {}, reward: !{{kind}} { power: {{first}}{{rest}} } }
                  - { price: !Free {}, reward: !{{kind}} { power: {{second}}{{rest}} } }
                """);
    }

    [Fact]
    public void The_boat_of_a_past_level_no_longer_follows_the_upgrades()
    {
        using var game = Start(Sea());
        // The parts are fetched while the boat exists, since they are read again after it is
        // destroyed.
        var (saws, hold, bite) = (game.Boat.HarvesterManager, game.Hold, game.Find<DamageBoatDealerTrigger>());
        var before = (saws.Power, hold.Capacity, bite.DamagePerTick);
        game.Boat.Object.Destroy();
        // Lets the destruction run its course before the upgrades change.
        game.Step();

        OwnEveryUpgrade();
        Assert.Equal(before, (saws.Power, hold.Capacity, bite.DamagePerTick));
    }

    [Fact]
    public void A_new_tick_delay_takes_effect_on_a_saw_that_is_already_running()
    {
        using var game = Start(Sea("""
            Target:
              position: [-4.5, 0, 0]
              components: { Damageable: { team: Enemy, maxHp: 1000 }, SphereCollider: { isTrigger: true } }
            """));
        var (saw, hits) = (game.Boat.Object.GetInChildren<DamageBoatDealerTrigger>()!, 0);
        saw.AttackPerform += _ => hits++;
        saw.TickDelay = 1;
        game.Run(2.5f);

        // With a delay of 1, hits fall at about 1 and 2 seconds, and the half second left over
        // keeps the count clear of rounding.
        Assert.Equal(2, hits);
    }

    [Fact]
    public void Cargo_stays_on_its_deck_while_the_hull_grows()
    {
        using var game = Start(Sea());
        game.LoadHold(100);
        OwnEveryUpgrade();
        game.Run(1);

        Assert.All(game.Hold.Storage, (voxel, slot) =>
            Assert.True(Vector3.Distance(game.Hold.GetWorldPosition(slot), voxel.Object.Position) < 0.01f));
    }

    [Fact]
    public void Spikes_are_spread_evenly_and_none_leaves_them_unturned()
    {
        using var game = Start(Sea());
        var presenter = game.Find<SawSpikeUpgradePresenter>();
        presenter.UpdateVisualByIndex(3);
        var shown = presenter.SpikesSpikes.Where(spike => spike.IsActive).ToArray();
        // Three spikes stand 360 / 3 = 120 degrees apart. Adding 360 before the remainder turns an
        // angle given as -120 into 240.
        Assert.Equal([0, 120, 240], shown.Select(spike => (int)MathF.Round(spike.LocalEuler.Z + 360) % 360));

        presenter.UpdateVisualByIndex(0);
        Assert.DoesNotContain(presenter.SpikesSpikes, spike => spike.IsActive);
        // With no spikes the spacing would be 360 / 0, so the angles must be left as they were.
        Assert.Equal(120, shown[1].LocalEuler.Z, 0.01f);
    }

    /// <summary>
    /// The height is rounded so that float noise does not count as a change, and the saw is told by
    /// the names of its active parts.
    /// </summary>
    private static (float Speed, int Hold, int Crew, float Length, string Saw) Measure(TestGame game) => (
        game.Boat.Movement.Speed.Linear,
        game.Hold.Capacity.Size,
        game.Boat.UnitsManager.AllSquads.Sum(squad => squad.Size),
        MathF.Round(game.Boat.Object.Require<CapsuleCollider>().Height, 2),
        string.Join(' ', game.Find("Spinner").Subtree().Where(part => part.IsActive).Select(part => part.Name)));
}
