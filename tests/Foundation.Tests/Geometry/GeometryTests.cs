/*
 * Compares the vector, triangle and interpolation helpers with values that can be worked out by
 * hand. Most inputs lie on or near an axis so that the expected numbers stay exact, and a
 * tolerance is given where trigonometry or roots enter. Only the throw needs a host; the other
 * calculations run without one.
 */
using Quorvel.Engine.Physics;
using Quorvel.Foundation.Geometry;

namespace Quorvel.Foundation.Tests.Geometry;

public sealed class GeometryTests
{
    private static readonly Vector3 End = new(4, 0, 0);

    /// <summary>
    /// The part is 1 at or before the start, 4 between the ends and 2 past the end. For x = 8 the
    /// nearest point of the segment is its end at 4, so the squared distance is 4 * 4 + 3 * 3 = 25.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, 25, 0)]
    [InlineData(0, 1, 9, 0)]
    [InlineData(1, 4, 9, 1)]
    [InlineData(8, 2, 25, 4)]
    public void A_segment_ends_where_its_line_goes_on(float x, int part, float sqrDistance, float nearestX)
    {
        var point = new Vector3(x, 3, 0);

        Assert.Equal((sqrDistance, part), (point.SqrLineDistance(Vector3.Zero, End, out int nearestPart), nearestPart));
        // The strict variant stops at the segment's ends, while NearestPoint below follows the
        // endless line, so x = 8 gives 4 here and 8 there.
        Assert.Equal(new Vector3(nearestX, 0, 0), Vector3Extensions.NearestPointStrict(Vector3.Zero, End, point));
        Assert.Equal(new Vector3(x, 0, 0), Vector3Extensions.NearestPoint(Vector3.Zero, End, point));
    }

    [Fact]
    public void Skew_lines_have_closest_points_and_parallel_lines_none()
    {
        // The second pair of points spans z from -3 to -1, but the closest point has z = 0. Both
        // pairs therefore stand for endless lines, not for segments.
        Assert.True(Vector3Extensions.CalculateLineLineIntersection(
            Vector3.Zero, End, new(1, 2, -3), new(1, 2, -1), out var onFirst, out var onSecond));
        Assert.Equal((new Vector3(1, 0, 0), new Vector3(1, 2, 0)), (onFirst, onSecond));
        Assert.False(Vector3Extensions.CalculateLineLineIntersection(
            Vector3.Zero, End, Vector3.UnitY, Vector3.UnitY + End, out _, out _));
    }

    [Fact]
    public void A_throw_lands_on_its_level_target()
    {
        using var game = new TestHost();
        var target = new Vector3(6, 0, 8);
        var velocity = Vector3Extensions.CalculateVelocity(Vector3.Zero, target, 30);
        // Start and target are level, so rising and falling take equally long, V.Y / g each. ToXY
        // must drop the height and keep x and z for the product to meet the target (6, 0, 8).
        float flightTime = 2 * velocity.Y / PhysicsWorld.Gravity.Length();

        Assert.Equal(0, Vector3.Distance(target, velocity.ToXY() * flightTime), 1e-3f);
    }

    [Fact]
    public void Angles_keep_their_sign_and_their_zero()
    {
        // The height of 5 lies along the axis and does not count; what is left points along x, a
        // quarter turn from z, and the sign gives the direction.
        Assert.Equal(-90, new Vector3(1, 5, 0).AngleAroundAxis(Vector3.UnitZ, Vector3.UnitY), 1e-3f);
        Assert.Equal(270, (-Vector3.UnitY).GetAngleFromVectorFloat());
        // Angle zero points along z here, but along x in the Int variant below, so the two are not
        // interchangeable.
        Assert.Equal(1, Vector3Extensions.GetVectorFromAngle(0).Z, 1e-6f);
        Assert.Equal(Vector3.UnitX, Vector3Extensions.GetVectorFromAngleInt(0));
    }

    /// <summary>
    /// The slanted side is x + y = 2: (1, 1) lies on it and counts as inside, while (1.1, 1) sums
    /// to 2.1 and is outside.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, true)]
    [InlineData(1.1f, 1, false)]
    public void A_triangle_includes_its_border(float x, float y, bool inside) =>
        Assert.Equal(inside, GeometryUtils.IsPointInTriangle(new(x, y), new(0, 0), new(2, 0), new(0, 2)));

    /// <summary>
    /// Each row holds the expected value, then the computed one. Clerp takes the short way round,
    /// so halfway from 350 to 10 is 360. InverseLerp and SuperLerp accept a descending range: (7 -
    /// 8) / (4 - 8) is 0.25. An empty range gives 1 for the value below it, and a curve parameter
    /// of 3 stops at the end point 8.
    /// </summary>
    public static TheoryData<float, float> Curves => new()
    {
        { 360, InterpolationExtensions.Clerp(350, 10, 0.5f) },
        { 0, InterpolationExtensions.Clerp(10, 350, 0.5f) },
        { 0.25f, InterpolationExtensions.InverseLerp(8, 4, 7) },
        { 1, InterpolationExtensions.InverseLerp(5, 5, 4) },
        { 20, InterpolationExtensions.SuperLerp(10, 20, 4, 2, -1) },
        { 0.15625f, InterpolationExtensions.SmoothStep(0, 1, 0.25f) },
        { 1.0510f, InterpolationExtensions.Berp(0, 1, 0.5f) },
        { 0.9428f, 0f.GaussFalloff(3) },
        { 2.25f, 0.5f.GetPointQuadratic(1, 2, 4) },
        { 3.375f, 0.5f.GetPointCubic(1, 2, 4, 8) },
        { 8, 3f.GetPointCubic(1, 2, 4, 8) },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void Curves_pass_through_known_points(float expected, float actual) => Assert.Equal(expected, actual, 1e-3f);
}
