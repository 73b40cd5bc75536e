/*
 * Follows the row and column upgrade lists and sizes the deck from both. WhenCreated subscribes
 * through Watch and sets the size at once without animation; a later purchase in a watched list
 * runs UpdateStackSize again. That passes the current entries to the subclass's Resize, which
 * changes the places and returns the hull size to stretch to.
 */
using Quorvel.Engine.Tweens;
using Quorvel.Foundation.References;
using Quorvel.Ostrel.Game.Layout;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Gives a deck the rows and columns that were bought, and stretches its hull around them.</summary>
public abstract class DeckUpgradePresenter : SceneComponent
{
    private readonly List<UpgradeContainer<VoxelStorageUpgrade>> _lists = [];

    [Designer] public SlicedObject9Side SlicedObject { get; set; } = null!;
    [Designer] public InterfaceReference<IUpgradeHolder> RowUpgrade { get; set; } = null!;
    [Designer] public InterfaceReference<IUpgradeHolder> ColumnUpgrade { get; set; } = null!;
    [Designer] public float SlicedObjectScaleAnimationDuration { get; set; }
    [Designer] public Ease TweenEase { get; set; }

    public void UpdateStackSize(bool isInstantAnimation) => SlicedObject.ResizeTo(
        Resize(Current(RowUpgrade), Current(ColumnUpgrade)),
        isInstantAnimation ? 0 : SlicedObjectScaleAnimationDuration, TweenEase);

    /// <summary>
    /// The list must hold VoxelStorageUpgrade entries, as the cast throws on another kind of
    /// reward.
    /// </summary>
    protected static VoxelStorageUpgrade Current(InterfaceReference<IUpgradeHolder> list) =>
        (VoxelStorageUpgrade)list.Value!.CurrentUpgrade;

    protected override void WhenCreated()
    {
        Watch(RowUpgrade);
        Watch(ColumnUpgrade);
        UpdateStackSize(isInstantAnimation: true);
    }

    protected override void WhenDestroyed() => _lists.ForEach(list => list.Dispose());

    protected void Watch(InterfaceReference<IUpgradeHolder> list)
    {
        // The container is kept so that WhenDestroyed can dispose it, also for lists that a
        // subclass watches.
        _lists.Add(list.Value!.GetContainer<VoxelStorageUpgrade>());
        _lists[^1].Upgraded += RowUpgradeOnUpgraded;
    }

    /// <summary>Changes the number of places, and tells the size of hull they need.</summary>
    protected abstract SlicedObject9SideParams Resize(VoxelStorageUpgrade rows, VoxelStorageUpgrade columns);

    /// <summary>
    /// The entry passed in is ignored, because the new size depends on the current entries of both
    /// lists together.
    /// </summary>
    private void RowUpgradeOnUpgraded(VoxelStorageUpgrade upgrade) => UpdateStackSize(isInstantAnimation: false);
}
