/*
 * Builds a paged grid of skins and keeps the selected index, the large preview and the button in
 * step. OnStart creates the pages, the pager and the toggles, then selects the worn skin's
 * element. Each element's callback leads to ClickToSkinIndex, which wears an open skin or just
 * previews a locked one. BuyButton acts on the index remembered there.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Meta.Skins;

/// <summary>Lays the skins out on pages. Choosing an open one puts it on; any other is offered for its price.</summary>
public sealed class SkinsPopup : Popup
{
    private const string Placement = "skin";

    [Designer] private SkinElement _selected = null!;
    [Designer] private SkinSelectionButtonPresentor _buttonView = null!;
    [Designer] private SceneObject _pageTemplate = null!;
    [Designer] private SkinElement _skinsTemplate = null!;
    [Designer] private Toggle _pageToggleTemplate = null!;
    [Designer] private SceneObject _pageParent = null!;
    [Designer] private PageIndicator _pagination = null!;
    [Designer] private Pager _scrollSnap = null!;
    [Designer] private int _skinsCountInPage = 4;

    private SceneObject[] _pages = [];
    private SkinElement[] _skins = [];
    private List<SkinData> _skinDatas = [];
    private int _selectedSkinIndex;

    /// <summary>
    /// Rounds up, so a part-filled page counts: 9 skins at 4 a page give (9 + 3) / 4 = 3, and no
    /// skins give 0.
    /// </summary>
    public int PagesCount => (_skinDatas.Count + _skinsCountInPage - 1) / _skinsCountInPage;

    /// <summary>The page of the skin that is worn.</summary>
    public int CurrentPage => SkinsManager.SelectedSkinIndex / _skinsCountInPage;

    public void GeneratePages()
    {
        _skinDatas = SkinsConfig.Instance.GetAllSkins();
        // The pages must exist before the elements, because CreateElement puts each one under its
        // page.
        _pages = [.. Enumerable.Range(0, PagesCount).Select(_ => Template.Copy(_pageTemplate, _pageParent))];
        _skins = [.. _skinDatas.Select(CreateElement)];
    }

    public void UpdateScrollSnap()
    {
        _scrollSnap.SetPages(_pages);
        _scrollSnap.JumpTo(CurrentPage);
    }

    public void UpdateToggleGroup()
    {
        foreach (var toggle in _pagination.Object.Children)
            toggle.Destroy();
        for (int page = 0; page < PagesCount; page++)
            Template.Copy(_pageToggleTemplate, _pagination.Object);
        _pagination.Refresh();
    }

    public void ClickToSkinIndex(int index)
    {
        // Remembered for locked skins too, since BuyButton needs to know which one is being
        // previewed.
        _selectedSkinIndex = index;
        if (SkinsManager.IsSkinOpen(index))
            SkinsManager.SelectedSkinIndex = index;

        // Redraws the grid element as well, so that its lock disappears after a purchase.
        _skins[index].UpdateView(_skinDatas[index]);
        _selected.UpdateView(_skinDatas[index]);
        _buttonView.UpdateView(index);
    }

    public void BuyButton()
    {
        // An open skin is not charged for again, and an empty list has no price to look up.
        if (_skinDatas.Count == 0 || SkinsManager.IsSkinOpen(_selectedSkinIndex))
            return;

        var price = _skinDatas[_selectedSkinIndex].ShopDefaultPrice;
        if (!price.IsCanBuy())
        {
            SoundPlayer.PlaySoundFx("Denied");
            return;
        }

        price.Buy(Placement);
        SkinsManager.OpenSkin(_selectedSkinIndex);
        SoundPlayer.PlaySoundFx("Purchase");
        // The skin is open by now, so this call also puts it on and refreshes the views.
        ClickToSkinIndex(_selectedSkinIndex);
    }

    protected override void OnStart()
    {
        if (IsClosed)
            return;

        GeneratePages();
        UpdateScrollSnap();
        UpdateToggleGroup();
        // With no skins, or an index outside the list, nothing is selected.
        _skins.ElementAtOrDefault(SkinsManager.SelectedSkinIndex)?.Selection.Select();
    }

    private SkinElement CreateElement(SkinData skin, int index)
    {
        // Whole division fills the pages in order: at 4 a page, index 5 lands on page 1, the
        // second one.
        var element = Template.Copy(_skinsTemplate, _pages[index / _skinsCountInPage]);
        element.InitView(() => ClickToSkinIndex(index));
        element.UpdateView(skin);
        return element;
    }
}
