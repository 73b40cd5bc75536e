/*
 * Plays pointer and keyboard input on buttons, switches, sliders, pagers, page dots and text
 * fields, and checks what they report, show and draw. Each test builds its own screen from a text
 * description through Screens.Show, finds its controls by type or name, sends the input and then
 * compares the outcome. Clicks are seen through callbacks that count or collect, or through
 * objects that a button switches off. The window is 540 by 960 pixels and a layout unit covers
 * half a pixel, so sizes in the descriptions are twice those on the screen.
 */
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class ControlTests
{
    /// <summary>
    /// One fills the first page with a button that switches Two off, so a swipe that begins there
    /// has a click to suppress. Dots is a separate object that reaches the pager by its name.
    /// </summary>
    private const string Pages = """
        Pages:
          extends: UI/Pager
          children:
            One: { rect: { anchor: stretch }, button: Two:SetActive(false) }
            Two: { rect: { anchor: stretch } }
            Three: { rect: { anchor: stretch }, button: {} }
        Dots:
          rect: { anchor: bottom, size: [600, 100] }
          row:
          components: { PageIndicator: Pages }
        """;

    /// <summary>
    /// Cover comes after Play and lies over the middle of the window. A fully faded image (group:
    /// 0) still takes the pointer; it lets it through only when its group says so, or when its
    /// canvas has a lower order than the button's.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("", "label: Text lets the pointer through", true)]
    [InlineData("", "image: {}", false)]
    [InlineData("", "image: {}, group: 0", false)]
    [InlineData("", "image: {}, group: { blocksPointer: false }", true)]
    [InlineData("", "image: {}, canvas: { order: -1 }", true)]
    [InlineData("", "image: {}, canvas: { order: 1 }", false)]
    [InlineData("group: { interactable: false }", "", false)]
    [InlineData("button: { interactable: false }", "", false)]
    [InlineData("scale: 0", "", false)]
    public void A_button_is_clicked_unless_it_is_locked_or_covered(string button, string cover, bool isClicked)
    {
        using var game = Screens.Show($"Play: {{ extends: UI/Button, {button} }}\nCover: {{ {cover} }}");
        int clicks = 0;
        game.Find<Button>().OnClick.Add(() => clicks++);

        game.Click(Screens.Middle);

        Assert.Equal(isClicked ? 1 : 0, clicks);
        // PointOn must agree with the real click: it gives a point only while the button can be
        // clicked, and null when it is locked, covered or scaled to nothing.
        Assert.Equal(isClicked, UIPointer.PointOn(game.Find<Button>()) is not null);
    }

    [Fact]
    public void A_press_that_slides_off_or_loses_the_focus_is_no_click_and_raw_input_sees_it_all()
    {
        using var game = Screens.Show("Play: { extends: UI/Button, button: Text:SetActive(false) }\nText:");
        // A held button is drawn smaller, so the scale of the first quad at rest is the measure
        // for the two checks below.
        float restingSize = Screens.Drawn()[0].PixelsPerUnit;

        game.Press(Screens.Middle);
        Assert.True(Pointer.WasPressed && UIPointer.IsOverUI && UIPointer.IsHeldByUI);
        Assert.True(Screens.Drawn()[0].PixelsPerUnit < restingSize);

        // Moves the held pointer to the corner pixel (1, 1), off the button, so the release does
        // not end on what was pressed.
        game.Press(Vector2.One);
        game.Release();
        Assert.False(UIPointer.IsOverUI);

        game.Press(Screens.Middle);
        // The pointer is never released here: losing the focus alone must end the press. The 0.2
        // seconds give the button time to grow back to its resting size.
        game.Host.Post(WindowEvent.FocusLost);
        game.Run(0.2f);

        Assert.True(game.Find("Text").IsActive);
        Assert.Equal(restingSize, Screens.Drawn()[0].PixelsPerUnit);
    }

    [Fact]
    public void A_turned_and_scaled_button_is_hit_where_it_is_seen()
    {
        // On the screen the bar is 400 by 40 pixels, as the scale of 2 cancels the half-pixel
        // units. The point (130, 130) lies about 184 pixels along the turned bar, within its half
        // length of 200; (-130, 130) lies as far across it, where it reaches only 20. The depth
        // scale of 0 leaves a matrix with no inverse, and the hit test must still work.
        using var game = Screens.Show("Bar: { rect: [400, 40], button: {}, rotation: [0, 0, 45], scale: [2, 2, 0] }");

        Assert.NotNull(UIPointer.TargetAt(Screens.Middle + new Vector2(130, 130)));
        Assert.Null(UIPointer.TargetAt(Screens.Middle + new Vector2(-130, 130)));
    }

    [Fact]
    public void A_switch_flips_and_a_slider_follows_the_pointer_past_its_end()
    {
        using var game = Screens.Show("""
            Music: { extends: UI/Switch, rect: { anchor: top } }
            Volume: { extends: UI/Slider, rect: [400, 60], components: { Slider: { max: 10, wholeNumbers: true } } }
            """);
        List<object> changes = [];
        game.Find<Toggle>().OnChanged.Add(isOn => changes.Add(isOn));
        game.Find<Slider>().OnChanged.Add(value => changes.Add(value));

        game.Click(UIPointer.PointOn(game.Find<Toggle>())!.Value);
        // The slider spans x 170 to 370, so x 228 is 0.29 of the way: 2.9 out of 10, which whole
        // numbers round to 3.
        game.Press(Screens.Middle + new Vector2(-42, 0));
        // Still the same press, now right of the slider and below it. The slider keeps following
        // and stops at its maximum of 10, with the handle centred on the right edge.
        game.Press(new Vector2(530, 0));

        Assert.Equal([true, 3f, 10f], changes);
        Assert.Equal((true, false), (game.Find("On").IsActive, game.Find("Off").IsActive));
        Assert.Equal(game.RectOf("Volume").Max.X, game.RectOf("Handle").Center.X);
    }

    /// <summary>
    /// Pixels are the sideways travel. Thirty are too few to turn a page, 100 turn one and 600 turn
    /// two, while a pull to the right on the first page has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(-30, 0)]
    [InlineData(-100, 1)]
    [InlineData(-600, 2)]
    [InlineData(200, 0)]
    public void A_swipe_turns_the_pager_and_does_not_click_what_it_began_on(float pixels, int page)
    {
        using var game = Screens.Show(Pages);

        game.Swipe(Screens.Middle, new Vector2(pixels, 0));
        // One second lets the pages come to rest, since the next check wants the current page to
        // fill the pager's rectangle exactly.
        game.Run(1);

        Assert.Equal((page, 3), (game.Find<Pager>().CurrentPage, game.Find<Pager>().PageCount));
        Assert.Equal(game.RectOf("Pages"), UIPointer.ScreenRectOf(game.Find("Pages").Children[page]));
        // Three's button can be pointed at only when its own page is showing.
        Assert.Equal(page == 2, UIPointer.PointOn(game.Find("Three").Require<Button>()) is not null);
    }

    [Fact]
    public void The_page_indicator_shows_the_page_and_turns_to_the_one_that_is_clicked()
    {
        using var game = Screens.Show(Pages);
        var (pager, indicator) = (game.Find<Pager>(), game.Find<PageIndicator>());
        var template = Template.Load<Toggle>("UI/PageDot");
        Toggle[] dots = [.. Enumerable.Range(0, 4).Select(_ => Template.Copy(template, indicator.Object))];
        // The first of the four dots is destroyed just before the refresh, with no frame between,
        // so the three left must be matched to pages 0 to 2 without counting it.
        dots[0].Object.Destroy();

        pager.JumpTo(2);
        indicator.Refresh();
        game.Step();
        Assert.Equal([false, false, true], dots[1..].Select(dot => dot.IsOn));

        game.Click(UIPointer.PointOn(dots[2])!.Value);
        // A second click on the dot that is already on must not switch it off, as it would with an
        // ordinary toggle.
        game.Click(UIPointer.PointOn(dots[2])!.Value);
        Assert.Equal([false, true, false], dots[1..].Select(dot => dot.IsOn));
        Assert.Equal(1, pager.CurrentPage);
    }

    [Theory]
    [InlineData(Key.Enter, false)]
    [InlineData(Key.Escape, true)]
    public void A_text_field_takes_typing_until_the_edit_ends(Key last, bool isCancelled)
    {
        using var game = Screens.Show("Field: { label: {}, components: { TextField: { label: . } } }");
        var field = game.Find<TextField>();
        List<string> submitted = [];
        field.OnSubmit.Add(submitted.Add);

        game.Click(Screens.Middle);
        // The typing, the backspace and the ending key all arrive before one step, so the field
        // must apply them in order: "hey!" loses its last character before the edit ends.
        game.Input.Type("hey!");
        game.Input.SetKey(Key.Backspace, isDown: true);
        game.Input.SetKey(last, isDown: true);
        game.Step();
        // This comes after the edit has ended and must change neither the label nor the list.
        game.Input.Type("late");
        game.Step();

        // Escape submits the text as Enter does; only WasCancelled tells the two apart.
        Assert.Equal(["hey"], submitted);
        Assert.Equal(("hey", isCancelled), (game.Find<Label>().Text, field.WasCancelled));
    }
}
