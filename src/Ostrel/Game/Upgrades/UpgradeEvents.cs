using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Lets content answer a step up in any of a group of upgrade lists.</summary>
public sealed class UpgradeEvents : SceneComponent
{
    [Designer] private UpgradeCollection _upgrades = null!;
    [Designer] private readonly EventList _onUpgraded = new();

    protected override void WhenEnabled()
    {
        foreach (var list in _upgrades.Elements)
            list.Upgrade.Value!.Upgraded += OnUpgraded;
    }

    protected override void WhenDisabled()
    {
        foreach (var list in _upgrades.Elements)
            list.Upgrade.Value!.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(UpgradeReward upgrade) => _onUpgraded.Invoke();
}
