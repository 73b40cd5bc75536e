namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>The game's side of an ad service. Callbacks come on the main thread.</summary>
public interface IMonetizationIntegration
{
    void Init();

    void ShowInterstitialAds(Action successAction);

    void ShowBanner();

    void HideBanner();

    /// <returns>Whether an ad is being shown. Either way, exactly one of the callbacks is called.</returns>
    bool TryShowRewardedAds(Action successCallback, Action<int>? errorCallback);
}
