/*
 * Runs a graph of popup nodes and checks which way it moves on. Events enter through listener
 * nodes, pass through a popup, a wait or a check, and leave through invoker nodes as other events,
 * which the constructor records in _heard. The tests therefore raise a key, let time run where a
 * popup or a wait needs it, and compare the recorded keys. The graph has to be initialized before
 * a key is raised, or no node would be listening.
 */
using Quorvel.Ostrel.Tests.UI.Popups;
using Quorvel.Ostrel.UI.Flow;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;
using static Quorvel.Ostrel.Tests.UI.Popups.PopupStage;

namespace Quorvel.Ostrel.Tests.UI.Flow;

public sealed class PopupsGraphTests : IDisposable
{
    /// <summary>
    /// Four separate chains, each starting at its own listener. There is no startup node, which the
    /// test of a missing start relies on.
    /// </summary>
    private readonly TestHost _game = PopupStage.Start(
        ("Flows/Test", """
            !PopupsGraph
            nodes:
              OnOpen: !UpgradeWindowListenerState { events: Upgrade_Open, output: Ask }
              Ask: !UIPopupNode { template: Animated, onClose: Closed, exitButtons: [{ target: Yes, to: Agreed }] }
              OnClose: !UpgradeWindowListenerState { events: Upgrade_Close, output: Shut }
              Shut: !WaitForCloseCurrentPopup { output: Gone }
              OnWait: !VoidEventListenerState { eventKey: wait, output: Wait }
              Wait: !WaitTime { second: 1, onTimeout: Timeout }
              OnOffer: !VoidEventListenerState { eventKey: offer, output: Offer }
              Offer: !AutoOpenPopup { template: Moody, dontAutoOpened: Skipped }
              Closed: !CustomEventInvokerState { eventKey: closed }
              Agreed: !CustomEventInvokerState { eventKey: agreed }
              Gone: !CustomEventInvokerState { eventKey: gone }
              Timeout: !CustomEventInvokerState { eventKey: timeout }
              Skipped: !GameStatesInvokerState { gameState: OnFail }
            """),
        ("Flows/Broken", "!PopupsGraph\nnodes:\n  Start: !StartupSceneNode { output: Nowhere }"),
        ("Templates/Moody", "components: { MoodyPopup: {} }"));

    private readonly List<string> _heard = [];
    private readonly PopupsGraph _graph = ContentLibrary.Load<PopupsGraph>("Flows/Test");

    public PopupsGraphTests()
    {
        _graph.Initialize();
        // The outputs of the graph's invoker nodes. OnFail is a game state, yet it arrives as an
        // event key like the others.
        foreach (string key in new[] { "closed", "agreed", "gone", "timeout", "OnFail" })
            EventManager.Add(key, () => _heard.Add(key));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_key_opens_its_popup_at_once_and_only_the_latest_popup_moves_the_graph_on()
    {
        var first = OpenByKey();
        _game.Run(1);
        var second = OpenByKey();
        // The second popup is now the one that the graph waits for, so an exit from the first must
        // not lead to "agreed".
        first.CloseWithTransition("Yes");
        _game.Run(1);
        Assert.Empty(_heard);

        second.Close();
        _game.Run(1);
        Assert.Equal(["closed"], _heard);
    }

    [Fact]
    public void An_exit_moves_the_graph_and_leaves_the_popup_open_and_an_unknown_one_does_not()
    {
        var popup = OpenByKey();
        Assert.Equal("Stray", Assert.Throws<ArgumentException>(() => popup.CloseWithTransition("Stray")).Message);
        Assert.Throws<ArgumentException>(() => popup.CloseWithTransition("No"));
        // Both calls throw, but a single error is logged, the one for "No".
        Assert.Equal("No not found in the popup", Assert.Single(_game.TakeErrors()).Message);

        popup.CloseWithTransition("Yes");
        Assert.False(popup.IsClosed);

        // The exit has already taken the graph past the popup's node, so closing it now adds no
        // "closed".
        popup.Close();
        Assert.Equal(["agreed"], _heard);
    }

    [Fact]
    public void A_close_key_waits_for_the_popup_to_go_and_takes_no_time_without_one()
    {
        OpenByKey();
        _game.Run(1);
        EventManager.Invoke(InGamePopupsEvents.Upgrade_Close);
        // The popup still needs time to go, and "gone" has to wait for that. "closed" isn't heard
        // either, because the graph has left the node that opened the popup.
        Assert.Empty(_heard);
        _game.Run(1);
        Assert.Equal(["gone"], _heard);

        EventManager.Invoke(InGamePopupsEvents.Upgrade_Close);
        Assert.Equal(["gone", "gone"], _heard);
    }

    [Fact]
    public void A_wait_that_is_entered_again_counts_real_time_from_then()
    {
        // Game time stands still, so the wait can only end by real time.
        Clock.Scale = 0;
        EventManager.Invoke("wait");
        _game.Run(0.6f);
        EventManager.Invoke("wait");
        _game.Run(0.6f);
        // 1.2 seconds have passed since the first key but 0.6 since the second, which started the
        // count again. The next 0.6 bring it to 1.2, past the one second.
        Assert.Empty(_heard);

        _game.Run(0.6f);
        Assert.Equal(["timeout"], _heard);
    }

    [Fact]
    public void A_graph_listens_once_however_often_it_is_prepared_and_is_still_once_disposed()
    {
        // The constructor has already initialized the graph. A second set of listeners would
        // record "gone" twice.
        _graph.Initialize();
        EventManager.Invoke(InGamePopupsEvents.Upgrade_Close);
        EventManager.Invoke("wait");

        _graph.Dispose();
        EventManager.Invoke(InGamePopupsEvents.Upgrade_Close);
        // Two seconds would be enough for the wait begun above, so the lack of a "timeout" shows
        // that disposing ended it as well.
        _game.Run(2);

        Assert.Equal(["gone"], _heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_auto_open_node_asks_its_template(bool isWanted)
    {
        // Set on the template itself and not on a copy, because the node asks before it makes a
        // popup.
        Template.Load<MoodyPopup>("Moody").IsWanted = isWanted;

        EventManager.Invoke("offer");

        Assert.Equal((isWanted, !isWanted), (Shown().Contains("Moody"), _heard.Contains("OnFail")));
    }

    [Fact]
    public void A_missing_start_node_and_a_port_to_no_node_are_reported()
    {
        // A missing start is only logged, while the bad port in the other file makes the content
        // check throw.
        _graph.RunFromStart();
        var mistake = Assert.Throws<ContentException>(() => ContentLibrary.Check("Flows/Broken"));

        Assert.Equal("start node not found in the graph", Assert.Single(_game.TakeErrors()).Message);
        Assert.Contains("there is no node 'Nowhere'", mistake.Message);
    }

    /// <summary>
    /// The popup is read straight after the event, with no step, so the node has to open it within
    /// Invoke.
    /// </summary>
    private static Popup OpenByKey()
    {
        EventManager.Invoke(InGamePopupsEvents.Upgrade_Open);
        return BaseScreen.Instance.CurrentPopup!;
    }
}

/// <summary>A popup that wants to be shown when the test says so.</summary>
public sealed class MoodyPopup : PopupWithCondition
{
    public bool IsWanted { get; set; }

    public override bool IsOpen => IsWanted;
}
