/*
 * Holds a colour as four floats, with tinting, hex parsing and blending. The channels are not
 * clamped here, so a product or a constructed colour can leave 0..1.
 */
using System.Globalization;

namespace Quorvel.Engine.Maths;

/// <summary>A colour with straight opacity, each channel in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the "#" is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves this value: all channels 0, opacity included.
        color = default;
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;

        // Appends full opacity so that both forms unpack alike: "ff8000" becomes 0xff8000ff.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;

        // Each cast to byte drops the higher channels. 0xff8000ff splits into 255, 128, 0 and 255,
        // so G is about 0.502.
        color = new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }

    /// <summary>
    /// Scalar.Lerp clamps t, so a share outside 0..1 gives one of the two ends.
    /// </summary>
    public readonly Color LerpTo(Color to, float t) =>
        new(Scalar.Lerp(R, to.R, t), Scalar.Lerp(G, to.G, t), Scalar.Lerp(B, to.B, t), Scalar.Lerp(A, to.A, t));
}
