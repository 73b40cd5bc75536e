/*
 * Runs both gradient components on one image and checks the colours of its corners after a frame.
 * The component and its image setting are written into the scene text, where "." points to the
 * banner's own image.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Foundation.Tests.Colors;

public sealed class GradientTests
{
    [Theory]
    [InlineData("GradientColorize", "backgroundRawImage", 1)]
    [InlineData("GradientColorizeSprite", "backgroundImage", 0.5f)]
    public void Red_grows_to_the_right_and_green_upwards(string kind, string image, float most)
    {
        using var game = TestHost.WithObjects($$"""
            Banner:
              canvas: {}
              image: {}
              components:
                {{kind}}:
                  { {{image}}: ., leftDownColor: "#000000", rightDownColor: "#ff0000",
                    leftUpColor: "#00ff00", rightUpColor: "#ffff00" }
            """);

        game.Step();

        // The corners come in the order left up, right up, left down, right down. Both kinds get
        // the same four colours, but the sprite kind gives the image half their strength.
        Assert.Equal(
            new CornerColors(new(0, most, 0), new(most, most, 0), new(0, 0, 0), new(most, 0, 0)),
            game.Find<Image>().Gradient);
    }
}
