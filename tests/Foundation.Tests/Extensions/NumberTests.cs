/*
 * Checks the numeric, random and date extension methods by their results alone, with no scene or
 * host. Tables of rows fix where each wrap or rounding lands, above all at its boundaries. Refused
 * arguments are told apart by exception type and, for two of them, by parameter name.
 */
namespace Quorvel.Foundation.Tests.Extensions;

public sealed class NumberTests
{
    /// <summary>
    /// Positive multiples of the range land on its upper end, so 720 gives 360, while 0 and -360
    /// give 0. An infinite angle yields NaN and does not throw.
    /// </summary>
    [Theory]
    [InlineData(370, 10)]
    [InlineData(360, 360)]
    [InlineData(720, 360)]
    [InlineData(0, 0)]
    [InlineData(-10, 350)]
    [InlineData(-360, 0)]
    [InlineData(1e30f, 1e30f % 360)]
    [InlineData(float.PositiveInfinity, float.NaN)]
    public void An_angle_wraps_into_its_range(float angle, float wrapped) =>
        Assert.Equal(wrapped, angle.CapRange(360f));

    /// <summary>
    /// Both bounds belong to the range, so 5 to 10 holds six values: 11 would be 5, 12 is 6, and -1
    /// + 6 is 5. The last row spans every int, a count of values that no int can hold.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 5, 5)]
    [InlineData(12, 10, 5, 6)]
    [InlineData(3, 7, 7, 7)]
    [InlineData(-4, int.MaxValue, int.MinValue, -4)]
    public void An_integer_wraps_between_its_bounds(int value, int max, int min, int wrapped) =>
        Assert.Equal(wrapped, value.CapRange(max, min));

    [Fact]
    public void Impossible_arguments_are_refused()
    {
        Assert.Throws<ArgumentException>(() => (-1f).CapRange(0f));
        Assert.Throws<ArgumentException>(() => 1.CapRange(4, 5));
        Assert.Throws<ArgumentOutOfRangeException>("exponent", () => 2.ToThePowerOf(-1));
        Assert.Throws<ArgumentOutOfRangeException>("minValue", () => new Random(1).NextDecimal(2, 1));
    }

    [Theory]
    [InlineData(2.5f, 1, 2)]
    [InlineData(3.5f, 1, 4)]
    [InlineData(-2.5f, 1, -2)]
    [InlineData(7, 5, 5)]
    [InlineData(7.5f, 5, 10)]
    public void A_tie_rounds_to_the_even_multiple(float value, float step, float rounded) =>
        Assert.Equal(rounded, value.RoundTo(step));

    [Theory]
    [InlineData(13, -52, 98, 25, 25, -50, 100)]
    [InlineData(90, 40, 0, 45, 90, 45, 0)]
    [InlineData(-90, 40, 0, 45, -90, 45, 0)]
    public void A_rotation_rounds_angle_by_angle(float x, float y, float z, float step, float toX, float toY, float toZ)
    {
        // The angles round separately: 13, -52 and 98 in steps of 25 become 25, -50 and 100.
        var rounded = Quaternion.FromEuler(x, y, z).RoundTo(step);

        // A quaternion and its negation are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rounded, Quaternion.FromEuler(toX, toY, toZ))), 1e-5f);
    }

    [Fact]
    public void Gaussian_draws_have_the_asked_mean_and_spread()
    {
        // The fixed seed repeats the same draws on each run. With spread 2 and 5000 draws the
        // mean's standard error is about 0.028, well within the tolerance of 0.1.
        var random = new Random(1);
        double[] draws = [.. Enumerable.Range(0, 5000).Select(_ => random.NextGaussian(10, 2))];

        Assert.Equal(10, draws.Average(), 0.1);
        Assert.Equal(2, Math.Sqrt(draws.Average(draw => (draw - 10) * (draw - 10))), 0.1);
    }

    [Fact]
    public void A_date_is_written_in_UTC() => Assert.Equal(
        "2024-03-05T14:07:09.045Z", new DateTime(2024, 3, 5, 14, 7, 9, 45).AsUtcKind().ToUtcFormatString());
}
