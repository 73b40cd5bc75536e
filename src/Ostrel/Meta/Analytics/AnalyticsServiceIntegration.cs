/*
 * Shapes each report into an anonymous object and sends it to AnalyticsLog under one of five
 * category names. Calls arrive through AnalyticsManager, and the class keeps no state between
 * them. Both ad methods meet in SendAd, and enum values are checked before anything is sent, so a
 * bad one throws instead of reaching the log.
 */
using System.Globalization;
using Quorvel.Engine.Devices;

namespace Quorvel.Ostrel.Meta.Analytics;

/// <summary>Turns the game's reports into the progression, design, resource and ad events of the local log.</summary>
public sealed class AnalyticsServiceIntegration : IAnalyticsIntegration
{
    public void Init() => AnalyticsLog.Send("session", new { status = "Start" });

    /// <summary>
    /// Win goes out as "Complete", while Fail and Start keep their own names.
    /// </summary>
    public void TrackProgressionEvent(ProgressionTrackStatus status, int levelID) =>
        AnalyticsLog.Send("progression", new
        {
            status = Known(status, nameof(status)) == ProgressionTrackStatus.Win ? "Complete" : status.ToString(),
            name = levelID.ToString(CultureInfo.InvariantCulture),
        });

    public void TrackDesignEvent(string @event, IDictionary<string, object> data) =>
        AnalyticsLog.Send("design", new { id = @event, fields = data });

    /// <summary>
    /// The sign of the change picks the direction: +5 gives "Source" and "gain", -5 gives "Sink"
    /// and "spend", and so does 0.
    /// </summary>
    public void TrackCurrencyEvent(float newCount, float countChanged, string placementName, string currencyName) =>
        AnalyticsLog.Send("resource", new
        {
            flow = countChanged > 0 ? "Source" : "Sink",
            currency = currencyName,
            amount = newCount,
            itemType = countChanged > 0 ? "gain" : "spend",
            itemId = placementName,
        });

    public void AdsShowEvent(AdType ad, AdActionType action, string sdkName, string bannerKey) =>
        SendAd(ad, action, sdkName, bannerKey, error: null);

    public void AdsErrorEvent(AdType ad, AdActionType action, string sdkName, string bannerKey, AdError error) =>
        SendAd(ad, action, sdkName, bannerKey, Known(error, nameof(error)));

    /// <summary>
    /// An unknown action is sent as Undefined, whereas an unknown ad type throws. The error is null
    /// for reports that come from AdsShowEvent.
    /// </summary>
    private static void SendAd(AdType type, AdActionType action, string sdkName, string placement, AdError? error) =>
        AnalyticsLog.Send("ad", new
        {
            action = Enum.IsDefined(action) ? action : AdActionType.Undefined,
            type = Known(type, nameof(type)),
            sdkName,
            placement,
            error,
        });

    /// <summary>
    /// Accepts just the named members of the enum: AdType.Undefined passes because it is declared,
    /// but (AdType)99 throws with the argument's name.
    /// </summary>
    private static T Known<T>(T value, string name) where T : struct, Enum =>
        Enum.IsDefined(value) ? value : throw new ArgumentOutOfRangeException(name);
}
