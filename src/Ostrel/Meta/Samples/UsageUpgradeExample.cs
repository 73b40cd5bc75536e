/*
 * Reads and advances two upgrade sequences, one from a shop item and one from the scene, and logs
 * the damage of the upgrade in use. The containers are fetched on creation, listened to while the
 * component is enabled, and disposed of when it is destroyed. Either may be missing, and each step
 * then skips it.
 */
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Upgrades;
using Quorvel.Ostrel.Meta.Upgrades.Legacy;

namespace Quorvel.Ostrel.Meta.Samples;

/// <summary>A sample upgrade record.</summary>
public sealed class UpgradeExample : UpgradeReward
{
    [Designer] public int Damage { get; set; }
}

/// <summary>Shows how to read and advance a saved upgrade list and a scene's, each through a container.</summary>
public sealed class UsageUpgradeExample : SceneComponent
{
    private UpgradeContainer<UpgradeExample>? _asset;
    private UpgradeContainer<UpgradeExample>? _scene;

    [Designer] public ShopItem? AssetUpgrades { get; private set; }

    /// <summary>
    /// Reads the index and writes it back one higher; without a container neither happens.
    /// </summary>
    public void UpgradeAsset() => _asset?.CurrentUpgradeIndex += 1;

    public void UpgradeScene() => _scene?.CurrentUpgradeIndex += 1;

    public void BuyAssetUpgrade()
    {
    }

    protected override void WhenCreated()
    {
        _asset = AssetUpgrades?.GetContainer<UpgradeExample>();
        // Null when the object has no SceneUpgrades, in which case the scene half of the sample
        // stays idle.
        _scene = Object.Get<SceneUpgrades>()?.GetContainer<UpgradeExample>();
    }

    protected override void WhenEnabled()
    {
        _asset?.Upgraded += PrintAsset;
        _scene?.Upgraded += PrintScene;
    }

    /// <summary>
    /// Logs the upgrades already in use, which the Upgraded handlers would not report until a
    /// change.
    /// </summary>
    protected override void FirstFrame()
    {
        if (_asset is not null)
            PrintAsset(_asset.CurrentUpgrade);
        if (_scene is not null)
            PrintScene(_scene.CurrentUpgrade);
    }

    protected override void WhenDisabled()
    {
        _asset?.Upgraded -= PrintAsset;
        _scene?.Upgraded -= PrintScene;
    }

    protected override void WhenDestroyed()
    {
        _asset?.Dispose();
        _scene?.Dispose();
    }

    private static void PrintAsset(UpgradeExample upgrade) => Log.Info($"current asset Damage equal: {upgrade.Damage}");

    private static void PrintScene(UpgradeExample upgrade) => Log.Info($"current scene Damage equal: {upgrade.Damage}");
}
