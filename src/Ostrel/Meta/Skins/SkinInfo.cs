using Quorvel.Ostrel.Meta.Unlocks;
using Quorvel.Ostrel.UI.Visuals;

namespace Quorvel.Ostrel.Meta.Skins;

/// <summary>One entry of the skin list: its skin in each look, and its lock. Its reward is the opened skin.</summary>
public sealed class SkinInfo : IUnlockable
{
    [Designer] public SkinDataByVisual[] SkinVariantsByVisual { get; private set; } = [];
    [Designer] public IUnlockCondition[] UnlockConditions { get; private set; } = [];
    [Designer, Names("save key")] public string? SavingKey { get; private set; }
    [Designer] public bool IsUnlockFromStart { get; set; }
    [Designer] public bool IsEarnedFromStart { get; set; }

    /// <summary>Saved under the entry's key, or under its first skin's name when it has none.</summary>
    public UnlockableItem UnlockableItem => new(
        SavingKey ?? "Unlocks.Skins." + FirstSkin.Name, UnlockConditions, IsUnlockFromStart, IsEarnedFromStart,
        () => SkinsManager.OpenSkin(SkinsConfig.Instance.GetSkinIndex(FirstSkin)));

    private SkinData FirstSkin => SkinVariantsByVisual[0].Skin;

    public SkinData SkinFor(VisualData visual) =>
        Array.Find(SkinVariantsByVisual, variant => variant.Visual == visual)?.Skin
        ?? throw new ArgumentException("Visual not found: " + visual.Name);

    public bool TryUnlock() => UnlockableItem.TryUnlock();

    public void ForceUnlock() => UnlockableItem.ForceUnlock();

    public bool IsUnlocked() => UnlockableItem.IsUnlocked();

    public void ForceEarnReward() => UnlockableItem.ForceEarnReward();

    public bool TryEarnReward() => UnlockableItem.TryEarnReward();

    public bool IsEarnedReward() => UnlockableItem.IsEarnedReward();
}

/// <summary>The skin that an entry stands for in one look of the game.</summary>
public sealed class SkinDataByVisual
{
    public VisualData Visual = null!;
    public SkinData Skin = null!;
}
