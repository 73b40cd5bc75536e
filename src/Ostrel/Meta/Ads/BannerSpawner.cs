using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>Each popup that opens decides whether the banner is shown from then on.</summary>
public static class BannerSpawner
{
    [StartUp(StartUpPhase.AfterFirstScene)]
    private static void Init() => BaseScreen.PopupOpenedOriginal += BaseScreenOnPopupOpened;

    private static void BaseScreenOnPopupOpened(Popup template)
    {
        if (MonetizationConfig.Instance.DontShowingBannerPopups.Contains(template))
            MonetizationManager.Ads.HideBanner();
        else
            MonetizationManager.Ads.ShowBanner();
    }
}
