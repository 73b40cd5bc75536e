using Quorvel.Engine.UI;
using Quorvel.Foundation.References;
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Upgrades;
using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.UI.Shop;

/// <summary>The shop's window: a tab for each page, and a row of elements for the upgrades of the one shown.</summary>
public sealed class UpgradeWindow : ExtendedSceneComponent<UpgradeWindow>
{
    [Designer] private PageData[] _pagesData = null!;

    private int _pageIndex;
    private Boat _boat = null!;
    private UpgradeWindowPageData[] _datas = [];
    private Action<int>? _setPageIndex;

    /// <summary>Raised as the popup begins to close.</summary>
    public event Action? PopupClosed;

    [Designer] public UpgradeWindowElement[] Views { get; private set; } = null!;
    [Designer] public Popup Popup { get; private set; } = null!;

    public void UpdateWindow(
        int pageIndex, Action<int>? setPageIndex, UpgradeWindowPageData[] data, Boat requestingBoat)
    {
        (_datas, _setPageIndex, _boat) = (data, setPageIndex, requestingBoat);
        OpenPage(pageIndex);
    }

    public void OpenPage(int pageIndex)
    {
        if (_datas.ElementAtOrDefault(pageIndex) is not { } page)
            return;

        foreach (var (i, view) in Views.Index())
        {
            view.Object.SetActive(i < page.Data.Length);
            if (i < page.Data.Length)
                view.UpdateView(page.Data[i].Holder, page.Data[i].Product);
        }

        foreach (var (i, tab) in _pagesData.Index())
            (tab.ActivateButtonGroup.Opacity, tab.DeactivateButtonGroup.Opacity) = i == pageIndex ? (1, 0) : (0, 1);

        _pagesData[_pageIndex].Presenter.Value?.Close();
        _pagesData[pageIndex].Presenter.Value?.Open(page, _boat);
        _setPageIndex?.Invoke(pageIndex);
        _pageIndex = pageIndex;
    }

    // Not on the first frame: another popup may replace this one before that.
    protected override void WhenCreated()
    {
        base.WhenCreated();
        Popup.Callbacks.BeginClosed.Add(() => PopupClosed?.Invoke());
        foreach (var (i, tab) in _pagesData.Index())
            tab.OpenButton.OnClick.Add(() => OpenPage(i));
    }

    /// <summary>A tab: its button, its two looks and what writes its page's figure.</summary>
    public sealed class PageData
    {
        public Button OpenButton = null!;
        public UIGroup ActivateButtonGroup = null!;
        public UIGroup DeactivateButtonGroup = null!;
        public InterfaceReference<IPagePresenter> Presenter = null!;
    }
}

/// <summary>What one page sells. The two halves of a pair are the same item.</summary>
public sealed record UpgradeWindowPageData((IUpgradeHolder Holder, IProduct Product)[] Data);
