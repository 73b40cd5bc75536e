/*
 * Drives the loading screen from consent to the game scene, with the real loader in front of an
 * empty scene named Empty. BrowsingHost supplies the configuration and replaces the platform's
 * browser with a method that records addresses. The constructor runs one second before each test,
 * so the consent popup can be used straight away. Tests press buttons by their screen position and
 * recognise a finished load by the active scene's name.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.UI.Loading;
using Quorvel.Services.Events;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Tests.UI.Loading;

public sealed class LoaderTests : IDisposable
{
    private readonly BrowsingHost _game = new();

    public LoaderTests() => _game.Run(1);

    private static bool IsInGame => SceneDirector.ActiveScene.Name == "Empty";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Consent_cannot_be_dodged_and_is_asked_for_only_until_it_is_given()
    {
        _game.Click(Vector2.One);
        // Closing the popup directly must not count as consent, so two seconds later the game is
        // still not entered and LoaderSaw.Active is empty.
        _game.Find<LicensePopup>().Close();
        _game.Run(2);
        Assert.False(IsInGame);
        Assert.Empty(LoaderSaw.Active);

        int accepted = 0;
        LicensePopup.OnHideSuccess += () => accepted++;
        Press("Accept");
        // Accepts a second time after the button press. The counts of one below show that the
        // repeat neither raises OnHideSuccess again nor adds another active saw.
        _game.Find<LicensePopup>().Accept();
        Assert.Equal((1, 1), (accepted, LoaderSaw.Active.Count));
        _game.RunUntil(() => IsInGame, seconds: 2);

        _game.Relaunch();
        LicensePopup.OnShow += () => Assert.Fail("Consent was asked for again.");
        _game.RunUntil(() => IsInGame, seconds: 2);
        Assert.Single(SceneDirector.FindAll<SoundSystem>());
    }

    [Fact]
    public void The_terms_open_as_a_local_page_and_exit_quits_without_consent()
    {
        Press("Terms");
        Assert.True(File.Exists(Assert.Single(_game.Browsed).LocalPath));

        Press("Exit");
        _game.Step();

        Assert.False(_game.Host.IsRunning);
        // A relaunch reads what was stored, which proves that quitting did not record consent.
        _game.Relaunch();
        Assert.False(new EulaAcceptedCondition().Check());
    }

    [Fact]
    public void Where_no_browser_opens_the_terms_the_popup_says_where_they_are()
    {
        Press("Terms");
        Assert.False(_game.Find("NotOpened").IsActive);

        // The first press opened a browser and left the note hidden. From here Browse answers
        // false, which is what brings the note up in place of the Terms button.
        _game.BrowserOpens = false;
        Press("Terms");

        var note = _game.Find("NotOpened");
        Assert.Equal((true, false), (note.IsActive, _game.Find("Terms").IsActive));
        Assert.Contains("Documents/Terms.html", note.Require<Label>().Text);
        Assert.NotNull(UIPointer.ScreenRectOf(note));
    }

    [Fact]
    public void No_ad_is_shown_while_the_player_reads_the_terms()
    {
        int shown = 0;
        MonetizationManager.Ads.OnInterstitialPlayed += _ => shown++;

        // Steps five seconds past the automatic ad interval in slices of 1/20 second. An interval
        // of 30 would give (30 + 5) * 20 = 700 steps, or 35 seconds.
        _game.Step((int)(MonetizationConfig.Instance.AutoShowInterstitialAdsEachSeconds + 5) * 20, 1 / 20f);

        Assert.Equal(0, shown);
    }

    [Fact]
    public void The_bar_follows_the_load_and_a_second_request_starts_no_second_one()
    {
        int loads = 0;
        SceneDirector.SceneLoaded += _ => loads++;
        var bar = _game.Find("Bar");

        EventManager.Invoke("start loading game");
        _game.Step(2);
        EventManager.Invoke("start loading game");
        // No step separates the second request from this check, so the request itself must leave
        // the bar where it was.
        Assert.Equal((0.3f, "30%"), (bar.Require<Slider>().Value, bar.GetInChildren<Label>(true)!.Text));

        _game.Run(1);
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// PointOn must yield a point, otherwise Value throws, so a press also proves that the button
    /// can be reached on screen.
    /// </summary>
    private void Press(string button) => _game.Click(UIPointer.PointOn(_game.Find(button).Require<Button>())!.Value);

    /// <summary>The shipped loader before an empty game scene, with a browser that only takes notes, or none.</summary>
    private sealed class BrowsingHost() : TestHost(
        "Loader", ("Configs/LoadingConfig", "!LoadingConfig\ngameSceneName: Empty"), ("Scenes/Empty", "objects: {}"))
    {
        public List<Uri> Browsed { get; } = [];
        public bool BrowserOpens { get; set; } = true;

        protected override Platform Equip(Platform platform) => platform with { Browse = Browse };

        private Task<bool> Browse(Uri address)
        {
            // The address is noted before the answer is given, so refused attempts are listed too.
            Browsed.Add(address);
            return Task.FromResult(BrowserOpens);
        }
    }
}
