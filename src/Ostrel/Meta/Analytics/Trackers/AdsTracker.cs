/*
 * Turns the two "ad played" events of MonetizationManager into "ads_watch" design events that
 * differ in their type field. EventsTracker creates the one instance at start-up and disposes it
 * on quitting, so MonetizationManager.Ads must already be there when the constructor runs.
 */
using Quorvel.Ostrel.Meta.Ads;

namespace Quorvel.Ostrel.Meta.Analytics.Trackers;

/// <summary>Reports each ad that was played, and on what occasion.</summary>
public sealed class AdsTracker : IEventsTracker, IDisposable
{
    public AdsTracker()
    {
        MonetizationManager.Ads.OnInterstitialPlayed += OnInterstitialPlayed;
        MonetizationManager.Ads.OnRewardedPlayed += OnRewardedPlayed;
    }

    /// <summary>
    /// Removal works because the handlers are named methods; a fresh lambda would not match the one
    /// added.
    /// </summary>
    public void Dispose()
    {
        MonetizationManager.Ads.OnInterstitialPlayed -= OnInterstitialPlayed;
        MonetizationManager.Ads.OnRewardedPlayed -= OnRewardedPlayed;
    }

    private static void OnInterstitialPlayed(string placement) => Report("inter", placement);

    private static void OnRewardedPlayed(string placement) => Report("rewarded", placement);

    private static void Report(string type, string placement) =>
        AnalyticsManager.TrackDesignEvent("ads_watch", ("type", type), ("placement", placement));
}
