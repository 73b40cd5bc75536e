/*
 * Drives rewarded and interstitial ads through the game's own ad calls and checks which callbacks
 * arrive, how often and after how much game time. The tests put outcomes into one shared list, so
 * comparing it with an expected array checks order and count at once. Faults are switched on by
 * setting LoadFault or DisplayFault on the local ad service before the request that should meet
 * them. The host is then run forward until the ad has had time to end, and only then is the list
 * read.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.Meta.Ads.Samples;
using Quorvel.Ostrel.UI.Popups;
using GameAds = Quorvel.Ostrel.Meta.Ads.MonetizationManager.Ads;

namespace Quorvel.Ostrel.Tests.Meta.Ads;

public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// The code 7 comes back in the failure callback as "error 7", and the text ends the log line
    /// that the retry test counts.
    /// </summary>
    private static readonly AdFault _offline = new(7, "offline");

    private readonly TestHost _game = TestHost.WithObjects("""
        Screen: { canvas: {}, components: { BaseScreen: { popupsParentToScale: . } } }
        """);

    private readonly List<string> _heard = [];

    private static AdCard? Card => SceneDirector.Find<AdCard>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_rewarded_card_stops_time_and_pays_once_on_the_main_thread_however_often_it_is_asked_for()
    {
        // Starts as null because Assert.False also fails on null, so the test notices if
        // RevenuePaid is not raised at all.
        bool? wasReportedOnMainThread = null;
        LocalAdService.Instance.RevenuePaid += _ => wasReportedOnMainThread = App.IsMainThread;
        GameAds.OnRewardedPlayed += _heard.Add;

        // The tuple is evaluated from left to right: the first request is accepted, and the second
        // is refused because the first is still under way.
        Assert.Equal((true, false), (Request(), Request()));
        _game.Run(2.9f);
        Assert.Empty(_heard);
        Assert.Equal(0, Clock.Time);

        // The game is run for 7.9 seconds in all while its clock ends between 4.7 and 5, so time
        // stood still for about 3 seconds, as long as the card was up.
        _game.Run(5);
        Assert.Equal(["test", "paid"], _heard);
        Assert.False(wasReportedOnMainThread);
        Assert.InRange(Clock.Time, 4.7f, 5);
    }

    [Theory]
    [InlineData("closed early", true, "error 1")]
    [InlineData("not shown", true, "error 7")]
    [InlineData("behind an interstitial", false, "error 9999")]
    public void An_ad_that_comes_to_nothing_reports_once_and_does_not_block_the_next(
        string fate, bool isAccepted, string report)
    {
        if (fate == "not shown")
            LocalAdService.Instance.DisplayFault = _offline;
        // The interstitial has to be asked for first, so that the rewarded request finds the place
        // taken and is refused with 9999.
        if (fate == "behind an interstitial")
            GameAds.PlayInterstitialAds("break");

        Assert.Equal(isAccepted, Request());
        _game.Run(1);
        // An ad that could not be displayed leaves no card to close. Closing after one second is
        // too early for the reward, which gives error 1.
        if (Card is not null)
            _game.Click(UIPointer.PointOn(_game.Find("CloseAd").Require<Button>())!.Value);
        _game.Run(4);
        LocalAdService.Instance.DisplayFault = null;

        Assert.True(Request());
        _game.Run(4);
        // Exactly two entries are allowed, so a second report from the failed ad would show up
        // here.
        Assert.Equal([report, "paid"], _heard);
    }

    [Fact]
    public void While_the_service_is_down_nothing_counts_as_played_and_retries_neither_race_nor_multiply()
    {
        LocalAdService.Instance.LoadFault = _offline;
        // The fault stops loading, not showing, so the ad already loaded can still be played.
        // Using it up leaves nothing in stock, and the listener is added only afterwards so that
        // this one is not heard.
        GameAds.PlayInterstitialAds("the one loaded before");
        Card!.Close();
        _game.Step();
        GameAds.OnInterstitialPlayed += _heard.Add;
        // Five requests in a row must not start five retry chains, which would push the count
        // below above one failure per interval.
        for (int i = 0; i < 5; i++)
            GameAds.PlayInterstitialAds("in vain");
        _game.Run(1);
        int failuresBefore = Failures();

        _game.Run(3 * MediationMonetizationIntegration.RetrySeconds);
        Assert.Equal(3, Failures() - failuresBefore);

        LocalAdService.Instance.LoadFault = null;
        // One more interval is needed for the pending retry to run and load an ad, now that the
        // fault is gone.
        _game.Run(MediationMonetizationIntegration.RetrySeconds);
        GameAds.PlayInterstitialAds("back");
        Assert.Equal(["back"], _heard);

        int Failures() => _game.Logged.Count(entry => entry.Message == "[ADS] interstitial break offline");
    }

    [Fact]
    public void The_interstitial_comes_a_whole_interval_of_game_time_after_the_last_reward()
    {
        float interval = MonetizationConfig.Instance.AutoShowInterstitialAdsEachSeconds;
        GameAds.OnInterstitialPlayed += _heard.Add;
        // The reward is requested one second before the interstitial would be due. If the reward
        // did not restart the interval, the ad would come far too early for the check below.
        _game.Run(interval - 1);
        Request();
        _game.RunUntil(() => _heard.Count > 0);
        float paidAt = Clock.Time;

        _game.RunUntil(() => Card is not null, interval + 1);
        Assert.Equal(interval, Clock.Time - paidAt, 0.1f);
        _game.Run(interval + 1);
        Assert.Equal(["paid", "auto show"], _heard);
    }

    [Fact]
    public void The_last_popup_opened_decides_on_the_banner()
    {
        BaseScreen.Instance.OpenPopup(Template.Load<Popup>("Popups/LosePopup")).Close();
        _game.Run(1);
        var strip = _game.Find("Strip");
        Assert.True(strip.IsActive);

        BaseScreen.Instance.OpenPopup(MonetizationConfig.Instance.DontShowingBannerPopups[0]);
        Assert.False(strip.IsActive);
    }

    [Fact]
    public void The_debug_panel_listens_only_while_enabled_and_writes_the_outcome()
    {
        // Only the rewarded button sits on the panel itself. The other three fields share one
        // child, so that the component has all its references.
        _game.Content.Overlay("Templates/Panel", """
            button:
            label: ""
            components:
              MonetizationTest:
                { showIntersitial: Other, showRewarded: ., showBanner: Other, hideBanner: Other, lastReportMessage: . }
            children:
              Other: { button: {} }
            """);
        var panel = Template.Copy(Template.Load<MonetizationTest>("Panel"));
        panel.Enabled = false;
        panel.ShowRewarded.OnClick.Invoke();
        Assert.Null(Card);

        panel.Enabled = true;
        panel.ShowRewarded.OnClick.Invoke();
        Card!.Close();
        _game.Step();
        Assert.Equal("Reward Error With Code: 1", panel.LastReportMessage.Text);
    }

    /// <summary>
    /// A callback on another thread is recorded as "paid elsewhere", so each comparison with "paid"
    /// checks the thread too.
    /// </summary>
    private bool Request() => GameAds.PlayRewardedAds(
        "test", () => _heard.Add(App.IsMainThread ? "paid" : "paid elsewhere"), code => _heard.Add($"error {code}"));
}
