/*
 * Wraps another upgrade list and gives its entries and its change event the type T. The position
 * and the current upgrade are read live from the wrapped list, whereas Upgrades is a converted
 * copy made once in the constructor. Dispose ends the subscription made there, which silences the
 * typed event, while handlers added through the interface sit on the wrapped list itself and stay
 * subscribed.
 */
namespace Quorvel.Ostrel.Meta.Upgrades;

/// <summary>A typed view of an upgrade list. The list keeps it alive, so its owner must dispose it.</summary>
public sealed class UpgradeContainer<T> : IUpgradeHolder, IDisposable
    where T : UpgradeReward
{
    private readonly IUpgradeHolder _holder;

    public UpgradeContainer(IUpgradeHolder holder)
    {
        _holder = holder;
        // An entry that is not a T makes this cast throw, before the container has subscribed to
        // anything.
        Upgrades = Array.ConvertAll(holder.Upgrades, upgrade => (T)upgrade);
        holder.Upgraded += OnUpgraded;
    }

    public event Action<T>? Upgraded;

    event Action<UpgradeReward>? IUpgradeHolder.Upgraded
    {
        add => _holder.Upgraded += value;
        remove => _holder.Upgraded -= value;
    }

    public string Name => _holder.Name;
    public T[] Upgrades { get; }
    public T CurrentUpgrade => (_holder.CurrentUpgrade as T)!;
    public IUpgradeHolderAdditionData? Data => _holder.Data;

    /// <summary>The container's own flag; the list's is not touched.</summary>
    public bool IsLoopedUpgrades { get; set; }

    public int CurrentUpgradeIndex
    {
        get => _holder.CurrentUpgradeIndex;
        set => _holder.CurrentUpgradeIndex = value;
    }

    UpgradeReward[] IUpgradeHolder.Upgrades => _holder.Upgrades;
    UpgradeReward IUpgradeHolder.CurrentUpgrade => _holder.CurrentUpgrade;

    public UpgradeContainer<T2> GetContainer<T2>()
        where T2 : UpgradeReward => _holder.GetContainer<T2>();

    public void Dispose() => _holder.Upgraded -= OnUpgraded;

    private void OnUpgraded(UpgradeReward upgrade) => Upgraded?.Invoke((T)upgrade);
}
