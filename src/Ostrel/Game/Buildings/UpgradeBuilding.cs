/*
 * Adds the upgrade window to the berthing that MenuBuilding does. When the player's boat enters,
 * the base claims and holds it, an event opens the popup, and the window found there is filled
 * with pages and hooked for its close. Steering away, leaving the berth, the boat's death and the
 * window's own close can all lead to TryExitBoat, which undoes this once per visit. The page index
 * outlives a visit, so the shop reopens on the page last shown.
 */
using Quorvel.Foundation.References;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Upgrades;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Ostrel.UI.Shop;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Buildings;

/// <summary>The shop: while the boat lies in its berth, the upgrade window is open.</summary>
public sealed class UpgradeBuilding : MenuBuilding
{
    [Designer] private PageHolder[] _upgrades = null!;
    [Designer] private int _startupPageIndex;
    [Designer] private readonly Events _callbacks = new();

    private int _pageIndex;
    private UpgradeWindowPageData[]? _pagesData;
    private UpgradeWindow? _window;

    public event Action<bool>? IsShopOpened;

    /// <summary>Raised while <see cref="PageIndex"/> is still the page before.</summary>
    public event Action<int>? StorePageChanged;

    public int PageIndex
    {
        get => _pageIndex;
        set
        {
            // Raised before the new value is stored so that a listener can know both pages: going
            // from 0 to 2, UpgradeBuildingCamera reads 0 from PageIndex to switch off and receives
            // 2 to switch on.
            StorePageChanged?.Invoke(value);
            _pageIndex = value;
        }
    }

    protected override bool IsAutoCloseWhenMove => true;

    public override bool TryExitBoat()
    {
        // False means that no boat was held, which keeps a second close in the same visit from
        // raising the events below again.
        if (!base.TryExitBoat())
            return false;

        ForgetWindow();
        EventManager.Invoke(InGamePopupsEvents.Upgrade_Close);
        IsShopOpened?.Invoke(false);
        _callbacks.BoatExit.Invoke();
        return true;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _pageIndex = _startupPageIndex;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        ForgetWindow();
    }

    protected override void OnPlayerBoatEnterToBuilding(Boat boat)
    {
        // The base makes the same check but returns silently, so without this one a second entry
        // would open the window again.
        if (ContainedBoat is not null)
            return;

        base.OnPlayerBoatEnterToBuilding(boat);
        ForgetWindow();
        EventManager.Invoke(InGamePopupsEvents.Upgrade_Open);
        IsShopOpened?.Invoke(true);

        // The window of the last visit may still be hiding, so the registry's first one will not do.
        _window = BaseScreen.Instance.CurrentPopup?.Object.Get<UpgradeWindow>()
            ?? throw new InvalidOperationException("The flow graph did not open the upgrade window.");
        // Built on the first visit and reused, so pages added to or swapped in _upgrades after
        // that do not show.
        _pagesData ??= Array.ConvertAll(_upgrades, page => page.ToData());
        _window.UpdateWindow(_pageIndex, index => PageIndex = index, _pagesData, boat);
        _window.PopupClosed += OnWindowClosed;
        _callbacks.BoatEntered.Invoke();
    }

    protected override void OnCollectBuildingToTheBoat(CaravanBoat collectorBoat) { }

    protected override void OnMenuOpened() { }

    protected override void OnMenuClosed() { }

    private void OnWindowClosed() => TryExitBoat();

    private void ForgetWindow()
    {
        _window?.PopupClosed -= OnWindowClosed;
        _window = null;
    }

    /// <summary>The upgrade lists of one page.</summary>
    public sealed class PageHolder
    {
        public Holders[] PageContent = null!;

        /// <summary>
        /// Each list goes in twice, as itself and cast to IProduct; one that is not a product
        /// throws here.
        /// </summary>
        public UpgradeWindowPageData ToData() =>
            new([.. PageContent.Select(entry => entry.Upgrade.Value!).Select(list => (list, (IProduct)list))]);
    }

    /// <summary>An upgrade list that is also a product.</summary>
    public sealed class Holders
    {
        [Shorthand] public InterfaceReference<IUpgradeHolder> Upgrade = null!;
    }

    /// <summary>What designers hang on a visit.</summary>
    public sealed class Events
    {
        public readonly EventList BoatEntered = new();
        public readonly EventList BoatExit = new();
    }
}
