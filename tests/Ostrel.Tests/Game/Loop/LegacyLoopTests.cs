/*
 * Covers two older helpers: the relay from game-state events to event assets, and the scaling of
 * lengths by screen size. The relay is tested from end to end, from a state event through the
 * asset and its listener to the fail signal.
 */
using Quorvel.Engine.Input;
using Quorvel.Ostrel.Game.Loop.Legacy;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Tests.Game.Loop;

public sealed class LegacyLoopTests
{
    [Fact]
    public void A_relay_with_one_asset_raises_it_at_its_moment_and_only_while_enabled()
    {
        // Only gameEnded has an asset. EndGame makes the provider raise it, the listener answers
        // by calling InvokeLosePopup, and that is heard as OnFail. StartGame has no asset to raise
        // and must pass quietly.
        using var game = TestHost.WithObjects(
            """
            State:
              components:
                GameStateHandler: {}
                SoGameEventsProvider: { gameEnded: Events/Ended }
                VoidListener: { gameEvent: Events/Ended, engineEventResponse: InvokeLosePopup.Invoke }
                InvokeLosePopup: {}
            """,
            ("Events/Ended", "!VoidEvent {}"));
        int fails = 0;
        EventManager.Add(GameStatesEM.OnFail, () => fails++);

        EventManager.Invoke(GameStatesEM.StartGame);
        Assert.Equal(0, fails);
        EventManager.Invoke(GameStatesEM.EndGame);
        game.Find<SoGameEventsProvider>().Enabled = false;
        EventManager.Invoke(GameStatesEM.EndGame);

        // The second EndGame came while the provider was disabled, so only the first counts.
        Assert.Equal(1, fails);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 50, 25)]
    public void A_length_is_scaled_from_the_reference_screen(float length, float across, float down)
    {
        // The target is twice as wide and four times as high as the screen, so 100 becomes 100 / 2
        // = 50 across and 100 / 4 = 25 down.
        using var game = new TestHost();
        (SysUtils.TargetWidth, SysUtils.TargetHeight) = (Screen.Width * 2, Screen.Height * 4);

        Assert.Equal(across, SysUtils.GetFloatValueProportionatelyTargetScreenWidth(length));
        Assert.Equal(down, SysUtils.GetFloatValueProportionatelyTargetScreenHeight(length));
    }
}
