/*
 * Adds to the camera's distance an offset read from a curve at the total upgrade count of the
 * attached lists. Each upgrade asks the VirtualCameraEffector for a full recalculation from its
 * default distance, so offsets do not pile up.
 */
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>Stands the camera further back as the boat is upgraded.</summary>
public sealed class CameraDistanceEffectorByUpgradesCount : SceneComponent, ICameraEffector
{
    [Designer] public Curve DistanceByUpgradeCount { get; private set; } = null!;
    [Designer] public UpgradeHolderData[] AttachedUpgrade { get; private set; } = [];

    public VirtualCameraEffector Effector { get; set; } = null!;

    /// <summary>The first entry of each list counts too.</summary>
    public int UpgradesCount => Lists.Sum(list => list.CurrentUpgradeIndex + 1);

    private IEnumerable<IUpgradeHolder> Lists =>
        AttachedUpgrade.Select(data => data.Upgrade.Value).OfType<IUpgradeHolder>();

    /// <summary>
    /// Adds to what earlier effectors left, so their order matters: from 20, an offset of 5 and a
    /// factor of 2 give 50 if this runs first, 45 if last.
    /// </summary>
    public void OnUpdateValue(ref float cameraDistance) =>
        cameraDistance += DistanceByUpgradeCount.Evaluate(UpgradesCount);

    protected override void WhenEnabled()
    {
        foreach (var list in Lists)
            list.Upgraded += OnUpgraded;
    }

    protected override void WhenDisabled()
    {
        foreach (var list in Lists)
            list.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(UpgradeReward upgrade) => Effector.UpdateValue();
}
