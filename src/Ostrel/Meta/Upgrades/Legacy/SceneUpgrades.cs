/*
 * Holds an array of upgrades and a position that starts at 0. Assigning the position fits it into
 * the array, then raises Upgraded with the entry found there, even if the position is the same as
 * before.
 */
namespace Quorvel.Ostrel.Meta.Upgrades.Legacy;

/// <summary>An upgrade list that lives in a scene and loses its position with it.</summary>
public sealed class SceneUpgrades : SceneComponent, IUpgradeHolder
{
    private int _currentUpgradeIndex;

    public event Action<UpgradeReward>? Upgraded;

    [Designer] public UpgradeReward[] Upgrades { get; set; } = [];
    [Designer] public bool IsLoopedUpgrades { get; set; }

    public int CurrentUpgradeIndex
    {
        get => _currentUpgradeIndex;
        set
        {
            // With four entries, a looped list turns 3 into 0, and one that is not looped turns 5
            // into 3.
            _currentUpgradeIndex = UpgradePosition.Fit(value, Upgrades.Length, IsLoopedUpgrades);
            Upgraded?.Invoke(CurrentUpgrade);
        }
    }

    public UpgradeReward CurrentUpgrade => Upgrades[_currentUpgradeIndex];

    string IUpgradeHolder.Name => Object.Name;
    IUpgradeHolderAdditionData IUpgradeHolder.Data => throw new NotImplementedException();

    public UpgradeContainer<T> GetContainer<T>()
        where T : UpgradeReward => new(this);
}
