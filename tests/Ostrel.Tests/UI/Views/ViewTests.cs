/*
 * Drives the small UI views one at a time and checks what the player would see. View spawns an
 * object holding the view under test beside a label, an image, a slider and two children. The test
 * then calls the view's update method and reads the outcome back through Text, Fill and Shown, or
 * from the view itself when a test spawns two objects. Children A and B serve as icons, bars,
 * roots to hide or targets of events, so their active state tells whether something happened.
 * Views that move over time are stepped with Game.Run between assertions.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Tests.Meta;
using Quorvel.Ostrel.UI.Views;
using Quorvel.Ostrel.UI.Views.Legacy;

namespace Quorvel.Ostrel.Tests.UI.Views;

public sealed class ViewTests : MetaTest
{
    private string Text => Game.Find<Label>().Text;
    private float Fill => Game.Find<Image>().Fill;

    /// <summary>A view on an object with a label, an image, a slider and the children A and B.</summary>
    private T View<T>(string fields) where T : SceneComponent => Spawn<T>($$"""
        label: ""
        image: { fill: 0 }
        components:
          Slider: {}
          {{typeof(T).Name}}: { {{fields}} }
        children: { A: { scale: [4, 1, 1] }, B: {} }
        """);

    /// <summary>
    /// Child A starts four units wide, which matters only to the tests that read its scale; here
    /// just the active flags of A and B count.
    /// </summary>
    private (bool A, bool B) Shown() => (Game.Find("A").IsActive, Game.Find("B").IsActive);

    /// <summary>
    /// Cutting differs from flooring below zero: -2.9 gives "-2", not "-3", and -0.5 gives "0"
    /// without a minus sign. The last row shows that a format wraps the number after it is cut.
    /// </summary>
    [Theory]
    [InlineData("", 2.9f, "2")]
    [InlineData("", -2.9f, "-2")]
    [InlineData("", -0.5f, "0")]
    [InlineData(", isFormat: true, format: 'x{0}'", 7, "x7")]
    public void A_count_is_cut_toward_zero(string fields, float value, string text)
    {
        View<TextCountView>("text: ." + fields).UpdateView(value, isWholeNumbers: true);

        Assert.Equal(text, Text);
    }

    /// <summary>
    /// Under a divider of 2, level 3 lights the first icon and level 4 the second. A divider of 0
    /// must not end in a division by zero: level 2 then lights the second icon, and level 3, beyond
    /// the two listed, lights none. The label shows the level itself in each case.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, false)]
    [InlineData(2, 4, false, true)]
    [InlineData(0, 2, false, true)]
    [InlineData(0, 3, false, false)]
    public void Rank_icons_repeat_with_their_divider(int divider, int level, bool first, bool second)
    {
        View<RankCountView>($"lvlField: ., rangIcons: [A, B], groupDivider: {divider}").UpdateView(level, true);

        Assert.Equal(($"{level}", (first, second)), (Text, Shown()));
    }

    /// <summary>
    /// The value is 2 in both rows, so a maximum of 8 gives 2 / 8 = 0.25. A maximum of 0 has to
    /// give 0, because a plain float division would yield infinity.
    /// </summary>
    [Theory]
    [InlineData(8, 0.25f)]
    [InlineData(0, 0)]
    public void Sliders_show_the_share_and_nothing_for_a_maximum_of_zero(float max, float share)
    {
        var slider = View<SliderView>("slider: .");
        var image = View<ImageSliderView>("image: .");

        slider.UpdateView(0, max, 2, true);
        image.UpdateView(0, max, 2, true);

        Assert.Equal((share, share), (slider.Slider.Value, image.Image.Fill));
    }

    /// <summary>
    /// The bar measures from the minimum, (15 - 10) / (30 - 10) = 0.25, while the text ignores it,
    /// 15 / 30 = 50%. A value of 5 lies below the minimum, so the bar stays at 0 instead of turning
    /// negative, and 5 / 30 is cut to 16%. An empty range gives 0 in both.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 15, 0.25f, "15/30 50%")]
    [InlineData(10, 30, 5, 0, "5/30 16%")]
    [InlineData(0, 0, 0, 0, "0/0 0%")]
    public void A_stretched_bar_counts_from_the_minimum_and_a_text_from_zero(
        float min, float max, float value, float width, string text)
    {
        View<TextSliderView>("text: ., textFormat: '{0}/{1} {2}%'").UpdateView(min, max, value, true);
        var bar = View<ScaleSliderView>("transform: A");

        bar.UpdateView(min, max, value, true);

        // The bar is found under its own object because the text view's object has a child A too.
        // The width replaces the child's starting X scale of 4 rather than multiplying it.
        Assert.Equal((new Vector3(width, 1, 1), text), (bar.Object.Find("A")!.LocalScale, Text));
    }

    [Fact]
    public void Fractions_are_clamped_and_turned_round_and_each_is_announced()
    {
        // 1.5 is clamped to 1 before it is shown. The event switches A off, which proves that it
        // was raised.
        View<FloatTextView>("textComponent: ., events: { onValueChanged: 'A:SetActive(false)' }").SetValue(1.5f);
        Assert.Equal(("1", false), (Text, Shown().A));

        var slider = View<FloatSliderView>("");
        // The direction is turned before the value is set, so 0.25 reaches the slider as 1 - 0.25
        // = 0.75.
        slider.ChangeDirection();
        slider.SetValue(0.25f);
        Assert.Equal(0.75f, slider.Object.Require<Slider>().Value);
    }

    /// <summary>
    /// The fill is one minus the clamped value: 0.25 gives 0.75, and 1.5 is first clamped to 1 and
    /// gives 0. Hiding follows the fill that is drawn, so the root goes at value 0, where the
    /// inverted fill is full.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.75f, true)]
    [InlineData(1.5f, 0, true)]
    [InlineData(0, 1, false)]
    public void An_inverted_fill_runs_backward_and_hides_when_full(float value, float fill, bool isShown)
    {
        View<CircleFillView>("invertDirection: true, root: !TransformRoot { root: A }").SetValue(value);

        Assert.Equal((fill, isShown), (Fill, Shown().A));
    }

    [Fact]
    public void A_gliding_fill_gives_way_to_an_instant_value_and_hides_only_on_arrival()
    {
        var view = View<TweenImageFillView>("root: !TransformRoot { root: A }");
        // The glide toward 1 is still under way when the instant value comes. Running a whole
        // second afterwards would let a glide that was not stopped overwrite the 0.2.
        view.SetValue(1);
        view.SetValueInstantly(0.2f);
        Game.Run(1);
        Assert.Equal(0.2f, Fill);

        bool arrived = false;
        view.SetValue(1, () => arrived = true);
        // After 0.2 seconds the glide is unfinished, so the root still shows and the callback has
        // not run. After 0.4 seconds both have changed.
        Game.Run(0.2f);
        Assert.Equal((true, false), (Shown().A, arrived));
        Game.Run(0.2f);
        Assert.Equal((false, true), (Shown().A, arrived));
    }

    /// <summary>
    /// The number is padded to six digits, so 1234 becomes 001234. With trimZeros a value of 0
    /// loses all its digits and leaves only the prefix and postfix.
    /// </summary>
    [Theory]
    [InlineData("", 1234, "<001234>")]
    [InlineData(", trimZeros: true", 0, "<>")]
    public void A_rolling_counter_gives_way_to_an_instant_value(string fields, int value, string text)
    {
        var counter = View<DigitalCounter>("target: ., prefix: '<', postfix: '>', animationDuration: 1" + fields);
        counter.UpdateValue(9999);

        counter.UpdateValueInstantly(value);
        // Two seconds outlast the animation of one second, so a roll toward 9999 that went on
        // would show here.
        Game.Run(2);

        Assert.Equal(text, Text);
    }

    [Fact]
    public void A_range_tells_when_its_limit_is_reached()
    {
        var view = View<RangeTextView>("textComponent: ., events: { onLimitReached: 'A:SetActive(false)' }");

        // One below the limit must leave A active; otherwise the second check would pass without
        // the limit having been reached.
        view.SetValues(4, 5);
        Assert.Equal(("4/5", true), (Text, Shown().A));
        view.SetValues(5, 5);
        Assert.False(Shown().A);
    }

    [Fact]
    public void A_dial_swings_from_one_side_to_the_other()
    {
        View<SemicircleWithArrowView>("arrow: B, maximumAngle: 60").SetValue(0.75f);

        // The angle fits a swing from 60 to -60 degrees: 60 - 0.75 * 120 = -30. DeltaAngle
        // compares directions, so an Euler angle reported as 330 passes as well.
        Assert.Equal(0, Scalar.DeltaAngle(-30, Game.Find("B").LocalEuler.Z), 0.01f);
    }

    [Fact]
    public void A_bar_set_before_its_first_frame_keeps_its_full_width_and_hides_when_empty()
    {
        // A starts with a scale of 4, which stands for the full width. Setting 5 of 10 before the
        // first frame gives 4 * 5 / 10 = 2, and 10 of 10 brings back 4, so the bar must remember
        // the starting width and not the halved one.
        var bar = View<Progressbar>("bar: A, barBg: B");
        bar.SetupProgressbar(10, 5);
        Game.Step();
        Assert.Equal(2, Game.Find("A").LocalScale.X);

        bar.UpdateProgressbar(10);
        Assert.Equal(4, Game.Find("A").LocalScale.X);
        bar.UpdateProgressbar(0);
        Assert.Equal((false, false), Shown());
    }

    [Fact]
    public void Falling_texts_appear_apart_and_go_away()
    {
        var counter = View<FallingCounter>("prefix: +, spawn: { template: Samples/FallingText, spawnPoint: . }");

        counter.UpdateValue(3);
        counter.UpdateValue(4);

        var texts = SceneDirector.FindAll<FallingText>().ConvertAll(text => text.Object);
        Assert.Equal(["+3", "+4"], texts.Select(text => text.Require<Label>().Text));
        // Two texts spawned in the same frame at one spawn point must not cover each other.
        Assert.NotEqual(texts[0].Position, texts[1].Position);
        Game.Run(1);
        Assert.Empty(SceneDirector.FindAll<FallingText>());
    }
}
