/*
 * Pins down the order of component hooks from creation to quitting, including scene loads,
 * destruction and exceptions. Probe components write their hooks into a shared static list; a test
 * acts, steps the game and compares the text that Probe.Take returns. Take also empties the list,
 * so calling it and ignoring the result drops the setup's entries. Destroying, loading and
 * unloading are only requested when called and take effect at the end of a frame.
 */
using System.Collections;

namespace Quorvel.Engine.Tests.Scenes;

public sealed class LifeCycleTests
{
    private const string A = "A: { components: { Probe: } }";

    /// <summary>
    /// xUnit runs the constructor before each case, and the static list may still hold entries from
    /// an earlier one.
    /// </summary>
    public LifeCycleTests() => Probe.Calls.Clear();

    [Fact]
    public void A_whole_scene_is_created_and_enabled_before_any_first_frame()
    {
        // Off is created but not enabled, since only its component is disabled. Hidden gets no
        // hook at all until its object is activated.
        using var game = TestHost.WithObjects($$"""
            {{A}}
            Off: { components: { Probe: { enabled: false } } }
            Hidden: { active: false, components: { Probe: } }
            B: { components: { Probe: } }
            """);
        Assert.Equal("A created, A enabled, Off created, B created, B enabled", Probe.Take());

        game.Step();
        // Each phase passes over all active objects before the next begins, so A and B alternate
        // within a phase.
        Assert.Equal("A first, B first, A step, B step, A frame, B frame, A after, B after", Probe.Take());

        game.Find("Hidden").SetActive(true);
        Assert.Equal("Hidden created, Hidden enabled", Probe.Take());
    }

    [Fact]
    public void A_frame_runs_in_its_fixed_order_and_unloads_before_it_loads()
    {
        using var game = new TestHost(null, ("Scenes/Level", $"objects: {{ {A} }}"));
        SceneDirector.Load("Level", LoadMode.Additive);
        game.Step();
        var old = game.Find<Probe>();
        // The level is loaded a second time below, and the new name tells the old probe from the
        // new one, which is again called A.
        old.Name = "Old";
        old.StartRoutine(NoteAfter(Wait.EndOfFrame, "end of frame"));
        old.StartRoutine(NoteAfter(null, "routine"));
        old.StartRoutine(NoteAfter(Wait.PhysicsStep, "after step"));
        // It is never enabled, so it is destroyed without a "disabled" entry, though it still
        // hears of the lost focus.
        var doomed = game.Add<Probe>(probe => probe.Enabled = false);
        doomed.Object.Destroy();
        SceneDirector.Unload("Level");
        SceneDirector.Load("Level", LoadMode.Additive);
        game.Host.Post(WindowEvent.FocusLost);
        // Drops the entries from loading and setup. "Old first" still comes afterwards, because
        // the old scene was opened at the end of the previous frame and has not had a frame yet.
        Probe.Take();

        game.Step();

        Assert.Equal(
            "Old first, Probe unfocused, Old unfocused, Old step, after step, Old frame, routine, Old after, " +
            "end of frame, Probe destroyed, Old disabled, Old destroyed, A created, A enabled",
            Probe.Take());

        static IEnumerator NoteAfter(Wait? wait, string note)
        {
            yield return wait;
            Probe.Calls.Add(note);
        }
    }

    [Theory]
    [InlineData("created", "Probe created")]
    [InlineData("enabled", "Probe created, Probe enabled, Probe disabled")]
    [InlineData("first", "Probe created, Probe enabled, Probe first, Probe disabled")]
    [InlineData("step", "Probe created, Probe enabled, Probe first, Probe step, Probe disabled")]
    public void An_object_may_deactivate_itself_inside_a_hook(string hook, string expected)
    {
        using var game = new TestHost();

        // Inside is set before the component is created, so even that hook is caught. Testing
        // IsActive keeps the object off afterwards; without it, the "disabled" hook would switch
        // it on again.
        game.Add<Probe>(probe => probe.Inside = now => probe.Object.SetActive(probe.Object.IsActive && now != hook));
        game.Step(2);

        Assert.Equal(expected, Probe.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        using var game = TestHost.WithObjects($"Parent: {{ children: {{ {A} }} }}");
        var probe = game.Find<Probe>();
        game.Step();
        Probe.Take();

        // The component, its object and its parent are all marked, the parent twice, yet the hooks
        // must run only once.
        probe.Destroy();
        probe.Object.Destroy();
        game.Find("Parent").Destroy();
        game.Find("Parent").Destroy();
        // Until the frame ends the probe is live and only marked, which is why it still gets its
        // step, frame and after hooks.
        Assert.True(probe.IsLive() && probe.IsMarkedForDestruction && !probe.Object.IsTearingDown);
        game.Step(2);

        Assert.Equal("A step, A frame, A after, A disabled, A destroyed", Probe.Take());
        Assert.False(probe.IsLive() || probe.Object.IsLive());
        Assert.Empty(SceneDirector.ActiveScene.Roots);
    }

    [Fact]
    public void A_hook_of_a_destruction_may_destroy_another_tree_at_once()
    {
        using var game = TestHost.WithObjects("""
            Doomed: { components: { Probe: }, children: { Child: { components: { Probe: } } } }
            Other: { components: { Probe: }, children: { Inner: { components: { Probe: } } } }
            """);
        // The objects are gathered up front, as they can no longer be found by name once
        // destroyed.
        SceneObject[] all = [game.Find("Doomed"), game.Find("Child"), game.Find("Other"), game.Find("Inner")];
        all[0].Require<Probe>().Inside = hook =>
        {
            if (hook == "destroyed")
                all[2].DestroyNow();
        };
        game.Step();
        Probe.Take();

        all[0].Destroy();
        game.Step();

        // A tree is first disabled as a whole and then destroyed from the parent down. DestroyNow
        // finishes the other tree inside the hook, before Child gets its turn.
        Assert.EndsWith(
            "Doomed disabled, Child disabled, Doomed destroyed, " +
            "Other disabled, Inner disabled, Other destroyed, Inner destroyed, Child destroyed",
            Probe.Take());
        Assert.All(all, tree => Assert.False(tree.IsLive()));
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_ends_only_that_call()
    {
        using var game = new TestHost();
        // A throw expression needs another branch to give the conditional a type, hence the 0 and
        // the discard.
        game.Add<Probe>().Inside = hook => _ = hook == "frame" ? throw new InvalidOperationException("Leak") : 0;
        new SceneObject("Next").Add<Probe>();

        game.Step();

        // The failed frame hook is noted because Probe writes before it calls Inside. The other
        // object and the later hooks carry on.
        Assert.EndsWith("Probe frame, Next frame, Probe after, Next after", Probe.Take());
        Assert.Equal([("Leak", "Probe (Probe)")], game.TakeErrors().Select(error => (error.Message, error.Context!)));
    }

    [Fact]
    public void A_replacing_load_spares_only_what_belongs_to_a_kept_root()
    {
        using var game = TestHost.WithObjects("Kept:\nAdopted:\nLeft:", ("Scenes/Next", "objects: { New: }"));
        game.Find("Kept").KeepAcrossScenes();
        game.Find("Adopted").SetParent(game.Find("Kept"));
        var load = SceneDirector.LoadGradually("Next");
        // Holds the load once the scene is built: however many frames pass, the old scene stays
        // active until this is set to true.
        load.MayOpen = false;

        game.Step(5);
        Assert.Equal((SceneLoad.Built, "Test"), (load.Progress, SceneDirector.ActiveScene.Name));
        load.MayOpen = true;
        game.Step();

        // Left is gone with the old scene. Adopted survives only because it is a child of Kept,
        // which was marked to be kept.
        Assert.True(load.IsDone);
        Assert.Equal(
            ["New", "Kept", "Adopted"], SceneDirector.Roots.SelectMany(root => root.Subtree()).Select(o => o.Name));
    }

    [Fact]
    public void Quit_hooks_see_the_whole_world_before_it_is_torn_down()
    {
        using var game = TestHost.WithObjects($"{A}\nB: {{ components: {{ Probe: }} }}");
        game.Step();
        var probe = game.Find<Probe>();
        List<bool> tearingDown = [];
        probe.Inside = _ => tearingDown.Add(probe.Object.IsTearingDown);
        Probe.Take();

        game.Host.Post(WindowEvent.Closed);
        game.Step();

        Assert.Equal("A quitting, B quitting, A disabled, B disabled, A destroyed, B destroyed", Probe.Take());
        // The three entries are A's quitting, disabled and destroyed hooks; teardown has not begun
        // during the first.
        Assert.Equal([false, true, true], tearingDown);
        Assert.False(game.Host.IsRunning);
    }

    /// <summary>
    /// Each row runs one second in frames of 1 / rate, with physics at a fixed sixtieth. The last
    /// row is a single frame of a whole second, of which only 0.1 s is simulated: 6 steps instead
    /// of 60.
    /// </summary>
    [Theory]
    [InlineData(30, 60)]
    [InlineData(60, 60)]
    [InlineData(144, 60)]
    [InlineData(1, 6)]
    public void A_second_holds_sixty_steps_at_any_display_rate_but_a_stall_is_capped(int rate, int steps)
    {
        using var game = TestHost.WithObjects(A);

        game.Step(rate, 1f / rate);

        Assert.Equal(steps, Probe.Calls.Count(call => call == "A step"));
    }
}
