namespace Quorvel.Foundation.Colors;

/// <summary>Converts, blends and invents colours.</summary>
public static class ColorExtensions
{
    public static HSV ToHsv(this Color color) => HSV.FromColor(color);

    public static HSL ToHsl(this Color color) => HSL.FromColor(color);

    /// <summary>A random, strong colour with no channel below the given floor.</summary>
    public static Color MakeRandomColor(this Color _, float minClamp)
    {
        var channels = 3 * Dice.OnSphere;
        return new Color(channels.X.Clamp(minClamp, 1), channels.Y.Clamp(minClamp, 1), channels.Z.Clamp(minClamp, 1));
    }

    public static Color Lerp(this Color c1, Color c2, float value) => value >= 1 ? c2 : c1.LerpTo(c2, value);

    internal static (float Min, float Max) ChannelRange(this Color color) =>
        (MathF.Min(color.R, MathF.Min(color.G, color.B)), MathF.Max(color.R, MathF.Max(color.G, color.B)));

    /// <summary>The hue of a colour that is not grey, as a share of a full turn.</summary>
    internal static float HueShare(this Color color)
    {
        var (min, max) = color.ChannelRange();
        float sextant =
            color.R == max ? (color.G - color.B) / (max - min)
            : color.G == max ? 2 + (color.B - color.R) / (max - min)
            : 4 + (color.R - color.G) / (max - min);
        return (sextant < 0 ? sextant + 6 : sextant) / 6;
    }
}
