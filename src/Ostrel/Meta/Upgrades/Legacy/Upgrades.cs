/*
 * Wraps a typed array and a position. Each assignment of the position raises two events, first the
 * typed one and then the one that users of the interface subscribe to.
 */
namespace Quorvel.Ostrel.Meta.Upgrades.Legacy;

/// <summary>An upgrade list made in code and kept in memory only.</summary>
public sealed class Upgrades<T>(T[] upgrades, int currentUpgrade, bool isLoopedUpgrades) : IUpgradeHolder
    where T : UpgradeReward
{
    /// <summary>
    /// The starting position is not fitted as later ones are, so it must already be a valid index.
    /// </summary>
    private int _currentUpgradeIndex = currentUpgrade;
    /// <summary>
    /// Kept apart from the typed event, because combining delegates of different runtime types
    /// throws, even where the conversion compiles.
    /// </summary>
    private Action<UpgradeReward>? _untypedUpgraded;

    public event Action<T>? Upgraded;

    event Action<UpgradeReward>? IUpgradeHolder.Upgraded
    {
        add => _untypedUpgraded += value;
        remove => _untypedUpgraded -= value;
    }

    public string Name => "";
    public T[] Array { get; } = upgrades;
    public bool IsLoopedUpgrades { get; set; } = isLoopedUpgrades;
    public T CurrentUpgrade => Array[_currentUpgradeIndex];

    public int CurrentUpgradeIndex
    {
        get => _currentUpgradeIndex;
        set
        {
            // In a looped list of four, -1 becomes (-1 % 3 + 3) % 3 = 2.
            _currentUpgradeIndex = UpgradePosition.Fit(value, Array.Length, IsLoopedUpgrades);
            Upgraded?.Invoke(CurrentUpgrade);
            _untypedUpgraded?.Invoke(CurrentUpgrade);
        }
    }

    UpgradeReward[] IUpgradeHolder.Upgrades => Array;
    UpgradeReward IUpgradeHolder.CurrentUpgrade => CurrentUpgrade;
    IUpgradeHolderAdditionData IUpgradeHolder.Data => throw new NotImplementedException();

    UpgradeContainer<T2> IUpgradeHolder.GetContainer<T2>() => throw new NotImplementedException();
}
