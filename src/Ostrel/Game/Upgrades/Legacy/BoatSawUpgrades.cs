/*
 * Hands its shop item and optional frozen index to the base class, which calls Apply on the first
 * frame and, unless frozen, after each purchase. Apply uses the entry's Level as an index into the
 * saw models and shows that one.
 */
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades.Legacy;

/// <summary>Shows the saw model that a shop item's entry names.</summary>
public sealed class BoatSawUpgrades : ShopItemUpgrades<SawUpgrade>
{
    [Designer] public ShopItem UpgradeData { get; set; } = null!;
    [Designer] public bool CannotUpgrade { get; set; }
    [Designer] public int GettedUpgradeIndex { get; set; }
    [Designer] public UpgradeVisual[] Visuals { get; set; } = [];

    protected override ShopItem Item => UpgradeData;
    protected override int? FrozenIndex => CannotUpgrade ? GettedUpgradeIndex : null;

    public void SelectVisual(UpgradeVisual visual)
    {
        // Hiding them all first means that the model shown before need not be remembered.
        foreach (var other in Visuals)
            other.Root.SetActive(false);

        visual.Root.SetActive(true);
    }

    /// <summary>
    /// Level is not clamped, so a Level of 3 needs at least four visuals.
    /// </summary>
    protected override void Apply(SawUpgrade upgrade, bool isFirst) => SelectVisual(Visuals[upgrade.Level]);

    /// <summary>One saw model.</summary>
    public sealed class UpgradeVisual
    {
        [Shorthand] public SceneObject Root { get; set; } = null!;
    }
}

/// <summary>Which of a boat's saw models is shown.</summary>
public sealed class SawUpgrade : UpgradeReward
{
    public int Level;
}
