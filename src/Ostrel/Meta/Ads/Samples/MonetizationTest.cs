/*
 * Wiring pairs each button with its handler, and WhenEnabled and WhenDisabled walk the same pairs,
 * so clicks count only while the panel is enabled and enabling it again does not double them. The
 * handlers call MonetizationManager.Ads, and only the rewarded one writes its outcome to the
 * label.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Meta.Ads.Samples;

/// <summary>A panel that plays each kind of ad by hand.</summary>
public sealed class MonetizationTest : SceneComponent
{
    private const string Placement = "test";

    [Designer] public Button ShowIntersitial { get; private set; } = null!;
    [Designer] public Button ShowRewarded { get; private set; } = null!;
    [Designer] public Button ShowBanner { get; private set; } = null!;
    [Designer] public Button HideBanner { get; private set; } = null!;
    [Designer] public Label LastReportMessage { get; private set; } = null!;

    /// <summary>
    /// Built anew at each read. Removal still finds the handlers, because delegates for the same
    /// method and target compare equal.
    /// </summary>
    private (Button Button, Action Click)[] Wiring =>
    [
        (ShowIntersitial, ShowIntersitialOnClick),
        (ShowRewarded, ShowRewardedOnClick),
        (ShowBanner, ShowBannerButtonClick),
        (HideBanner, HideBannerButtonClick),
    ];

    protected override void WhenEnabled() => Array.ForEach(Wiring, wire => wire.Button.OnClick.Add(wire.Click));

    protected override void WhenDisabled() => Array.ForEach(Wiring, wire => wire.Button.OnClick.Remove(wire.Click));

    private static void ShowIntersitialOnClick() => MonetizationManager.Ads.PlayInterstitialAds(Placement);

    private static void ShowBannerButtonClick() => MonetizationManager.Ads.ShowBanner();

    private static void HideBannerButtonClick() => MonetizationManager.Ads.HideBanner();

    /// <summary>
    /// While another request runs, neither callback is called and the label keeps its text; with no
    /// ad ready it shows code 9999.
    /// </summary>
    private void ShowRewardedOnClick() => MonetizationManager.Ads.PlayRewardedAds(
        Placement,
        () => LastReportMessage.Text = "Reward success",
        code => LastReportMessage.Text = $"Reward Error With Code: {code}");
}
