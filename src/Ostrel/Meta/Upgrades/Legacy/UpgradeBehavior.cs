/*
 * Keeps a level in the save and passes it to SetLevelInternal: Init passes the stored level,
 * Upgrade the next one. A subclass has to call Init itself to have the stored level applied.
 */
using Quorvel.Services.Actions;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Upgrades.Legacy;

/// <summary>A component with a saved level, which a subclass applies.</summary>
public abstract class UpgradeBehavior : SceneComponent
{
    [Designer] private ActionBase? _upgradeAction;

    [Designer] protected string InternalKey { get; private set; } = "";

    protected abstract string KeyPostfix { get; }

    protected int Level
    {
        get => SaveManager.LoadCount(LevelKey);
        set => SaveManager.Save(LevelKey, value);
    }

    /// <summary>
    /// Components with the same postfix share one saved level.
    /// </summary>
    private string LevelKey => "upgrades." + KeyPostfix;

    public void Upgrade()
    {
        UpgradeInternal();
        _upgradeAction?.Fire();
    }

    protected void Init() => SetLevelInternal(Level);

    /// <summary>
    /// The raised level is saved before the subclass applies it.
    /// </summary>
    protected void UpgradeInternal() => SetLevelInternal(++Level);

    protected abstract void SetLevelInternal(int level);
}
