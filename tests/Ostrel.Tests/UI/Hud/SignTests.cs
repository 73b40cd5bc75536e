/*
 * Checks that labels floating in the world are not drawn where the top of the HUD covers them.
 * Positions are compared in screen pixels through UIPointer, and visibility is judged by the
 * number of quads drawn for an object. One test sails until a distant sign drops below the HUD,
 * the other moves a raft so that its count lands behind the coins.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Tests.UI.Hud;

public sealed class SignTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start("""
        Level:
          extends: Levels/Base
          children:
            Ahead: { extends: Buildings/Market, position: [-20, 0, 4] }
            Beside: { extends: Buildings/Market, position: [-6, 0, 4] }
            Raft: { extends: Islands/Raft, position: [6, 0, -6] }
        """);

    public void Dispose() => _game.Dispose();

    /// <summary>The lowest pixel row of the counters and buttons along the top, as the UI places them.</summary>
    private float HudBottom => _game.Find("Hud").Children
        .Select(UIPointer.ScreenRectOf).OfType<Rect>().Where(rect => rect.Center.Y > Screen.Height / 2)
        .Min(rect => rect.Min.Y);

    [Fact]
    public void A_sign_fades_while_it_is_under_the_hud_and_shows_again_below_it()
    {
        var (far, near) = (Sign("Ahead"), Sign("Beside"));
        // Screen Y grows upwards, so a top edge above HudBottom means overlap. This guards the
        // setup: one sign must begin under the HUD and the other clear of it.
        Assert.True(Top(far) > HudBottom && Top(near) < HudBottom);
        Assert.Equal((0, true), (TestGame.QuadsDrawnBy(far), TestGame.QuadsDrawnBy(near) > 0));

        _game.SailTowards(_game.Find("Ahead").Position, until: () => Top(far) < HudBottom);
        _game.Step();

        Assert.True(TestGame.QuadsDrawnBy(far) > 0);
    }

    [Fact]
    public void A_rafts_count_is_not_drawn_over_the_coin_counter_but_is_below_the_hud()
    {
        var (raft, count) = (_game.Find("Raft"), _game.Find("Raft").Find("Count")!);
        count.Require<Label>().Text = "289";
        Assert.True(TestGame.QuadsDrawnBy(count) > 0);

        // The raft goes where its count, which floats above it, is seen right behind the coins.
        var sight = Camera.Main.ScreenRay(UIPointer.ScreenRectOf(_game.Find("Coins"))!.Value.Center);
        // The count keeps this height over the raft, which is set down at Y 0 below.
        float height = count.Position.Y - raft.Position.Y;
        // Solves the ray for the distance at which its Y equals the count's height. With an origin
        // at 20, a height of 2 and a direction Y of -0.6, that is -18 / -0.6 = 30.
        raft.Position = sight.At((height - sight.Origin.Y) / sight.Direction.Y) with { Y = 0 };
        _game.Step();

        Assert.Equal(0, TestGame.QuadsDrawnBy(count));
    }

    private SceneObject Sign(string building) => _game.Find(building).Find("Normal/Sign")!;

    private static float Top(SceneObject sign) => UIPointer.ScreenRectOf(sign)!.Value.Max.Y;
}
