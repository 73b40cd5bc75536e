/*
 * Checks the upgrade lists and the component that keeps a level of its own. A container wraps a
 * list and passes on its changes as typed upgrades, so the tests subscribe to it and compare what
 * they heard. Blade serves both the fixed lists and the endless one, and Mast shows when a level
 * is applied, saved and loaded again.
 */
using Quorvel.Ostrel.Meta.Upgrades;
using Quorvel.Ostrel.Meta.Upgrades.Legacy;
using Quorvel.Services.Events;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Meta.Upgrades;

public sealed class UpgradeListTests : MetaTest
{
    /// <summary>
    /// Without a loop the position is clamped: of 3 upgrades, 5 gives 2 and -1 gives 0. With a loop
    /// the positions repeat every length - 1 steps, so of 3 upgrades 2 gives 0, 3 gives 1 and -1
    /// gives 1. A single upgrade stays at 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, 5, 2)]
    [InlineData(3, false, -1, 0)]
    [InlineData(3, true, 2, 0)]
    [InlineData(3, true, 3, 1)]
    [InlineData(3, true, -1, 1)]
    [InlineData(1, true, 4, 0)]
    public void A_position_is_kept_in_range_and_announced_until_the_container_is_disposed(
        int length, bool isLooped, int asked, int position)
    {
        // Size equals the position in the list, so a size that is heard tells which position was
        // reached.
        Blade[] blades = [.. Enumerable.Range(0, length).Select(size => new Blade { Size = size })];
        var inScene = Game.Add<SceneUpgrades>(list => (list.Upgrades, list.IsLoopedUpgrades) = (blades, isLooped));

        foreach (var list in new IUpgradeHolder[] { inScene, new Upgrades<Blade>(blades, 0, isLooped) })
        {
            var container = new UpgradeContainer<Blade>(list);
            List<int> heard = [];
            container.Upgraded += blade => heard.Add(blade.Size);

            container.CurrentUpgradeIndex = asked;
            container.Dispose();
            // Moves the list itself after the container has gone; a container that still listened
            // would add a second entry to heard.
            list.CurrentUpgradeIndex = 0;

            Assert.Equal([position], heard);
        }
    }

    [Fact]
    public void An_endless_list_sells_the_next_level_at_a_rising_price()
    {
        var list = Asset<InfinityUpgradesSO>("Sharpness", """
            !InfinityUpgradesSO
            upgrade: !Blade {}
            upgradePriceMethod: !LinearUpgradeCost {}
            currency: Coins
            startLevel: 4
            """);
        List<int> heard = [];
        list.GetContainer<Blade>().Upgraded += blade => heard.Add(blade.Size);
        Coins.SetCurrency(549, "");

        // The first purchase costs 250 and leaves 299, which is too little for the dearer next
        // level. The free one still goes through, so levels 5 and 6 are heard as sizes 50 and 60.
        Assert.Equal((true, false, true), (list.TryBuy(""), list.TryBuy(""), list.TryFreeBuy("")));

        Assert.Equal([50, 60], heard);
        Assert.Equal((299, 6), (Coins.Count, SaveManager.Load("game.meta.Sharpness.level", 0)));
    }

    [Fact]
    public void A_component_applies_its_next_level_before_its_action_and_again_after_a_relaunch()
    {
        const string Yaml = "components: { RaiseSignalAction: Raised, Mast: { internalKey: fore, upgradeAction: . } }";
        var mast = Spawn<Mast>(Yaml);
        List<int> heights = [];
        // The height is read while the action fires, so 1 and 2 prove that the level was set
        // before it.
        EventManager.Add("Raised", () => heights.Add(mast.Height));

        mast.Upgrade();
        mast.Upgrade();
        Game.Relaunch();

        Assert.Equal([1, 2], heights);
        Assert.Equal((2, 2), (Spawn<Mast>(Yaml).Height, SaveManager.Load("upgrades.fore", 0)));
    }
}

/// <summary>An upgrade record for lists with and without an end.</summary>
internal sealed class Blade : InfinityUpgrade
{
    public int Size;

    protected override void OnInitByLevel(int level) => Size = level * 10;
}

/// <summary>A component that is as high as its saved level.</summary>
internal sealed class Mast : UpgradeBehavior
{
    public int Height { get; private set; }

    /// <summary>
    /// Ends the save key, which makes it "upgrades.fore" for the key in the test.
    /// </summary>
    protected override string KeyPostfix => InternalKey;

    /// <summary>
    /// Init brings back the saved level through SetLevelInternal, so a new Mast has its height as
    /// soon as it is spawned.
    /// </summary>
    protected override void WhenCreated() => Init();

    protected override void SetLevelInternal(int level) => Height = level;
}
