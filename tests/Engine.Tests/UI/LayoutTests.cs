/*
 * Checks where rectangles, copies and laid-out children end up. Screens.Show builds each screen at
 * 540 by 960 pixels, and a step lets the layout settle before positions are read. Expected
 * rectangles are in window pixels with y pointing up, while offsets and local positions are in
 * layout units, so the scale between the two matters in each number.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// A unit is half a pixel at 540 by 960 and at 1280 by 720, and a whole one at 1080 by 1920.
    /// Margins [2, 4, 6, 8] run left, top, right, bottom: at half scale they leave 1, 2, 3 and 4
    /// pixels, hence 1, 4, 1277, 718. The pivot of [0, 0] does not push the box out of its corner.
    /// </summary>
    [Theory]
    [InlineData("{ size: [200, 100] }", 540, 960, 220, 455, 320, 505)]
    [InlineData("{ anchor: top-left, at: [40, -20], size: [200, 100] }", 1080, 1920, 40, 1800, 240, 1900)]
    [InlineData("{ anchor: top-right, size: [200, 100], pivot: [0, 0] }", 1280, 720, 1180, 670, 1280, 720)]
    [InlineData("{ anchor: stretch-bottom, size: 100, margin: [20, 40] }", 540, 960, 10, 20, 530, 70)]
    [InlineData("{ anchor: stretch, margin: [2, 4, 6, 8] }", 1280, 720, 1, 4, 1277, 718)]
    public void A_rectangle_keeps_to_its_anchor_when_the_window_is_resized(
        string rect, int width, int height, float left, float bottom, float right, float top)
    {
        using var game = Screens.Show($"Box: {{ rect: {rect} }}");

        game.Input.ScreenSize = new Vector2(width, height);
        game.Step();

        Assert.Equal(new Rect(new(left, bottom), new(right, top)), game.RectOf("Box"));
    }

    [Fact]
    public void Positions_are_pixels_and_a_fresh_copy_stays_where_code_puts_it()
    {
        using var game = Screens.Show("Box: { rect: { anchor: top-left, at: [20, -20] } }");
        var box = game.Find("Box");
        // Both copies are made before any step, and only one gets a position from code, which the
        // layout must then keep.
        var (moved, unmoved) = (Template.Copy(box, box.Parent), Template.Copy(box, box.Parent));

        moved.Position = new Vector3(300, 200, 0);
        game.Step(2);

        Assert.Equal(new Vector2(300, 200), UIPointer.ScreenRectOf(moved)?.Center);
        // The default box is 100 units, or 50 pixels, wide. Centred on (300, 200) its top-left
        // corner is at (275, 225) pixels, or (550, 450) units, and 450 - 1920 gives -1470 from the
        // top.
        Assert.Equal(new Vector2(550, -1470), moved.Require<UIRect>().Offset);
        Assert.Equal(new Vector3(35, 925, 0), unmoved.Position);
    }

    /// <summary>
    /// Positions are unit offsets from the list's centre. In the first row three boxes of 100 and
    /// two gaps of 20 take 340, so the first centre is at -170 + 50 = -120; counting Hidden would
    /// shift it. A stretched middle takes the space left over, and a last grid row that is not full
    /// is centred.
    /// </summary>
    [Theory]
    [InlineData("row: 20", "100", -120, 0, 120, 0)]
    [InlineData("row: { gap: 20, align: left }", "100", -250, 0, -10, 0)]
    [InlineData("row: 20", "{ anchor: stretch }", -250, 0, 250, 0)]
    [InlineData("column: { align: top, margin: 10 }", "100", 0, 140, 0, -60)]
    [InlineData("grid: { columns: 2, gap: 20 }", "100", -60, 60, 0, -60)]
    public void A_layout_places_the_children_that_are_shown(
        string layout, string middle, float firstX, float firstY, float lastX, float lastY)
    {
        using var game = Screens.Show($$"""
            List:
              rect: [600, 400]
              {{layout}}
              children:
                First: { rect: 100 }
                Hidden: { rect: 100, active: false }
                Middle: { rect: {{middle}} }
                Last: { rect: 100 }
            """);

        Assert.Equal(new Vector3(firstX, firstY, 0), game.Find("First").LocalPosition);
        Assert.Equal(new Vector3(lastX, lastY, 0), game.Find("Last").LocalPosition);
    }
}
