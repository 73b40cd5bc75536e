using System.Collections;
using Quorvel.Foundation.Dispatching;
using Quorvel.Ostrel.UI.Loading;
using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>Shows an interstitial at intervals of game time. A rewarded ad buys a whole new interval.</summary>
public static class AutoShowInterstitialAds
{
    private static Timer _timer = null!;

    [StartUp(StartUpPhase.AfterFirstScene)]
    private static void Init()
    {
        RuntimeDispatcher.Instance.StartRoutine(InvokeAds());
        MonetizationManager.Ads.OnRewardedPlayed += AdsOnOnRewardedPlayed;
    }

    private static IEnumerator InvokeAds()
    {
        _timer = new Timer(MonetizationConfig.Instance.AutoShowInterstitialAdsEachSeconds);
        while (true)
        {
            // Reading the terms is not play, and no ad may come before they are accepted.
            if (BaseScreen.Instance.IfLive()?.CurrentPopup is not LicensePopup)
                _timer.Update(Clock.Delta);

            if (_timer.IsFinish())
            {
                MonetizationManager.Ads.PlayInterstitialAds("auto show");
                _timer.Reload();
            }

            yield return null;
        }
    }

    private static void AdsOnOnRewardedPlayed(string placement) => _timer.Reload();
}
