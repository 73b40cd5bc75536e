namespace Quorvel.Ostrel.Meta.Analytics;

/// <summary>Passes the game's reports on to an analytics service.</summary>
public interface IAnalyticsIntegration
{
    void Init();
    void TrackProgressionEvent(ProgressionTrackStatus status, int levelID);
    void TrackDesignEvent(string @event, IDictionary<string, object> data);
    void TrackCurrencyEvent(float newCount, float countChanged, string placementName, string currencyName);
    void AdsShowEvent(AdType ad, AdActionType action, string sdkName, string bannerKey);
    void AdsErrorEvent(AdType ad, AdActionType action, string sdkName, string bannerKey, AdError error);
}

/// <summary>What happened to a level.</summary>
public enum ProgressionTrackStatus
{
    Win,
    Fail,
    Start,
}
