/*
 * Builds small games from content text and checks that listener components pass raised events on
 * to their callbacks. Start adds an Ear object, whose Heard component collects notes, and a
 * Signals set of event assets that both the listeners and the tests refer to. The tests raise
 * events through senders, assets or EventManager and then compare the notes in order.
 */
using Quorvel.Services.Events;
using Quorvel.Services.Events.Assets;
using Quorvel.Services.Events.Toolkit;

namespace Quorvel.Services.Tests.Events;

public sealed class EventListenerTests
{
    private static TestHost Start(string objects) => TestHost.WithObjects(
        "Ear: { components: { Heard: {} } }\n" + objects,
        ("Signals", """
            Plain: !VoidEvent {}
            Seven: !IntEvent { value: 7 }
            Yes: !BoolEvent { value: true }
            Kit: !VoidGameEvent {}
            """));

    [Theory]
    [InlineData("MainEventListener: { event: Fail, callback")]
    [InlineData("VoidListener: { gameEvent: Signals/Plain, engineEventResponse")]
    [InlineData("VoidListenerView: { event: Signals/Kit, engineEventResponse")]
    public void A_listener_that_hides_itself_stops_hearing_and_does_not_starve_the_next(string listener)
    {
        using var game = Start($$"""
            Shy: { components: { {{listener}}: [Ear:Heard.Note(shy), SetActive(false)] } } }
            Next: { components: { {{listener}}: Ear:Heard.Note(next) } } }
            Senders:
              components:
                MainEventSender: { event: Fail }
                UtilsVoidSender: { event: Signals/Plain }
                VoidSender: { event: Signals/Kit }
            """);

        // Every case hears just one of the three senders. The first round gives "shy", then
        // "next", although Shy deactivates itself during the raise; the second gives only "next".
        // Once active again, Shy is registered behind Next, so the third round gives "next",
        // "shy".
        SendAll();
        SendAll();
        game.Find("Shy").SetActive(true);
        SendAll();

        Assert.Equal(["shy", "next", "next", "next", "shy"], game.Find<Heard>().Notes);

        void SendAll()
        {
            game.Find<MainEventSender>().Send();
            game.Find<UtilsVoidSender>().Send(default);
            game.Find<VoidSender>().Send();
        }
    }

    [Fact]
    public void Assets_hand_their_values_to_the_callbacks()
    {
        using var game = Start("""
            Listeners:
              components:
                IntListener: { gameEvent: Signals/Seven, engineEventResponse: Ear:Heard.Value }
                BoolListener: { gameEvent: Signals/Yes, engineEventResponse: Ear:Heard.Flag }
            """);
        var seven = ContentLibrary.Load<IntEvent>("Signals/Seven");
        // The listener is already registered by being active, as the BoolListener shows, so this
        // repeated registration must not make "7" or "2" appear twice.
        seven.RegisterListener(game.Find<IntListener>());

        // Without an argument the asset sends its own value, 7; an argument, here 2, takes its
        // place.
        seven.Invoke();
        seven.Invoke(2);
        ContentLibrary.Load<BoolEvent>("Signals/Yes").Invoke();

        Assert.Equal(["7", "2", "True"], game.Find<Heard>().Notes);
    }

    [Fact]
    public void A_listener_view_hears_array_raises_and_assets_while_it_is_enabled()
    {
        using var game = Start("""
            View:
              components:
                EventListenerView:
                  events:
                    - !SingleEventContainer { name: K, action: Ear:Heard.Note(key) }
                    - !GameEventContainer { event: Signals/Kit, engineEventResponse: Ear:Heard.Note(asset) }
            """);

        RaiseAll();
        game.Find<EventListenerView>().Enabled = false;
        RaiseAll();

        Assert.Equal(["key", "asset"], game.Find<Heard>().Notes);

        static void RaiseAll()
        {
            // K is raised in the plain form and in the array form, but one "key" is expected,
            // because the container answers only the array form.
            EventManager.Invoke("K");
            EventManager.InvokeArray("K", 1);
            ContentLibrary.Load<VoidGameEvent>("Signals/Kit").Invoke();
        }
    }

    [Fact]
    public void Views_and_senders_without_an_event_stay_silent()
    {
        using var game = Start("Idle: { components: { VoidSender: {}, VoidListenerView: {}, VoidListener: {} } }");

        game.Find<VoidSender>().Send();
        // Deactivating takes the listeners through their leaving step with no event to leave,
        // which must log nothing either.
        game.Find("Idle").SetActive(false);

        Assert.Empty(game.Logged);
    }
}
