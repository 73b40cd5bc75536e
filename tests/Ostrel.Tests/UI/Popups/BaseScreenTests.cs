/*
 * Checks how BaseScreen opens, stacks and closes popups, using the small templates from
 * PopupStage. Watch attaches listeners that write each closing event to _heard, and the tests
 * compare that list to pin both the order and the number of events. Shown then tells which popups
 * and backgrounds still exist. Time passes only when a test steps or runs the host, so a close can
 * be placed at an exact frame.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Ostrel.UI.Popups.Legacy;
using static Quorvel.Ostrel.Tests.UI.Popups.PopupStage;

namespace Quorvel.Ostrel.Tests.UI.Popups;

public sealed class BaseScreenTests : IDisposable
{
    private readonly TestHost _game = Start();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Crosses three kinds of root with four moments, giving 12 cases. Zero frames closes the popup
    /// before any step has passed since opening, while 60 gives its opening time to play.
    /// </summary>
    public static IEnumerable<object[]> RootsAndMoments =>
        from template in new[] { "Animated", "Faded", "Plain" }
        from frames in new[] { 0, 1, 5, 60 }
        select new object[] { template, frames };

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(RootsAndMoments))]
    public void A_popup_closes_once_and_for_good_whenever_and_however_often_it_is_asked(string template, int frames)
    {
        var popup = Watch(Open(template));
        // Asks for another close from inside the closing event. Without a guard against re-entry
        // this would recurse or repeat the events.
        popup.Callbacks.BeginClosed.Add(popup.Close);
        _game.Step(frames);

        popup.Close();
        _game.Step();
        popup.Close();
        _game.Run(1);

        Assert.Equal(["BeginClosed", "Closed", "ClosedByDefault"], _heard);
        Assert.Empty(Shown());
        Assert.Empty(BaseScreen.Instance.CurrentPopupsP);
    }

    [Fact]
    public void Opening_closes_the_popup_on_top_and_then_announces_the_copy_and_its_template()
    {
        Watch(Open("Plain"));
        BaseScreen.PopupOpened += popup => _heard.Add($"copy: {popup == BaseScreen.Instance.CurrentPopup}");
        BaseScreen.PopupOpenedOriginal += popup => _heard.Add($"template: {popup == Template.Load<Popup>("Faded")}");

        // This listener is added after Open has returned and is still heard, so Opened comes later
        // than both announcements made during the call.
        Open("Faded").Callbacks.Opened.Add(() => _heard.Add("Opened"));
        _game.Run(1);

        Assert.Equal(["BeginClosed", "Closed", "ClosedByDefault", "copy: True", "template: True", "Opened"], _heard);
        Assert.Equal(["Background", "Faded"], Shown());
    }

    [Fact]
    public void A_popup_that_ends_up_under_another_takes_only_its_own_background_away()
    {
        Popup? lower = null;
        // Opening Animated closes Plain, whose Closed event opens Faded in the middle of that
        // call. Faded therefore ends up beneath Animated, though neither closed the other.
        Open("Plain").Callbacks.Closed.Add(() => lower = Open("Faded"));
        var upper = Open("Animated");

        lower!.Close();
        _game.Run(1);
        Assert.Equal([upper], BaseScreen.Instance.CurrentPopupsP);

        // The corner lies on the background, and a click there closes the upper popup. This works
        // only if the lower popup left that background in place.
        _game.Click(Vector2.One);
        _game.Run(1);
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_fast_close_skips_the_first_event_and_the_fade_of_the_background()
    {
        Watch(Open("Plain"));
        _game.Run(1);

        BaseScreen.Instance.FastClose();
        _game.Step();

        // BeginClosed is missing on purpose, and a single step is enough for the popup and its
        // background to be gone.
        Assert.Equal(["Closed", "ClosedByDefault"], _heard);
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_listener_that_fails_does_not_keep_the_popup_on_screen()
    {
        var popup = Open("Animated");
        popup.Callbacks.BeginClosed.Add(() => throw new InvalidOperationException());
        popup.Callbacks.Closed.Add(() => throw new InvalidOperationException());
        _game.Run(1);

        popup.Close();
        _game.Run(1);

        // One error for each failing listener: the exception in BeginClosed did not stop Closed
        // from being raised.
        Assert.Equal(2, _game.TakeErrors().Count);
        Assert.Empty(Shown());
    }

    [Fact]
    public void Asking_for_an_unknown_popup_fails_and_leaves_the_open_one_alone()
    {
        var popup = Open("Plain");

        var byName = Assert.Throws<NullReferenceException>(() => BaseScreen.Instance.OpenPopup<Popup>("winpopup"));
        var byType = Assert.Throws<NullReferenceException>(() => BaseScreen.Instance.OpenPopup<TutorialPopup>());

        Assert.Equal("Popup With Name winpopup not exist in config", byName.Message);
        Assert.Equal($"Popup With Type {typeof(TutorialPopup).FullName} not exist in config", byType.Message);
        // The typed lookup in the config answers null where OpenPopup throws.
        Assert.Null(PopupsConfig.Instance.GetPopup<LosePopup>("WinPopup"));
        Assert.False(popup.IsClosed);
    }

    [Fact]
    public void The_background_dims_the_game_without_hiding_it()
    {
        Open("Plain");
        _game.Run(1);

        var background = BaseScreen.CurrentBackground!;
        // The group's opacity multiplies the image's own, so the product is what the player sees.
        // For example, 1 * 0.6 passes, while 1 * 1 would hide the game.
        Assert.InRange(background.CanvasGroup.Opacity * background.Object.Require<Image>().Opacity, 0.2f, 0.8f);
    }

    private Popup Watch(Popup popup)
    {
        popup.Callbacks.BeginClosed.Add(() => _heard.Add("BeginClosed"));
        popup.Callbacks.Closed.Add(() => _heard.Add("Closed"));
        popup.Callbacks.ClosedByDefault.Add(() => _heard.Add("ClosedByDefault"));
        return popup;
    }
}
