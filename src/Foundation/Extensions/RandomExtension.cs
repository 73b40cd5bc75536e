/*
 * Draws normal, ranged and text values from the generator passed in, and each call advances that
 * generator's state. The two range methods share one generic helper.
 */
namespace Quorvel.Foundation.Extensions;

/// <summary>More kinds of draws from a generator of the caller's own, apart from the engine's.</summary>
public static class RandomExtension
{
    public static double NextGaussian(this Random random, double mu = 0, double sigma = 1)
    {
        // Box-Muller transform: two uniform draws make one normal value. NextDouble can return 0
        // but not 1, so subtracting from 1 keeps the logarithm away from zero.
        double radius = Math.Sqrt(-2 * Math.Log(1 - random.NextDouble()));
        return mu + sigma * radius * Math.Sin(Math.Tau * (1 - random.NextDouble()));
    }

    public static string NextString(this Random random, int length, string charset)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        if (charset.IsNullOrWhiteSpace())
            throw new ArgumentException(nameof(charset));

        // Characters are drawn independently, so they may repeat, and one listed twice in the
        // charset comes up twice as often.
        return string.Concat(Enumerable.Range(0, length).Select(_ => charset[random.Next(charset.Length)]));
    }

    public static double NextDouble(this Random random, double minValue, double maxValue) =>
        NextBetween(random, minValue, maxValue);

    public static decimal NextDecimal(this Random random, decimal minValue, decimal maxValue) =>
        NextBetween(random, minValue, maxValue);

    /// <summary>
    /// Scales a draw from 0 up to 1 onto the range: 0.25 between 2 and 6 gives 3. Equal bounds give
    /// that bound.
    /// </summary>
    private static T NextBetween<T>(Random random, T minValue, T maxValue) where T : INumber<T> =>
        minValue > maxValue
            ? throw new ArgumentOutOfRangeException(nameof(minValue), "'minValue' cannot be greater than 'maxValue'")
            : minValue + (maxValue - minValue) * T.CreateChecked(random.NextDouble());
}
