namespace Quorvel.Foundation.Colors;

/// <summary>A colour as hue, saturation and lightness, each from 0 to 1.</summary>
public record struct HSL(float H, float S, float L)
{
    public static HSL FromColor(Color color)
    {
        var (min, max) = color.ChannelRange();
        float lightness = (max + min) / 2;
        return max.Approximately(min)
            ? new HSL(0, 0, lightness)
            : new HSL(color.HueShare(), (max - min) / (lightness > 0.5f ? 2 - max - min : max + min), lightness);
    }

    public readonly Color ToColor()
    {
        float q = L < 0.5f ? L * (1 + S) : L + S - L * S;
        float p = 2 * L - q;
        return new Color(Hue2Rgb(p, q, H + 1 / 3f), Hue2Rgb(p, q, H), Hue2Rgb(p, q, H - 1 / 3f));
    }

    private static float Hue2Rgb(float p, float q, float t)
    {
        t -= MathF.Floor(t);
        return t switch
        {
            < 1 / 6f => p + (q - p) * 6 * t,
            < 1 / 2f => q,
            < 2 / 3f => p + (q - p) * (2 / 3f - t) * 6,
            _ => p,
        };
    }
}
