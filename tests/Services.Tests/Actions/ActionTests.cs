/*
 * Fires action components and checks their effect on the scene, on time or on other actions. Start
 * puts the action under test on Subject, beside two probes A and B that write their letter to the
 * Heard component on Ear. Fire triggers Subject's action and returns the letters heard so far, so
 * order and number of firings can be read from one string. Timed actions are checked just before
 * and just after the moment they are due.
 */
using Quorvel.Engine.Animation;
using Quorvel.Engine.Input;
using Quorvel.Services.Actions;

namespace Quorvel.Services.Tests.Actions;

public sealed class ActionTests
{
    private static TestHost Start(string action) => TestHost.WithObjects(
        $$"""
        Subject: { position: [1, 2, 3], components: { {{action}} } }
        Ear: { components: { Heard: {} } }
        A: { components: { SendCallbackEventAction: { onFire: Ear:Heard.Note(a) } } }
        B: { components: { SendCallbackEventAction: { onFire: Ear:Heard.Note(b) } } }
        """,
        ("Templates/Puff", "tag: Puff"));

    /// <summary>
    /// The result holds every note since the start of the game, not only those of this call. A
    /// blocked firing therefore shows as an unchanged string.
    /// </summary>
    private static string Fire(TestHost game, int times = 1)
    {
        for (int i = 0; i < times; i++)
            game.Find("Subject").Require<ActionBase>().Fire();

        return string.Concat(game.Find<Heard>().Notes);
    }

    /// <summary>
    /// A series runs its list in order, so three firings give "ba" three times. The toggle begins
    /// with its enabled action. The right shift key counts as shift.
    /// </summary>
    [Theory]
    [InlineData("SeriesAction: { actions: [B, A] }", "bababa")]
    [InlineData("OnceAction: { action: A }", "a")]
    [InlineData("ToggleAction: { enabledAction: A, disabledAction: B }", "aba")]
    [InlineData("ShiftSplitterAction: { shiftAction: A, standardAction: B }", "bbb")]
    [InlineData("ShiftSplitterAction: { shiftAction: A, standardAction: B }", "aaa", Key.RightShift)]
    public void Three_firings_of_a_combining_action_give(string action, string expected, Key held = Key.None)
    {
        using var game = Start(action);
        game.Input.SetKey(held, isDown: true);
        game.Step();

        Assert.Equal(expected, Fire(game, times: 3));
    }

    /// <summary>
    /// The chance is a percentage and not a share: 1 lets about 20 of 2000 through, not all.
    /// Sampling from two actions gives about 1000 each. The limits are wide because the results are
    /// random.
    /// </summary>
    [Theory]
    [InlineData("RandomChanceAction: { action: A, percentageChance: 0 }", 0, 0)]
    [InlineData("RandomChanceAction: { action: A, percentageChance: 1 }", 5, 40)]
    [InlineData("RandomChanceAction: { action: A, percentageChance: 100 }", 2000, 2000)]
    [InlineData("RandomSampleAction: { actions: [B, A] }", 900, 1100)]
    public void Of_two_thousand_firings_chance_lets_through(string action, int least, int most)
    {
        using var game = Start(action);

        Assert.InRange(Fire(game, times: 2000).Count(note => note == 'a'), least, most);
    }

    [Theory]
    [InlineData("SetActiveAction: { object: A }", "B")]
    [InlineData("DestroyObjectAction: { object: B }", "A")]
    [InlineData("DestroyObjectsAction: { objects: [A, B] }", "")]
    public void An_action_takes_away_the_objects_it_names_however_often_it_fires(string action, string left)
    {
        using var game = Start(action);

        Fire(game);
        game.Step();
        // By now the named objects are already gone or inactive. The second firing must neither
        // throw nor bring them back.
        Fire(game);

        Assert.Equal(left, string.Concat(SceneDirector.FindAll<SendCallbackEventAction>().Select(one => one.Name)));
    }

    [Fact]
    public void A_queued_animation_waits_for_the_one_that_is_playing()
    {
        // Hop is listed first and plays at the start; its track lasts one second. Rest is queued
        // at once but may begin only after that, so it is seen at 1.1 seconds and not at 0.9.
        using var game = Start("QueueAnimationAction: { animation: ., animationName: Rest }, "
            + "Animator: { states: { Hop: { tracks: { position: { 0: 0, 1: 1 } } }, Rest: {} } }");

        Fire(game);
        game.Run(0.9f);
        Assert.Equal("Hop", game.Find<Animator>().State);

        game.Run(0.2f);
        Assert.Equal("Rest", game.Find<Animator>().State);
    }

    [Fact]
    public void A_cleared_cooldown_does_not_cut_the_next_one_short()
    {
        using var game = Start("CooldownAction: { action: A, delay: 2 }");
        Fire(game);
        game.Run(1);
        Assert.Equal("a", Fire(game));

        // The cooldown begun at 0 would end at 2. It is cleared at 1 and the next firing starts a
        // new one that ends at 3. The try at 2.5 fails only if the old timer no longer has a say,
        // and the one at 3.1 succeeds.
        game.Find<CooldownAction>().ClearCooldown();
        Assert.Equal("aa", Fire(game));
        game.Run(1.5f);
        Assert.Equal("aa", Fire(game));
        game.Run(0.6f);
        Assert.Equal("aaa", Fire(game));
    }

    [Fact]
    public void Each_delayed_firing_has_its_own_timer_which_only_destruction_stops()
    {
        using var game = Start("DelayedAction: { action: A }");
        Fire(game);
        game.Run(0.5f);
        Fire(game);
        // Switching the object off leaves both timers running. At 0.9 seconds neither is due; at
        // 1.1 the first has fired, and the object is destroyed before the second, begun at 0.5,
        // comes due.
        game.Find("Subject").SetActive(false);
        game.Run(0.4f);
        Assert.Empty(game.Find<Heard>().Notes);

        game.Run(0.2f);
        game.Find("Subject").Destroy();
        game.Run(1);
        Assert.Equal(["a"], game.Find<Heard>().Notes);
    }

    /// <summary>
    /// Clock.Time stands still during the pause, so 3 paused frames out of 10 leave 7 steps on the
    /// clock. Destroying the component ends the pause after one frame, and disabling it ends it
    /// before any frame is lost.
    /// </summary>
    [Theory]
    [InlineData(3, "", 3)]
    [InlineData(0, "", 0)]
    [InlineData(3, "disabled", 0)]
    [InlineData(3, "destroyed", 1)]
    public void A_hit_pause_always_ends(int frames, string fate, int expectedStill)
    {
        using var game = Start($"HitPauseAction: {{ framesToPause: {frames} }}");
        var pause = game.Find<HitPauseAction>();
        pause.Fire();
        if (fate == "destroyed")
            pause.Destroy();
        if (fate == "disabled")
        {
            // Disabling ends the running pause, and firing again while disabled must not begin
            // another.
            pause.Enabled = false;
            pause.Fire();
        }

        game.Step(10);

        Assert.Equal((10 - expectedStill) * Clock.Step, Clock.Time, 1e-4f);
    }

    [Fact]
    public void A_temporary_copy_appears_at_the_action_and_goes_after_its_lifespan()
    {
        using var game = Start(
            "SpawnTemplateAction: { template: Puff, attachToSelf: true, isTemporary: true, temporaryLifespan: 1 }");

        Fire(game);
        var puff = Assert.Single(game.Find("Subject").Children);
        game.Run(0.9f);
        // The puff is a child of Subject and stands at Subject's world position, so attaching it
        // adds no offset.
        Assert.Equal((new Vector3(1, 2, 3), true), (puff.Position, puff.IsLive()));

        game.Run(0.2f);
        Assert.False(puff.IsLive());
    }
}
