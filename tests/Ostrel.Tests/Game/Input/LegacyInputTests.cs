/*
 * Checks the older input providers, which turn a pointer into numbers, and the readers, which turn
 * pointer or key input into commands. Providers are tested on a bare host by their Value. Readers
 * need a started game, because their command changes the pause state of GameLogic.
 */
using Quorvel.Engine.Input;
using Quorvel.Ostrel.Game.Input.Legacy;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Tests.Game.Input;

public sealed class LegacyInputTests
{
    [Fact]
    public void A_tap_rises_for_a_moment_and_a_hold_until_it_is_released()
    {
        using var game = new TestHost();
        var (tap, hold) = (game.Add<TapInputProvider>(), game.Add<HoldInputProvider>());

        game.Press(Vector2.Zero);
        game.Step(2);
        // The press itself counts one and each step adds one, so two steps give 3 and 27 more give
        // 30.
        Assert.Equal((3, 3), (tap.Value, hold.Value));

        game.Step(27);
        Assert.Equal((0, 30), (tap.Value, hold.Value));

        game.Release();
        Assert.Equal((0, false), (hold.Value, hold.IsPointerDown));
    }

    [Fact]
    public void A_swipe_is_zero_while_the_pointer_is_still_and_never_passes_its_limit()
    {
        using var game = TestHost.WithObjects("Eye: { components: { Camera: {}, SwipeInputProvider: { camera: . } } }");
        var swipe = game.Find<SwipeInputProvider>();

        game.Press(new Vector2(10, 900));
        Assert.Equal(0, swipe.Value);

        game.Press(new Vector2(10, 100));
        // The pointer moved 800 down, but the value stops at the limit of 30.
        Assert.Equal(-30, swipe.Value);
    }

    [Fact]
    public void A_still_pointer_pauses_once_for_each_press()
    {
        using var game = TestGame.Start("Empty: {}");
        game.Add<SwipeInputReader>().PauseResumeCommand = new PauseResumeCommand();

        // The command toggles, so the first press pauses and the second resumes.
        foreach (bool isPaused in new[] { true, false })
        {
            game.Press(Screen.Size / 2);
            game.Step();
            Assert.Equal(isPaused, GameLogic.Instance!.States.IsPaused);
            game.Release();
        }
    }

    [Fact]
    public void Keys_run_their_commands_and_one_without_does_nothing()
    {
        using var game = TestGame.Start("Empty: {}");
        game.Add<KeyInputReader>().PauseResumeCommand = new PauseResumeCommand();

        game.Input.SetKey(Key.Down, true);
        game.Input.SetKey(Key.Space, true);
        // Space stays down for two frames. A command run on both would toggle twice and leave the
        // game unpaused.
        game.Step(2);

        Assert.True(GameLogic.Instance!.States.IsPaused);
    }
}
