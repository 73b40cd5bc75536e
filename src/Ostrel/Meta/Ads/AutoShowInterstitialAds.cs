using System.Collections;
using Quorvel.Foundation.Dispatching;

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
