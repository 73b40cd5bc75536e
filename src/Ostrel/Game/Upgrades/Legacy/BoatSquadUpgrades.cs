using Quorvel.Engine.Tweens;
using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Game.Layout;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades.Legacy;

/// <summary>Stretches the crew's deck to a shop item's entry, and seats the crew anew.</summary>
public sealed class BoatSquadUpgrades : ShopItemUpgrades<SquadUpgrade>
{
    [Designer] public UnitsSquad Squad { get; set; } = null!;
    [Designer] public SlicedObject9Side? SlicedObject { get; set; }
    [Designer] public float AnimationDuration { get; set; }
    [Designer] public Ease Ease { get; set; }
    [Designer] public ShopItem ShopItem { get; set; } = null!;
    [Designer] public bool IsCannotUpgrade { get; set; }
    [Designer] public int DefaultUpgradeIndex { get; set; }

    protected override ShopItem Item => ShopItem;
    protected override int? FrozenIndex => IsCannotUpgrade ? DefaultUpgradeIndex : null;

    protected override void Apply(SquadUpgrade upgrade, bool isFirst)
    {
        // A squad refuses a unit that is still attached, so they really leave; unharmed, that sinks no boat.
        var crew = Squad.Units.ToList();
        crew.ForEach(Squad.RemoveUnit);
        crew.ForEach(unit => Squad.TryPushUnitInSquad(unit, isForce: false));

        SlicedObject?.ResizeTo(upgrade.SlicedObjectParams, isFirst ? 0 : AnimationDuration, Ease);
    }
}

/// <summary>The size of the crew's deck.</summary>
public sealed class SquadUpgrade : UpgradeReward
{
    public Vector3[] SquadLocalPositions = [];
    public SlicedObject9SideParams SlicedObjectParams;
}
