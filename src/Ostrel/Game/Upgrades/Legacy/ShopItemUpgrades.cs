using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades.Legacy;

/// <summary>
/// Applies a shop item's entry to a boat on its first frame and, unless frozen at one, after each purchase.
/// </summary>
public abstract class ShopItemUpgrades<T> : SceneComponent where T : UpgradeReward
{
    private UpgradeContainer<T> _container = null!;

    protected abstract ShopItem Item { get; }

    /// <summary>The entry of a boat that cannot upgrade.</summary>
    protected abstract int? FrozenIndex { get; }

    protected override void WhenCreated()
    {
        _container = Item.GetContainer<T>();
        if (FrozenIndex is null)
            _container.Upgraded += upgrade => Apply(upgrade, isFirst: false);
    }

    protected override void FirstFrame() =>
        Apply(FrozenIndex is { } index ? _container.Upgrades[index] : _container.CurrentUpgrade, isFirst: true);

    protected override void WhenDestroyed() => _container.Dispose();

    protected abstract void Apply(T upgrade, bool isFirst);
}
