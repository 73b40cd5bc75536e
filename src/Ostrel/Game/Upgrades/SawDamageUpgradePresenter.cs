using Quorvel.Ostrel.Game.Crew;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Gives the saw the bite that was bought, and the blade to match.</summary>
public sealed class SawDamageUpgradePresenter : UpgradePresenter<SawDamageUpgrade>
{
    [Designer] private DamageBoatDealerTrigger _damageBoatTrigger = null!;

    [Designer] public SawVisual[] Visuals { get; set; } = [];

    protected override void UpgradeContainerOnUpgraded(SawDamageUpgrade upgrade)
    {
        _damageBoatTrigger.TickDelay = upgrade.DealDamageDelay;
        _damageBoatTrigger.DamagePerTick = upgrade.Damage;
        foreach (var visual in Visuals)
            visual.SelectSpike(Upgrade.Value!.CurrentUpgradeIndex);
    }
}
