/*
 * MonetizationManager passes its requests to Integration, BannerSpawner hides the banner for the
 * listed popups, and AutoShowInterstitialAds counts its interval in seconds of game time.
 */
using Quorvel.Foundation.Configuration;
using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>Which service shows the ads, and when.</summary>
public sealed class MonetizationConfig : ObjectConfig<MonetizationConfig>
{
    [Designer] public IMonetizationIntegration Integration { get; set; } = null!;
    [Designer] public Popup[] DontShowingBannerPopups { get; set; } = [];
    [Designer] public float AutoShowInterstitialAdsEachSeconds { get; set; } = 40;
}
