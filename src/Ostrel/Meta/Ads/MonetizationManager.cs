/*
 * Ads forwards requests to the configured integration and holds the state around them: whether it
 * was started, whether a rewarded request is running and whether the banner is open. AutoInitSdk
 * starts it before the first scene, and the play methods call Init again, which then does nothing.
 * Results come back through callbacks that raise the shared event first and then call the caller's
 * own callback.
 */
namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>The way in to everything that earns money.</summary>
public static class MonetizationManager
{
    [StartUp(StartUpPhase.BeforeFirstScene)]
    private static void AutoInitSdk() => Ads.Init();

    /// <summary>Shows ads. A placement only names the occasion, for analytics.</summary>
    public static class Ads
    {
        public static event Action<string>? OnInterstitialPlayed;
        public static event Action<string>? OnRewardedPlayed;
        public static event Action<int>? OnRewardedAdsError;

        public static bool IsInit { get; private set; }
        public static bool IsRewardedAdsRequestInProcess { get; private set; }
        public static bool IsBannerOpened { get; private set; }

        private static IMonetizationIntegration Integration => MonetizationConfig.Instance.Integration;

        public static void Init()
        {
            if (IsInit)
                return;

            IsInit = true;
            Integration.Init();
        }

        public static void PlayInterstitialAds(string callPlaceName, Action? successCallback = null)
        {
            Init();
            Integration.ShowInterstitialAds(() =>
            {
                OnInterstitialPlayed?.Invoke(callPlaceName);
                successCallback?.Invoke();
            });
        }

        /// <returns>False when no ad is ready, or when another request is running; only that calls nothing.</returns>
        public static bool PlayRewardedAds(
            string callPlaceName, Action? successCallback, Action<int>? errorCallback = null)
        {
            if (IsRewardedAdsRequestInProcess)
                return false;

            Init();
            // Set before the request, because an ad that is not ready calls the error callback
            // before TryShowRewardedAds returns. Set afterwards, the flag would stay true and
            // block every later request.
            IsRewardedAdsRequestInProcess = true;
            return Integration.TryShowRewardedAds(
                () =>
                {
                    // Cleared first, so that a listener or the caller's callback can already ask
                    // for the next rewarded ad.
                    IsRewardedAdsRequestInProcess = false;
                    OnRewardedPlayed?.Invoke(callPlaceName);
                    successCallback?.Invoke();
                },
                code =>
                {
                    IsRewardedAdsRequestInProcess = false;
                    OnRewardedAdsError?.Invoke(code);
                    errorCallback?.Invoke(code);
                });
        }

        public static void ShowBanner()
        {
            // Only a change of state reaches the integration, though BannerSpawner calls this or
            // HideBanner for each popup that opens.
            if (IsBannerOpened)
                return;

            IsBannerOpened = true;
            Integration.ShowBanner();
        }

        public static void HideBanner()
        {
            if (!IsBannerOpened)
                return;

            IsBannerOpened = false;
            Integration.HideBanner();
        }
    }
}
