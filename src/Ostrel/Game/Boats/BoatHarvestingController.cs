/*
 * Hands each saw the hold it fills and this controller as its source of power. Init must run
 * before the power means anything: it wires the saws, listens to the upgrade lists and takes the
 * first sum, which each later upgrade recalculates.
 */
using Quorvel.Foundation.References;
using Quorvel.Ostrel.Game.Upgrades;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Binds a boat's saws to its hold, and gives them the summed power of its saw upgrades.</summary>
public sealed class BoatHarvestingController : SceneComponent, IHarvesterPower
{
    [Designer] private UpgradeData[] _powerUpgrades = [];

    private float _power;

    [Designer] public VoxelHarvester[] AllHarvesters { get; set; } = [];
    [Designer] public bool CanHarvest { get; set; } = true;

    public bool IsInfinityPower { get; set; }

    /// <summary>
    /// A set value lasts only until the next upgrade, when CalculatePower overwrites it. Infinity
    /// hides the stored sum without losing it.
    /// </summary>
    public float Power
    {
        get => IsInfinityPower ? float.PositiveInfinity : _power;
        set => _power = value;
    }

    private IEnumerable<IUpgradeHolder> PowerLists => _powerUpgrades.Select(data => data.PowerUpgrades.Value!);

    public void Init(Boat boat)
    {
        foreach (var saw in AllHarvesters)
        {
            saw.Constructor(boat.ResourcesController.Value!, boat.HarvesterManager);
            // Read only here, so changing CanHarvest after Init does not switch the saws.
            if (!CanHarvest)
                saw.Enabled = false;
        }

        foreach (var list in PowerLists)
            list.Upgraded += OnUpgraded;
        CalculatePower();
    }

    /// <summary>
    /// Each list's current upgrade must be an IHarvestingPowerUpgrade, or the cast throws. With no
    /// lists the power is 0.
    /// </summary>
    public void CalculatePower() =>
        _power = PowerLists.Sum(list => ((IHarvestingPowerUpgrade)list.CurrentUpgrade).Power);

    protected override void WhenDestroyed()
    {
        foreach (var list in PowerLists)
            list.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(UpgradeReward upgrade) => CalculatePower();

    /// <summary>An upgrade list whose entries carry saw power.</summary>
    public sealed class UpgradeData
    {
        [Shorthand] public InterfaceReference<IUpgradeHolder> PowerUpgrades = null!;
    }
}
