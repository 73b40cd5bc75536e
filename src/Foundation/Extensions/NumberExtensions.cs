/*
 * Wraps, clamps, tests and rounds single numbers through methods that share no state. The generic
 * versions work through the numeric interfaces, while powers with a fractional exponent go to the
 * platform's math functions. Only the two wrapping methods and the whole-number power check their
 * arguments and throw.
 */
namespace Quorvel.Foundation.Extensions;

/// <summary>Wrapping, clamping, parity, powers and signs of numbers.</summary>
public static class NumberExtensions
{
    /// <summary>Wraps the value into 0..max. A positive multiple of max gives max, so 360 of 360 stays.</summary>
    public static float CapRange(this float value, float max)
    {
        if (max is not > 0)
            throw new ArgumentException("max must be greater than 0");

        // The remainder keeps the sign of the value, so -10 of 360 leaves -10 and becomes 350. Abs
        // turns the negative zero left by -360 into plain zero.
        float rest = value % max;
        return rest < 0 || (rest == 0 && value > 0) ? rest + max : MathF.Abs(rest);
    }

    /// <summary>Wraps the value into min..max, both included.</summary>
    public static int CapRange(this int value, int max, int min = 0)
    {
        if (max < min)
            throw new ArgumentException("max must be greater than or equal to min");

        // Long arithmetic keeps the count of values from overflowing when the bounds span the
        // whole int range. Adding range lifts a negative remainder: -1 in 0..3 gives (-1 + 4) % 4
        // = 3.
        long range = (long)max - min + 1;
        return (int)(min + (((long)value - min) % range + range) % range);
    }

    public static T Clamp<T>(this T value, T minInclusive, T maxInclusive) where T : INumber<T> =>
        value > maxInclusive ? maxInclusive : value < minInclusive ? minInclusive : value;

    public static bool IsBetween<T>(this T value, T minInclusive, T maxInclusive) where T : INumber<T> =>
        minInclusive <= value && value <= maxInclusive;

    public static bool IsEven(this int value) => int.IsEvenInteger(value);

    public static bool IsOdd(this int value) => int.IsOddInteger(value);

    public static T ToThePowerOf<T>(this T @base, int exponent) where T : INumber<T>
    {
        if (exponent < 0)
            throw new ArgumentOutOfRangeException(nameof(exponent), "must be at least 0");

        // Exponent 0 skips the loop and gives one, even for base zero.
        var result = T.One;
        for (int i = 0; i < exponent; i++)
            result *= @base;

        return result;
    }

    public static float ToThePowerOf(this float @base, float exponent) => MathF.Pow(@base, exponent);

    public static double ToThePowerOf(this double @base, double exponent) => Math.Pow(@base, exponent);

    public static bool IsPrettyCloseTo<T>(this T number1, T number2, T margin) where T : IFloatingPoint<T> =>
        margin >= T.Abs(number1 - number2);

    public static T AbsoluteValue<T>(this T value) where T : IFloatingPoint<T> => T.Abs(value);

    /// <summary>-1 or 1: zero counts as positive.</summary>
    public static float Sign(this float value) => value >= 0 ? 1 : -1;

    /// <summary>-1, 0 or 1.</summary>
    public static double Sign(this double value) => Math.Sign(value);

    /// <summary>
    /// A tie goes to the even neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value);
}
