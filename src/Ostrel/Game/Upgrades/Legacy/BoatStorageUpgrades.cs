/*
 * Fits the boat to a storage entry that the base class passes in on the first frame and, unless
 * frozen, after purchases. Apply first repacks the cargo into the new capacity, then stretches the
 * hull, slides the joint's anchor and, on the player's boat, moves the camera. The anchor and
 * camera tweens are kept in fields so that a newer entry can end one that is still running.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Tweens;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Layout;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades.Legacy;

/// <summary>Repacks the hold to a shop item's entry, and fits the hull, its coupling and the camera to it.</summary>
public sealed class BoatStorageUpgrades : ShopItemUpgrades<StorageUpgrade>
{
    private Tween? _anchorAnimation;
    private Tween? _cameraAnimation;

    [Designer] public ResourcesContainer Container { get; set; } = null!;
    [Designer] public SlicedObject9Side SlicedObject { get; set; } = null!;
    [Designer] public float SlicedObjectScaleAnimationDuration { get; set; }
    [Designer] public Ease TweenEase { get; set; }
    [Designer] public Vector3 AnchorAxis { get; set; } = Vector3.Left;
    [Designer] public Joint? Joint { get; set; }
    [Designer] public bool IsPlayer { get; set; }
    [Designer] public bool RepackStorageWithoutAnimation { get; set; } = true;
    [Designer] public bool IsCannotUpgrade { get; set; }
    [Designer] public int DefaultUpgradeIndex { get; set; }
    [Designer] public ShopItem Upgrades { get; set; } = null!;

    protected override ShopItem Item => Upgrades;
    protected override int? FrozenIndex => IsCannotUpgrade ? DefaultUpgradeIndex : null;

    private float Duration => SlicedObjectScaleAnimationDuration;

    protected override void Apply(StorageUpgrade upgrade, bool isFirst)
    {
        if (!Enabled)
            return;

        Repack(upgrade.Capacity);
        SlicedObject.ResizeTo(upgrade.ContainerSize, isFirst ? 0 : Duration, TweenEase);

        if (Joint is { } joint)
        {
            // An older tween would keep writing to the same anchor, so it is ended first. The new
            // one starts from wherever the anchor stands now.
            _anchorAnimation?.Kill();
            _anchorAnimation = Tween.Value(
                this, joint.Anchor, AnchorAxis * upgrade.AnchorDistance, Duration, anchor => joint.Anchor = anchor);
        }

        if (IsPlayer && CameraRig.Live is { } camera)
            PullBack(camera.Framing, upgrade.PlayerCameraDistance, isFirst);
    }

    private void Repack(ResourcesContainerCapacity capacity)
    {
        List<Voxel> cargo = [];
        // The hold is emptied before its capacity changes, and the list keeps the order of taking,
        // which the refill below follows.
        while (Container.TryTakeVoxel(out var voxel))
            cargo.Add(voxel);

        // Null when repacking may be animated or the object has no such animation; both switches
        // of Enabled are then skipped. Otherwise it is off for the whole refill.
        var paused = RepackStorageWithoutAnimation ? Object.Get<IVoxelReceivingAnimation>() : null;
        paused?.Enabled = false;
        Container.OverrideCapacity(capacity, isRebuildVoxels: true);
        foreach (var voxel in cargo)
        {
            // The new shape may refuse some of the cargo. If 30 voxels were taken out and 24 are
            // accepted, the other 6 go into the sea.
            if (!Container.TryReceiveVoxel(voxel, isInstance: false))
                VoxelsInteractionsDirector.DrownInSea(voxel);
        }

        paused?.Enabled = true;
    }

    private void PullBack(CameraFraming framing, float distance, bool isInstant)
    {
        // This comes before both branches, because a running tween would also overwrite a distance
        // that is set instantly.
        _cameraAnimation?.Kill();
        if (isInstant)
            framing.Distance = distance;
        else
            _cameraAnimation = Tween.Value(this, framing.Distance, distance, Duration, now => framing.Distance = now);
    }
}

/// <summary>The shape of the hold, and the room that it needs.</summary>
public sealed class StorageUpgrade : UpgradeReward
{
    public ResourcesContainerCapacity Capacity;
    public SlicedObject9SideParams ContainerSize;
    public float PlayerCameraDistance;
    public float AnchorDistance = 1.3f;
}
