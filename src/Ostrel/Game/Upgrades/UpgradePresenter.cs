using Quorvel.Foundation.References;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Applies the current entry of an upgrade list to the boat: when created, and after each purchase.</summary>
public abstract class UpgradePresenter<T> : SceneComponent where T : UpgradeReward
{
    private UpgradeContainer<T>? _upgradeContainer;

    [Designer] public InterfaceReference<IUpgradeHolder> Upgrade { get; set; } = null!;

    protected override void WhenCreated() => _upgradeContainer = Upgrade.Follow<T>(UpgradeContainerOnUpgraded);

    protected override void WhenDestroyed() => StopFollowing();

    protected void StopFollowing() => _upgradeContainer?.Dispose();

    protected abstract void UpgradeContainerOnUpgraded(T upgrade);
}

/// <summary>Shorthand for those who present an upgrade list.</summary>
internal static class UpgradeFollowing
{
    /// <summary>Hands over the current entry now and each later one, until the result is disposed.</summary>
    public static UpgradeContainer<T> Follow<T>(this InterfaceReference<IUpgradeHolder> list, Action<T> apply)
        where T : UpgradeReward
    {
        var container = list.Value!.GetContainer<T>();
        container.Upgraded += apply;
        apply(container.CurrentUpgrade);
        return container;
    }
}
