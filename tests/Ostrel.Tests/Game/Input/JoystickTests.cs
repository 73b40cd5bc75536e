/*
 * Checks the on-screen stick from raw pointer offset to the steering value that the game reads.
 * The first test builds a bare stick with its own settings, while the others play a whole game and
 * read JoystickInputProvider. A press fixes the middle of the stick and a second press without a
 * release acts as a drag, so the order of presses decides what is measured.
 */
using Quorvel.Engine.Input;
using Quorvel.Ostrel.Game.Input;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Tests.Game.Input;

public sealed class JoystickTests
{
    private const float Radius = 50;

    /// <summary>
    /// Offsets are in units of Radius. Unsnapped input longer than 1 is cut to length 1, so (3, 4)
    /// gives (0.6, 0.8) before Y is inverted. Snapping goes by angle: 10 or 17 degrees off an axis
    /// drops the other axis, while 30 degrees keeps both at full strength. A snapped Y is not
    /// inverted.
    /// </summary>
    [Theory]
    [InlineData("deadZone: 0.2", 0.19f, 0, 0, 0)]
    [InlineData("deadZone: -0.2", 0.3f, 0, 0.3f, 0)]
    [InlineData("inverseY: true", 3, 4, 0.6f, -0.8f)]
    [InlineData("inverseY: true", 101, 0, 0, 0)]
    [InlineData("axisOptions: Horizontal, snapX: true, snapY: true", -0.1f, 0.9f, -1, 0)]
    [InlineData("snapX: true, snapY: true", 0.5f, 0.87f, 1, 1)]
    [InlineData("snapX: true, snapY: true, inverseY: true", 0.17f, 0.98f, 0, 1)]
    [InlineData("snapX: true, snapY: true", 1, -0.3f, 1, 0)]
    public void The_offset_from_the_middle_is_the_input(string settings, float dx, float dy, float x, float y)
    {
        using var game = TestHost.WithObjects($$"""
            Stick:
              canvas:
              components: { Joystick: { background: Ring, handle: Knob, {{settings}} } }
              children: { Ring: { rect: 200, children: { Knob: { rect: 80 } } } }
            """);

        game.Press(Screen.Size / 2 + new Vector2(dx, dy) * Radius);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), Joystick.Instance!.Direction), tolerance: 0.001);

        game.Release();
        Assert.Equal(Vector2.Zero, Joystick.Instance.Direction);
    }

    [Fact]
    public void The_first_press_starts_the_game_and_steers_from_where_it_fell_also_after_a_restart()
    {
        using var game = TestGame.Open(["Empty: {}"]);
        // The second press falls elsewhere, so a middle left over from before the restart would
        // give a false direction.
        foreach (var press in new Vector2[] { new(100, 300), new(400, 500) })
        {
            game.Press(press);
            // Three pixels from the press still count as no input, while thirty give full
            // strength.
            Assert.Equal(Vector2.Zero, Drag(game, press + new Vector2(3, 0)));
            Assert.Equal(Vector2.UnitY, Drag(game, press + new Vector2(0, 30)));
            game.RunUntil(() => GameLogic.IsPlaying && StartGamePopup.Instance is null, seconds: 1);

            game.Release();
            EventManager.Invoke(MainEnumEvent.Restart);
            game.Run(1);
        }
    }

    [Fact]
    public void A_press_on_a_button_does_not_steer()
    {
        using var game = TestGame.Start("Hud: { canvas: {}, children: { Horn: { extends: UI/Button } } }");

        game.Press(game.PointOnButton("Horn")!.Value);

        // The pointer is dragged far from the button, where a stick begun by this press would show
        // a direction.
        Assert.Equal(Vector2.Zero, Drag(game, Vector2.Zero));
    }

    [Fact]
    public void A_held_stick_does_not_steer_under_the_win_popup_and_steers_again_after_it()
    {
        using var game = TestGame.Start("Empty: {}");
        game.Steer(Vector3.Left);

        EventManager.Invoke(MainEnumEvent.Win);
        // The extra 0.1 seconds carry the run past the delay before the win popup, with the stick
        // still held.
        game.Run(GameLoopDelaysConfig.Instance.AfterWin + 0.1f);
        Assert.Equal(Vector2.Zero, JoystickInputProvider.Instance!.Value);

        game.PressButton("Continue");
        game.Run(1);
        game.Steer(Vector3.Left);
        game.Step(2);
        // World left, the way the boat sails ahead, is up on the stick.
        Assert.Equal(Vector2.UnitY, JoystickInputProvider.Instance.Value);
    }

    [Fact]
    public void The_analyser_gives_the_mean_heading_of_the_last_seconds_of_steering()
    {
        using var game = TestGame.Start("Empty: {}");
        Assert.Equal(Vector2.Zero, JoystickAnalyser.GetTranscendentDirection(1));

        foreach (var heading in new[] { Vector3.Left, Vector3.Forward })
        {
            game.Steer(heading);
            game.Run(1);
        }

        game.Release();
        // Three idle seconds pass, longer than either window below, so the result shows that time
        // without steering is left out.
        game.Run(3);

        Assert.Equal(Vector2.UnitX, JoystickAnalyser.GetTranscendentDirection(0.5f));
        // Two seconds hold one of up and one of right. Their mean is diagonal, and at length 1 its
        // Y is 0.707.
        Assert.Equal(0.707, JoystickAnalyser.GetTranscendentDirection(2).Y, tolerance: 0.02);
    }

    private static Vector2 Drag(TestHost game, Vector2 to)
    {
        game.Press(to);
        return JoystickInputProvider.Instance!.Value;
    }
}
