/*
 * Checks selection by pointer, by tab and by menu element, and the locker that content can call.
 * Most scenes are written inline, with a Heard component that notes the events raised, so a test
 * compares the notes with the order it expects. The tests click, select or lock, let the game run
 * where a change takes time, and then look at the notes, the log or the active objects.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Rendering;
using Quorvel.Services.Roots;
using Quorvel.Services.Selection;

namespace Quorvel.Services.Tests.Selection;

public sealed class SelectionTests
{
    /// <summary>
    /// Joins the names of the enabled outlines, so an empty string means that none shows and two at
    /// once would give a longer name that matches no expected value.
    /// </summary>
    private static string Outlined() => string.Concat(
        SceneDirector.FindAll<Outline>().Where(outline => outline.Enabled).Select(outline => outline.Name));

    [Fact]
    public void In_the_sample_a_press_outlines_the_selectable_under_it_and_nothing_else()
    {
        using var game = new TestHost("Samples/Selection");
        game.Step();

        // The order matters: Boat after Crate shows that the old outline goes, and Rock last shows
        // that a press on something not selectable clears it.
        foreach (var (pressed, expected) in new[] { ("Crate", "Crate"), ("Boat", "Boat"), ("Rock", "") })
        {
            game.Click(Camera.Main.WorldToScreen(game.Find(pressed).Position).AsVector2());
            Assert.Equal(expected, Outlined());
        }
    }

    [Fact]
    public void The_responsive_selector_takes_the_nearest_miss_and_a_second_press_raises_nothing()
    {
        using var game = TestHost.WithObjects("""
            Camera:
              components:
                Camera: {}
                Heard: {}
                MouseScreenRayProvider: {}
                ResponsiveSelector: {}
                DebugSelectionResponse: {}
                SelectionManager: { events: { onSelected: Heard.Note(one), onSelectionEmpty: Heard.Note(none) } }
            Far: { position: [0, 2, 10], components: { Selectable: {} } }
            Near: { position: [0, 1, 10], components: { Selectable: {} } }
            """);

        // The press hits neither object. Near stands one unit up and Far two at the same depth, so
        // Near is the smaller miss. The same press again must add no second "one", and the third,
        // at another point, finds nothing and empties the selection.
        game.Click(new(270, 480));
        game.Click(new(270, 480));
        game.Click(new(270, 0));

        Assert.Equal(["one", "none"], game.Find<Heard>().Notes);
        Assert.Equal(["Near selected", "Near deselected"], game.Logged.Select(entry => entry.Message));
        // Far is never chosen, but it is still given a score.
        Assert.InRange(game.Find("Far").Require<Selectable>().LookPercentage, 0.5f, 0.97f);
    }

    [Fact]
    public void A_root_context_shows_the_last_choice_alone_even_when_it_is_chosen_again()
    {
        using var game = TestHost.WithObjects("""
            Tabs: { components: { RootSelectionContext: {} } }
            A: { active: false, group: {}, components: { RootBehavior: { root: !CanvasGroupRoot {} } } }
            B: { active: false, group: {}, components: { RootBehavior: { root: !CanvasGroupRoot {} } } }
            """);

        // B is chosen twice running, so a context that hides the previous choice without comparing
        // it to the new one would hide B itself.
        foreach (string tab in new[] { "A", "B", "B" })
        {
            game.Find<RootSelectionContext>().Select(game.Find(tab).Require<RootBehavior>());
            game.Run(0.1f);
        }

        // The choices come 0.1 seconds apart, so a change may still be under way; the extra second
        // lets it end before the check.
        game.Run(1);
        Assert.Equal((false, true), (game.Find("A").IsActive, game.Find("B").Require<RootBehavior>().IsActive));
    }

    [Fact]
    public void A_menu_element_deselects_the_one_before_it_and_one_with_no_menu_only_warns()
    {
        using var game = TestHost.WithObjects("""
            Menu:
              components: { Heard: {}, UIBehaviorSelectionContext: {} }
              children:
                A:
                  components: { SelectableUIBehavior: { selected: ..:Heard.Note(a), deselected: ..:Heard.Note(-a) } }
                B: { components: { SelectableUIBehavior: { selected: ..:Heard.Note(b) } } }
            Stray: { components: { SelectableUIBehavior: { selected: Menu:Heard.Note(stray) } } }
            """);

        // Selects A, B and Stray in turn. A's "-a" comes from B being chosen, and Stray, which has
        // no menu above it, logs a warning without raising its own event.
        SceneDirector.FindAll<SelectableUIBehavior>().ForEach(element => element.Select());

        Assert.Equal(["a", "-a", "b"], game.Find<Heard>().Notes);
        Assert.Equal("[SelectableUIBehavior] context not found!", Assert.Single(game.Logged).Message);
    }

    [Fact]
    public void Content_locks_and_unlocks_through_a_locker()
    {
        using var game = TestHost.WithObjects("""
            Gate:
              components:
                Heard: {}
                Locker: { onLock: [Heard.Note(shut), Locker.Unlock], onUnlock: Heard.Note(open) }
            """);

        // Only Lock is called. The "open" comes from the scene, where onLock first notes "shut"
        // and then calls Locker.Unlock.
        game.Find<ILocker>().Lock();

        Assert.Equal(["shut", "open"], game.Find<Heard>().Notes);
    }
}
