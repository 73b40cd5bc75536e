/*
 * Forwards each report from the game to the one integration that the config names. Init runs at
 * start-up, before the first scene, and starts that integration; EventsTracker asks for a later
 * order in the same phase, so trackers are built after it. The reporting methods keep no state and
 * change nothing on the way.
 */
namespace Quorvel.Ostrel.Meta.Analytics;

/// <summary>The one door through which the game reports to analytics.</summary>
public static class AnalyticsManager
{
    private static bool _isInit;

    /// <summary>
    /// Looked up on each use, so a report goes to whichever integration the config holds at that
    /// moment.
    /// </summary>
    private static IAnalyticsIntegration Integration => AnalyticsEventConfig.Instance.Integration;

    [StartUp(StartUpPhase.BeforeFirstScene)]
    public static void Init()
    {
        if (_isInit)
            return;

        Integration.Init();
        // Set only after the integration has started: if its Init throws, the flag stays false and
        // a later call tries again.
        _isInit = true;
    }

    public static void TrackProgressionEvent(ProgressionTrackStatus status, int levelID) =>
        Integration.TrackProgressionEvent(status, levelID);

    public static void TrackDesignEvent(string @event, IDictionary<string, object> data) =>
        Integration.TrackDesignEvent(@event, data);

    /// <summary>
    /// Field names must differ within one call, because building the dictionary throws on a
    /// duplicate key.
    /// </summary>
    public static void TrackDesignEvent(string @event, params (string Name, object Value)[] fields) =>
        TrackDesignEvent(@event, fields.ToDictionary());

    public static void TrackCurrencyEvent(
        float newCount, float countChanged, string placementName, string currencyName) =>
        Integration.TrackCurrencyEvent(newCount, countChanged, placementName, currencyName);

    public static void AdsShowEvent(AdType ad, AdActionType action, string sdkName, string bannerKey) =>
        Integration.AdsShowEvent(ad, action, sdkName, bannerKey);

    public static void AdsErrorEvent(AdType ad, AdActionType action, string sdkName, string bannerKey, AdError error) =>
        Integration.AdsErrorEvent(ad, action, sdkName, bannerKey, error);
}
