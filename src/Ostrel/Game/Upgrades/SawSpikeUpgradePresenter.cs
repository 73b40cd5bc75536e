/*
 * Shows as many spikes as the entry counts, taken from the front of the array, and turns them in
 * equal steps about the Z axis.
 */
namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Spreads the spikes that were bought evenly around the saw.</summary>
public sealed class SawSpikeUpgradePresenter : UpgradePresenter<SawSpikeUpgrade>
{
    [Designer] public SceneObject[] SpikesSpikes { get; set; } = [];

    public void UpdateVisualByIndex(int count)
    {
        for (int i = 0; i < SpikesSpikes.Length; i++)
        {
            SpikesSpikes[i].SetActive(i < count);
            // A count of 4 gives 0, 90, 180 and 270 degrees; a count of 0 would divide by zero.
            if (count > 0)
                SpikesSpikes[i].LocalEuler = new Vector3(0, 0, 360f / count * i);
        }
    }

    protected override void WhenDisabled() => StopFollowing();

    protected override void UpgradeContainerOnUpgraded(SawSpikeUpgrade upgrade) =>
        UpdateVisualByIndex(upgrade.SpikesCount);
}
