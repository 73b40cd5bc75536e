/*
 * Checks the conversions from RGB to HSV and HSL and back. Both models are held to the same
 * expected hue, which HSV gives in degrees and HSL as a share of the full turn.
 */
using Quorvel.Foundation.Colors;

namespace Quorvel.Foundation.Tests.Colors;

public sealed class ColorModelTests
{
    /// <summary>
    /// With green highest, the hue is 60 * (2 + (b - r) / (max - min)): for (0.3, 0.4, 0) that is
    /// 60 * (2 - 0.75) = 75. For (1, 0, 0.5) the raw value is -30, which wraps to 330. Greys and
    /// black have no hue and give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 1, 0, 60)]
    [InlineData(0.3f, 0.4f, 0, 75)]
    [InlineData(0.2f, 0.8f, 0.5f, 150)]
    [InlineData(0.6f, 0.8f, 1, 210)]
    [InlineData(0.25f, 0, 1, 255)]
    [InlineData(1, 0, 0.5f, 330)]
    [InlineData(0.5f, 0.5f, 0.5f, 0)]
    [InlineData(0, 0, 0, 0)]
    public void Both_models_find_the_hue_and_give_the_colour_back(float r, float g, float b, float hue)
    {
        var color = new Color(r, g, b);

        Assert.Equal(hue, color.ToHsv().Hue, 1e-3f);
        Assert.Equal(hue / 360, color.ToHsl().H, 1e-5f);
        Assert.All([color.ToHsv().GetColor(), color.ToHsl().ToColor()], back =>
            Assert.Equal(0, Vector3.Distance(new(r, g, b), new(back.R, back.G, back.B)), 1e-5f));
    }

    /// <summary>
    /// The hue of 400 is not wrapped to 40, which would be orange, and a saturation of 2 counts as
    /// full.
    /// </summary>
    [Fact]
    public void A_hue_past_the_full_turn_is_red() => Assert.Equal(new Color(1, 0, 0), new HSV(400, 2, 1).GetColor());
}
