/*
 * Puts every kind of root through the same shows and hides, so that all of them keep one contract
 * for callbacks, activity and final look. Start builds a Panel around the given root text, and the
 * tests step the game to a moment inside or after an animation. Callbacks write to _ended, which
 * shows both which ones ran and in what order. The timings rely on each animation still running
 * after 0.1 seconds and being over after 0.3.
 */
using Quorvel.Engine.UI;
using Quorvel.Services.Roots;

namespace Quorvel.Services.Tests.Roots;

public sealed class RootProviderTests
{
    private const string Scaled = """
        !TransformRoot { activationEffect: !DoScaleTransformEffect {},
          deactivationEffect: !DoScaleTransformEffect { initialValue: 1, delta: -1 } }
        """;

    private const string Moved = """
        !TransformRoot { activationEffect: !DoLocalMoveTransformEffect {},
          deactivationEffect: !DoLocalMoveTransformEffect { delta: [0, -0.5, 0] } }
        """;

    private const string Faded = "!CanvasGroupRoot {}";
    private const string Delayed = "!AnimatorRoot { actionRouter: Panel:DelayedActionRouter }";

    private readonly List<string> _ended = [];

    public static TheoryData<string> Kinds { get; } = [Scaled, Moved, Faded, Delayed];

    private static TestHost Start(string kind, out RootBehavior root)
    {
        // The panel starts inactive and carries the parts for every kind of root, so only the root
        // text differs. That text is joined into one line because it is placed inside a braced
        // entry.
        var game = TestHost.WithObjects($$"""
            Panel:
              active: false
              group: 0
              components:
                Animator:
                  states:
                    In: { trigger: Show, events: { 0.2: AnimatedActionRouter.OnCompleted } }
                    Out: { trigger: Hide, events: { 0.2: AnimatedActionRouter.OnCompleted } }
                DelayedActionRouter: {}
                AnimatedActionRouter: {}
                RootBehavior: { root: {{kind.ReplaceLineEndings(" ")}} }
            """);
        root = game.Find<RootBehavior>();
        return game;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    [InlineData("!AnimatorRoot { actionRouter: Panel:AnimatedActionRouter }")]
    public void A_show_and_a_hide_report_their_end_after_the_animation_and_needless_ones_do_nothing(string kind)
    {
        using var game = Start(kind, out var root);

        // The panel is already hidden, so this does nothing and drops its callback.
        root.Hide(() => _ended.Add("needless hide"));
        root.Show(() => _ended.Add("shown"));
        game.Run(0.1f);
        // Showing activates the object at once, but the callback waits for the animation's end.
        Assert.Equal((true, 0), (root.Object.IsActive, _ended.Count));

        game.Run(0.2f);
        root.Show(() => _ended.Add("needless show"));
        // The callback looks at the object itself, so "hidden" proves that deactivation comes
        // before the report.
        root.Hide(() => _ended.Add(root.Object.IsActive ? "still active" : "hidden"));
        game.Run(0.1f);
        Assert.True(root.Object.IsActive);

        game.Run(0.2f);
        Assert.Equal(["shown", "hidden"], _ended);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_hide_overtakes_a_running_show(string kind)
    {
        using var game = Start(kind, out var root);

        root.Show(() => _ended.Add("shown"));
        game.Run(0.1f);
        root.Hide(() => _ended.Add("hidden"));
        game.Run(1);

        Assert.Equal(["hidden"], _ended);
        // A move cut short must not leave its offset behind, or later shows would start from a
        // shifted place.
        Assert.Equal((false, Vector3.Zero), (root.Object.IsActive, root.Object.LocalPosition));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_show_overtakes_a_running_hide(string kind)
    {
        using var game = Start(kind, out var root);
        root.Show();
        game.Run(1);
        // Taken from an undisturbed show, this is the look that the interrupted hide must return
        // to in position, scale and opacity.
        var shown = Look(root);

        root.Hide(() => _ended.Add("hidden"));
        game.Run(0.1f);
        root.Show(() => _ended.Add("shown"));
        game.Run(1);

        Assert.Equal(["shown"], _ended);
        Assert.Equal(shown, Look(root));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_instant_forms_end_a_running_show_without_its_callback(string kind)
    {
        using var game = Start(kind, out var root);

        root.Show(() => _ended.Add("first"));
        game.Run(0.1f);
        root.HideInstantly();
        // The extra second would reveal a callback of the abandoned show arriving late.
        game.Run(1);
        Assert.False(root.Object.IsActive);

        root.Show(() => _ended.Add("second"));
        game.Run(0.1f);
        root.ShowInstantly();
        // Comparing this look with the one a second later shows that no leftover animation still
        // moves the panel.
        var shown = Look(root);
        game.Run(1);

        Assert.Empty(_ended);
        Assert.Equal((shown, true, Vector3.One), (Look(root), root.IsActive, root.Object.LocalScale));
    }

    [Fact]
    public void A_fade_starts_when_the_behaviour_is_enabled_and_runs_while_the_game_is_paused()
    {
        using var game = Start(Faded, out var root);
        // With the clock's scale at zero, the fade can advance only if it ignores game time.
        Clock.Scale = 0;

        // Show is never called; activating the object alone must start the fade. The root reports
        // itself active only once the fade is done, although its object is active from here on.
        root.Object.SetActive(true);
        game.Run(0.1f);
        Assert.InRange(root.Object.Require<UIGroup>().Opacity, 0.2f, 0.9f);
        Assert.False(root.IsActive);

        game.Run(0.2f);
        Assert.True(root.IsActive);
    }

    [Fact]
    public void An_animated_router_waits_for_its_events_and_may_be_given_the_next_action_by_the_last()
    {
        using var game = TestHost.WithObjects("A: { components: { AnimatedActionRouter: { callOnStarted: false } } }");
        var router = game.Find<AnimatedActionRouter>();

        // With callOnStarted off, Init calls nothing by itself. The completion callback gives the
        // router its next action while the last one is still ending, so the router must let go of
        // the old callbacks before calling them, or it would wipe the new ones.
        router.Init(() => _ended.Add("started"), () => router.Init(null, () => _ended.Add("next ended")));
        Assert.Empty(_ended);

        router.OnStarted();
        // Each callback runs once, so this repeated start is ignored. The second OnCompleted below
        // is not a repeat: it ends the action set by the first.
        router.OnStarted();
        router.OnCompleted();
        router.OnCompleted();
        Assert.Equal(["started", "next ended"], _ended);
    }

    private static (bool, Vector3, Vector3, float) Look(RootBehavior root) =>
        (root.IsActive, root.Object.LocalPosition, root.Object.LocalScale, root.Object.Require<UIGroup>().Opacity);
}
