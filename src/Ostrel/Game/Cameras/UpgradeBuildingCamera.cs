/*
 * Follows the shop's events to switch page cameras. Opening or closing the shop switches off the
 * current page's camera; a page change switches off the old one and switches on the new one only
 * while the shop is open.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Ostrel.Game.Buildings;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>While the shop is open, switches on the camera of the page that is shown.</summary>
public sealed class UpgradeBuildingCamera : SceneComponent
{
    private bool _isShopOpened;

    [Designer] public UpgradeBuilding UpgradeBuilding { get; private set; } = null!;
    [Designer] public VirtualCamera[] VirualCamerasByStorePages { get; private set; } = null!;

    protected override void WhenEnabled()
    {
        UpgradeBuilding.IsShopOpened += OnShopOpened;
        UpgradeBuilding.StorePageChanged += OnPageChanged;
    }

    protected override void WhenDisabled()
    {
        UpgradeBuilding.IsShopOpened -= OnShopOpened;
        UpgradeBuilding.StorePageChanged -= OnPageChanged;
    }

    private void OnShopOpened(bool isOpened)
    {
        _isShopOpened = isOpened;
        Switch(UpgradeBuilding.PageIndex, isOn: false);
    }

    private void OnPageChanged(int page)
    {
        // Off comes before on, so choosing the same page again while the shop is open leaves its
        // camera on.
        Switch(UpgradeBuilding.PageIndex, isOn: false);
        Switch(page, _isShopOpened);
    }

    /// <summary>
    /// The page is used directly as an index, so the array needs a camera for each store page, in
    /// page order.
    /// </summary>
    private void Switch(int page, bool isOn) => VirualCamerasByStorePages[page].Object.SetActive(isOn);
}
