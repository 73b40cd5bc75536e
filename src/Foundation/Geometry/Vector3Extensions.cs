using Quorvel.Engine.Physics;

namespace Quorvel.Foundation.Geometry;

/// <summary>Distances, projections, lines and launch velocities in space. Angles are in degrees.</summary>
public static class Vector3Extensions
{
    public static float SqrDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static Vector3 MidPoint(this Vector3 a, Vector3 b) => (a + b) * 0.5f;

    public static Vector3 Center(this Vector3 a, Vector3 b) => a.MidPoint(b);

    public static Vector3 Center(this Vector3[] points) => points.Aggregate(Vector3.Zero, Vector3.Add) / points.Length;

    /// <summary>The squared distance to a segment, whose nearest part is 1 (start), 2 (end) or 4 (between).</summary>
    public static float SqrLineDistance(this Vector3 point, Vector3 lineP1, Vector3 lineP2, out int closestPoint)
    {
        var line = lineP2 - lineP1;
        float along = Vector3.Dot(point - lineP1, line);
        (closestPoint, var nearest) =
            along <= 0 ? (1, lineP1)
            : along >= line.LengthSquared() ? (2, lineP2)
            : (4, lineP1 + line * (along / line.LengthSquared()));
        return point.SqrDistance(nearest);
    }

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    public static Vector3 ProjectOntoPlane(this Vector3 v, Vector3 planeNormal) =>
        v - planeNormal.Normalized * Vector3.Dot(v, planeNormal.Normalized);

    public static Vector3 Vector3Normal(Vector3 vec1, Vector3 vec2, Vector3 vec3) =>
        Vector3.Cross(vec3 - vec1, vec2 - vec1);

    public static float DistanceX(this Vector3 curVec, Vector3 toVec) => MathF.Abs(curVec.X - toVec.X);

    public static float DistanceY(this Vector3 curVec, Vector3 toVec) => MathF.Abs(curVec.Y - toVec.Y);

    public static float DistanceZ(this Vector3 curVec, Vector3 toVec) => MathF.Abs(curVec.Z - toVec.Z);

    public static bool IsNaN(this Vector3 v) => float.IsNaN(v.X * v.Y * v.Z);

    public static float AngleAroundAxis(this Vector3 direction1, Vector3 direction2, Vector3 axis)
    {
        Vector3 a = direction1.ProjectOntoPlane(axis), b = direction2.ProjectOntoPlane(axis);
        return a.AngleTo(b) * Vector3.Dot(axis, Vector3.Cross(a, b)).Sign();
    }

    /// <summary>The forward direction turned the given share of the way towards a random one.</summary>
    public static Vector3 RandomDirection(float spread, Vector3 forward)
    {
        var turn = Quaternion.Identity.LerpTo(Quaternion.Between(forward, Dice.OnSphere), spread);
        return turn * forward.Normalized * Scalar.Lerp(forward.Length(), 1, spread);
    }

    /// <summary>The nearest point of the endless line through two points.</summary>
    public static Vector3 NearestPoint(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        var direction = (lineEnd - lineStart).Normalized;
        return lineStart + direction * Vector3.Dot(point - lineStart, direction);
    }

    /// <summary>The nearest point of the segment between two points.</summary>
    public static Vector3 NearestPointStrict(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        var line = lineEnd - lineStart;
        var direction = line.Normalized;
        return lineStart + direction * Math.Clamp(Vector3.Dot(point - lineStart, direction), 0, line.Length());
    }

    public static Vector3 Sinerp(Vector3 from, Vector3 to, float value) =>
        from + (to - from) * InterpolationExtensions.Sinerp(0, 1, value);

    /// <summary>The closest points of two lines; false for parallel lines and for lines without length.</summary>
    public static bool CalculateLineLineIntersection(
        Vector3 line1Point1, Vector3 line1Point2, Vector3 line2Point1, Vector3 line2Point2,
        out Vector3 resultSegmentPoint1, out Vector3 resultSegmentPoint2)
    {
        resultSegmentPoint1 = resultSegmentPoint2 = Vector3.Zero;
        Vector3 u = line1Point2 - line1Point1, w = line2Point2 - line2Point1, r = line1Point1 - line2Point1;
        float uu = u.LengthSquared(), ww = w.LengthSquared(), wu = Vector3.Dot(w, u), rw = Vector3.Dot(r, w);
        float denominator = uu * ww - wu * wu;
        if (uu == 0 || ww == 0 || denominator == 0)
            return false;

        float alongFirst = (rw * wu - Vector3.Dot(r, u) * ww) / denominator;
        resultSegmentPoint1 = line1Point1 + u * alongFirst;
        resultSegmentPoint2 = line2Point1 + w * ((rw + wu * alongFirst) / ww);
        return true;
    }

    /// <summary>The velocity that throws a body at a target under gravity; exact when both are level.</summary>
    public static Vector3 CalculateVelocity(Vector3 from, Vector3 to, float angle)
    {
        var offset = to - from;
        float radians = float.DegreesToRadians(angle), slope = MathF.Tan(radians);
        float distance = (offset with { Y = 0 }).Length();
        float reach = distance + offset.Y / slope;
        float speed = MathF.Sqrt(reach * PhysicsWorld.Gravity.Length() / MathF.Sin(2 * radians));
        return speed * (offset with { Y = distance * slope }).Normalized;
    }

    /// <summary>The angle of a direction in the x-y plane, from 0 up to 360.</summary>
    public static float GetAngleFromVectorFloat(this Vector3 direction)
    {
        float angle = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        return angle < 0 ? angle + 360 : angle;
    }

    /// <summary>A level direction; angle 0 is forward.</summary>
    public static Vector3 GetVectorFromAngle(float angle) => LevelDirection(angle + 90);

    /// <summary>A level direction; angle 0 is right.</summary>
    public static Vector3 GetVectorFromAngleInt(int angle) => LevelDirection(angle);

    private static Vector3 LevelDirection(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(cos, 0, sin);
    }
}
