using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Physics;

/// <summary>
/// Steps physics and answers questions about what is where. A cast fills the caller's buffer with the nearest hits,
/// nearest first, and returns their number. A ray ignores a collider it starts in; a box or sphere hits what it
/// overlaps at the start, at distance zero. Without a mask, every layer is searched.
/// </summary>
public static class PhysicsWorld
{
    private const float Unlimited = float.PositiveInfinity;

    private static readonly List<ColliderEntry> _near = [];
    private static Simulator? _simulator;
    private static PhysicsSettings? _settings;

    public static Vector3 Gravity => Settings.Gravity;

    /// <summary>While this is off, bodies move only through <see cref="Step"/>.</summary>
    public static bool AutoStep { get; set; } = true;

    internal static Simulator Simulator => _simulator ??= new Simulator();

    private static PhysicsSettings Settings => _settings ??= ContentLibrary.Load<PhysicsSettings>("Settings/Physics");

    /// <summary>Moves every body on by some seconds and raises the contacts, without the physics-step hooks.</summary>
    public static void Step(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        _simulator?.Step(seconds);
    }

    public static bool Raycast(
        Ray ray, out CastHit hit, float maxDistance = Unlimited, LayerMask? layers = null, bool triggers = true) =>
        SphereCast(ray, 0, out hit, maxDistance, layers, triggers);

    public static int Raycast(
        Ray ray, Span<CastHit> hits, float maxDistance = Unlimited, LayerMask? layers = null, bool triggers = true) =>
        SphereCast(ray, 0, hits, maxDistance, layers, triggers);

    public static bool Linecast(
        Vector3 from, Vector3 to, out CastHit hit, LayerMask? layers = null, bool triggers = true) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), layers, triggers);

    public static bool SphereCast(
        Ray ray, float radius, out CastHit hit,
        float maxDistance = Unlimited, LayerMask? layers = null, bool triggers = true)
    {
        hit = default;
        return SphereCast(ray, radius, new Span<CastHit>(ref hit), maxDistance, layers, triggers) > 0;
    }

    public static int SphereCast(
        Ray ray, float radius, Span<CastHit> hits,
        float maxDistance = Unlimited, LayerMask? layers = null, bool triggers = true) =>
        Cast(Convex.Sphere(ray.Origin, radius), ray.Direction, hits, maxDistance, layers, triggers);

    /// <summary>Slides a box whose sides lie along the world's axes.</summary>
    public static bool BoxCast(
        Ray ray, Vector3 halfExtents, out CastHit hit,
        float maxDistance = Unlimited, LayerMask? layers = null, bool triggers = true)
    {
        hit = default;
        return BoxCast(ray, halfExtents, new Span<CastHit>(ref hit), maxDistance, layers, triggers) > 0;
    }

    /// <summary>Slides a box whose sides lie along the world's axes.</summary>
    public static int BoxCast(
        Ray ray, Vector3 halfExtents, Span<CastHit> hits,
        float maxDistance = Unlimited, LayerMask? layers = null, bool triggers = true) =>
        Cast(Convex.Box(ray.Origin, halfExtents), ray.Direction, hits, maxDistance, layers, triggers);

    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask? layers = null, bool triggers = true) =>
        Overlap(Convex.Sphere(center, radius), found, layers, triggers);

    public static int OverlapBox(
        Vector3 center, Vector3 halfExtents, Span<Collider> found,
        Quaternion? rotation = null, LayerMask? layers = null, bool triggers = true) =>
        Overlap(Convex.Box(center, halfExtents, rotation), found, layers, triggers);

    /// <summary>Whether any collider overlaps the sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask? layers = null, bool triggers = true)
    {
        Collider first = null!;
        return OverlapSphere(center, radius, new Span<Collider>(ref first), layers, triggers) > 0;
    }

    internal static int LayersMeeting(int layer) => Settings.LayersMeeting(layer);

    /// <summary>Shows the bodies a share of the way through the last step; at 1, where they really are.</summary>
    internal static void Show(float share) => _simulator?.Show(AutoStep ? share : 1);

    internal static void StepWithFrame()
    {
        if (AutoStep)
            Step(Clock.Step);
    }

    internal static void Shutdown()
    {
        _simulator?.Dispose();
        _simulator = null;
    }

    private static int Cast(
        in Convex shape, Vector3 direction, Span<CastHit> hits, float maxDistance, LayerMask? layers, bool triggers)
    {
        if (hits.IsEmpty)
            return 0;

        int count = 0;
        if (direction == Vector3.Zero)
            maxDistance = 0;

        Simulator.Index.Find(shape.Bounds, direction, maxDistance, layers?.Bits ?? ~0, _near);
        foreach (var entry in _near)
        {
            if ((!triggers && entry.Collider.IsTrigger) || !entry.Cast(shape, direction, maxDistance, out var hit))
                continue;

            int place = count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            if (place == hits.Length)
                continue;

            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }

        return count;
    }

    private static int Overlap(in Convex shape, Span<Collider> found, LayerMask? layers, bool triggers)
    {
        int count = 0;
        Simulator.Index.Find(shape.Bounds, layers?.Bits ?? ~0, _near);
        foreach (var entry in _near)
        {
            if (count < found.Length && (triggers || !entry.Collider.IsTrigger) && entry.Overlaps(shape))
                found[count++] = entry.Collider;
        }

        return count;
    }
}
