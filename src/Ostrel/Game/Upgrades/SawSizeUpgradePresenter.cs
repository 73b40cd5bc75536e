/*
 * Scales the target from the size it had at creation, first for the current entry and then for
 * each later one, and runs the inherited processors after each change.
 */
using Quorvel.Foundation.References;
using Quorvel.Ostrel.Game.Layout;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Scales the saw to the size that was bought, and lets the processors below it make room.</summary>
public sealed class SawSizeUpgradePresenter : TransformToolBase
{
    private UpgradeContainer<SawSizeUpgrade>? _upgradeContainer;
    private Vector3 _startSize;

    [Designer] public InterfaceReference<IUpgradeHolder> UpgradeHolder { get; set; } = null!;
    [Designer] public SceneObject TargetTransform { get; set; } = null!;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // This must be read before Follow, which applies the current entry at once. Multiplying
        // the start size keeps steps from compounding: 1.2 followed by 1.5 gives 1.5 times, not
        // 1.8.
        _startSize = TargetTransform.LocalScale;
        _upgradeContainer = UpgradeHolder.Follow<SawSizeUpgrade>(UpgradeContainerOnUpgraded);
    }

    protected override void WhenDestroyed() => _upgradeContainer?.Dispose();

    private void UpgradeContainerOnUpgraded(SawSizeUpgrade upgrade)
    {
        TargetTransform.LocalScale = _startSize * upgrade.SizeMultiply;
        RunProcessors();
    }
}
