/*
 * Derives the button's look from SkinsManager: a locked skin shows its price and no text, an open
 * one shows text and no price. Nothing here listens for changes, so UpdateView must be called
 * after each opening or selection.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Presenters;

namespace Quorvel.Ostrel.Meta.Skins;

/// <summary>The face of the skins popup's button: a skin's price, or whether it is worn.</summary>
public sealed class SkinSelectionButtonPresentor : SceneComponent
{
    [Designer] private Label _text = null!;
    [Designer] private PricePresentor _price = null!;
    [Designer] private string _selectText = null!;
    [Designer] private string _selectedText = null!;

    public void UpdateView(int skinIndex)
    {
        bool isOpen = SkinsManager.IsSkinOpen(skinIndex);
        _text.Text = !isOpen ? "" : skinIndex == SkinsManager.SelectedSkinIndex ? _selectedText : _selectText;
        _price.SetActive(!isOpen);
        if (!isOpen)
            _price.UpdateView(SkinsConfig.Instance.GetSkin(skinIndex).ShopDefaultPrice);
    }
}
