/*
 * Checks which quads the UI hands to the renderer, in what order, and with what opacity and place,
 * along with the painting of sprites and the memory cost of steady frames. The drawing tests build
 * objects from text, collect a fresh list through Screens.Drawn and compare its quads. Where
 * several images are drawn, a different Round value on each serves as its label, so order and
 * identity can be read from the list.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class UIDrawListTests
{
    [Fact]
    public void Groups_multiply_their_opacity_and_what_cannot_be_seen_is_left_out()
    {
        using var game = Screens.Show("""
            Outer:
              group: 0.5
              children:
                Inner: { group: 0.5, image: { color: "#ff0000" } }
                Faded: { group: 0, image: {} }
                Off: { active: false, image: {} }
                Bar: { image: {} }
            """);
        game.Find("Bar").Require<Image>().Fill = float.NaN;

        // Only Inner is left, with 0.5 * 0.5 = 0.25. Faded has no opacity, Off is inactive and
        // Bar's fill is not a number.
        Assert.Equal(Color.Red with { A = 0.25f }, Assert.Single(Screens.Drawn()).Color);
    }

    [Fact]
    public void Signs_in_the_world_stand_where_the_camera_sees_them_far_to_near_and_behind_the_screen()
    {
        using var game = TestHost.WithObjects("""
            Hud: { canvas: { order: -5 }, image: { round: 3 } }
            Camera: { position: [0, 10, -10], rotation: [45, 20, 0], components: { Camera: {} } }
            Near: { position: [3, 2, -3], canvas: { inWorld: true }, image: { round: 2 } }
            Far:
              position: [5, 0, 4]
              rotation: [90, 0, 0]
              canvas: { inWorld: true, facesCamera: false }
              image: { round: 1 }
            Behind: { position: [0, 20, -20], canvas: { inWorld: true }, image: {} }
            """);

        var quads = Screens.Drawn();

        // Far comes before Near, so that nearer signs paint over it, and Hud comes last despite
        // its order of -5. Behind is at the camera's back and gives no quad.
        Assert.Equal([1, 2, 3], quads.Select(quad => quad.Round));
        // Far is two units by one and lies flat, so its upper right corner is at (5 + 1, 0, 4 +
        // 0.5). ToScreen keeps the perspective in W, and the division by it gives pixels.
        var corner = Vector4.Transform(quads[0].Box.Max, quads[0].ToScreen);
        var expected = Camera.Main.WorldToScreen(new Vector3(6, 0, 4.5f));
        Assert.True(Vector2.Distance(expected.AsVector2(), corner.AsVector2() / corner.W) < 0.01f);
    }

    /// <summary>
    /// The first number is the share of the sign's height above the ceiling, negative when the
    /// ceiling is higher than its top. Opacity falls by twice that share: a quarter above leaves
    /// 0.5, and from a half on the quad is dropped.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 1f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 0f)]
    [InlineData(2f, 0f)]
    public void A_sign_in_the_world_fades_as_it_rises_past_the_ceiling_and_the_screen_does_not(float above, float shown)
    {
        using var game = TestHost.WithObjects("""
            Camera: { position: [0, 0, -10], components: { Camera: {} } }
            Sign: { canvas: { inWorld: true }, image: { round: 1 } }
            Hud: { canvas: {}, children: { Counter: { rect: 40, image: { round: 2 } } } }
            """);
        var sign = game.RectOf("Sign");
        // The ceiling is a height on the screen, so it is worked out from the sign's screen
        // rectangle.
        Canvas.WorldCeiling = sign.Max.Y - sign.Height * above;

        var quads = Screens.Drawn();

        (float Round, float Alpha)[] expected = shown > 0 ? [(1, shown), (2, 1)] : [(2, 1)];
        Assert.Equal(expected, quads.Select(quad => (quad.Round, quad.Color.A)));
    }

    [Fact]
    public void A_sprite_is_painted_with_its_outline_and_its_holes()
    {
        using var game = new TestHost(null, ("Ring", """
            !Sprite
            ink: "#000000"
            shapes: [{ color: "#ff0000", circle: [50, 50, 40] }, { circle: [50, 40, 15], cut: true }]
            """));

        var pixels = new Vector4[100 * 100];
        ContentLibrary.Load<Sprite>("Ring").Paint(pixels, 100);

        // Painted at 100 pixels, one unit of the shapes is one pixel. Down column 50 the disc runs
        // from 10 to 90 and the hole from 25 to 55. Row 7 is ink just outside the disc and row 26
        // ink just inside the hole, so the outline grows outwards from the red on both edges.
        int[] rows = [2, 7, 15, 26, 40, 60];
        Vector4 clear = default, ink = Vector4.UnitW, red = new(1, 0, 0, 1);
        Assert.Equal([clear, ink, red, ink, clear, red], rows.Select(row => pixels[row * 100 + 50]));
    }

    [Fact]
    public void Steady_frames_allocate_nothing_while_the_pointer_moves()
    {
        using var game = new TestHost("Samples/UIKit");
        var list = new UIDrawList();
        void Play()
        {
            for (int frame = 0; frame < 40; frame++)
            {
                game.Input.PointerPosition = new Vector2(270, frame * 24);
                game.Host.Tick(Clock.Step);
                list.Collect();
            }
        }

        // The first round lets lists grow and code be compiled, so that the second, with the same
        // 40 pointer positions from 0 to 936, measures only what each frame costs.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
