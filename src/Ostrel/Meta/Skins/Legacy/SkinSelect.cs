/*
 * Turns a skin asset into its SkinsConfig index, which selecting writes to SkinsManager and the
 * check compares; deselecting does nothing, since the next selection overwrites the index.
 */
using Quorvel.Ostrel.Meta.Shop;

namespace Quorvel.Ostrel.Meta.Skins.Legacy;

/// <summary>Lets a shop item stand for choosing a skin.</summary>
public sealed class SkinSelect : ISelected
{
    [Designer] public SkinData Skin { get; set; } = null!;

    private int Index => SkinsConfig.Instance.GetSkinIndex(Skin);

    public void Select() => SkinsManager.SelectedSkinIndex = Index;

    public void Deselect()
    {
    }

    public bool IsSelected() => SkinsManager.SelectedSkinIndex == Index;
}
