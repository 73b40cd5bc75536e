using Quorvel.Engine.UI;

namespace Quorvel.Foundation.Colors;

/// <summary>Four colours to be blended across an image.</summary>
public abstract class CornerGradient : SceneComponent
{
    [Designer] public Color LeftDownColor { get; set; }
    [Designer] public Color LeftUpColor { get; set; }
    [Designer] public Color RightDownColor { get; set; }
    [Designer] public Color RightUpColor { get; set; }

    protected CornerColors Corners => new(LeftUpColor, RightUpColor, LeftDownColor, RightDownColor);
}

/// <summary>Paints an image with the whole blend.</summary>
public sealed class GradientColorize : CornerGradient
{
    [Designer] public Image BackgroundRawImage { get; set; } = null!;

    protected override void FirstFrame() => BackgroundRawImage.Gradient = Corners;
}

/// <summary>Paints an image with the lower left quarter of the blend.</summary>
public sealed class GradientColorizeSprite : CornerGradient
{
    [Designer] public Image BackgroundImage { get; set; } = null!;

    protected override void FirstFrame() => BackgroundImage.Gradient = new CornerColors(
        Corners.At(new(0, 0.5f)), Corners.At(new(0.5f, 0.5f)), LeftDownColor, Corners.At(new(0.5f, 0)));
}
