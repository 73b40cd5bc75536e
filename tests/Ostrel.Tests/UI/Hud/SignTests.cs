using Quorvel.Engine.Input;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Tests.UI.Hud;

public sealed class SignTests : IDisposable
{
    // One market whose sign starts under the HUD, and one whose sign is clear of it.
    private const string Markets = """
        Level:
          extends: Levels/Base
          children:
            Ahead: { extends: Buildings/Market, position: [-20, 0, 4] }
            Beside: { extends: Buildings/Market, position: [-6, 0, 4] }
        """;

    private readonly TestGame _game = TestGame.Start(Markets);

    public void Dispose() => _game.Dispose();

    /// <summary>The lowest pixel row of the counters and buttons along the top, as the UI places them.</summary>
    private float HudBottom => _game.Find("Hud").Children
        .Select(UIPointer.ScreenRectOf).OfType<Rect>().Where(rect => rect.Center.Y > Screen.Height / 2)
        .Min(rect => rect.Min.Y);

    [Fact]
    public void A_sign_fades_while_it_is_under_the_hud_and_shows_again_below_it()
    {
        var (far, near) = (Sign("Ahead"), Sign("Beside"));
        Assert.True(Top(far) > HudBottom && Top(near) < HudBottom);
        Assert.Equal((0f, 1f), (Opacity(far), Opacity(near)));

        _game.SailTowards(_game.Find("Ahead").Position, until: () => Top(far) < HudBottom);
        _game.Step();

        Assert.Equal(1, Opacity(far));
    }

    private SceneObject Sign(string building) => _game.Find(building).Find("Normal/Sign")!;

    private static float Top(SceneObject sign) => UIPointer.ScreenRectOf(sign)!.Value.Max.Y;

    private static float Opacity(SceneObject sign) => sign.Require<UIGroup>().Opacity;
}
