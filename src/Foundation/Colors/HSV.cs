namespace Quorvel.Foundation.Colors;

/// <summary>A colour as hue in degrees, saturation and value.</summary>
public record struct HSV
{
    public HSV(float hue, float saturation, float value) => (Hue, Saturation, Value) = (hue, saturation, value);

    public float Hue { readonly get; set => field = Math.Clamp(value, 0, 360); }
    public float Saturation { readonly get; set => field = Math.Clamp(value, 0, 1); }
    public float Value { readonly get; set => field = Math.Clamp(value, 0, 1); }

    public static HSV FromColor(Color color)
    {
        var (min, max) = color.ChannelRange();
        return max == 0 || max == min
            ? new HSV(0, 0, max)
            : new HSV(360 * color.HueShare(), (max - min) / max, max);
    }

    public readonly Color GetColor()
    {
        float sextant = Hue % 360 / 60, within = sextant % 1;
        float low = Value * (1 - Saturation);
        float falling = Value * (1 - Saturation * within);
        float rising = Value * (1 - Saturation * (1 - within));
        return (int)sextant switch
        {
            0 => new Color(Value, rising, low),
            1 => new Color(falling, Value, low),
            2 => new Color(low, Value, rising),
            3 => new Color(low, falling, Value),
            4 => new Color(rising, low, Value),
            _ => new Color(Value, low, falling),
        };
    }
}
