/*
 * Maps between skin assets and the indexes that SkinsManager saves. Index to skin depends on the
 * look, by default the selected one; skin to index searches the variants of every look. Since
 * saves hold positions, reordering the entries changes which skins a player has open.
 */
using Quorvel.Foundation.Configuration;
using Quorvel.Ostrel.Meta.Tracking;
using Quorvel.Ostrel.UI.Visuals;

namespace Quorvel.Ostrel.Meta.Skins;

/// <summary>The list of skins. A skin's index is the position of its entry, the same in every look.</summary>
public sealed class SkinsConfig : ObjectConfig<SkinsConfig>
{
    [Designer] public int UnlockFromStartIndex { get; private set; }
    [Designer] public SkinInfo[] UnlockedSkinsByGameProgress { get; private set; } = [];
    [Designer] public TrackingVariable? LevelPassedVariable { get; private set; }

    public List<SkinData> GetAllSkins() => GetAllSkins(VisualManager.SelectedVisual);

    public List<SkinData> GetAllSkins(VisualData visual) =>
        [.. UnlockedSkinsByGameProgress.Select(entry => entry.SkinFor(visual))];

    public SkinData GetSkin(int index) => GetSkin(index, VisualManager.SelectedVisual);

    public SkinData GetSkin(int index, VisualData visual) => UnlockedSkinsByGameProgress[index].SkinFor(visual);

    public int GetSkinIndex(SkinData skin)
    {
        // A variant of any look matches, so the skins of one entry share an index. If two entries
        // hold the same skin, the earlier one wins.
        int index = Array.FindIndex(
            UnlockedSkinsByGameProgress, entry => entry.SkinVariantsByVisual.Any(variant => variant.Skin == skin));
        return index >= 0 ? index : throw new KeyNotFoundException("Skin not found: " + skin.Name);
    }
}
