using Quorvel.Engine.Physics.Simulation;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Physics;

/// <summary>The room an object takes up: solid, or a trigger that only notices what overlaps it.</summary>
public abstract class Collider : SceneComponent
{
    private ColliderEntry? _entry;

    [Designer] public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Without one, the collider has the default friction, or none when its body is weightless.</summary>
    [Designer] public PhysicsMaterial? Material { get; set; }

    /// <summary>The body that carries the collider: the nearest one on its object or above.</summary>
    public Body? Body
    {
        get
        {
            for (var owner = Object; owner is not null; owner = owner.Parent)
            {
                if (owner.Get<Body>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The box around the collider in the world, whether or not it is switched on.</summary>
    public Bounds Bounds => Measured.Bounds;

    internal float Friction =>
        Material?.Friction
        ?? (_entry?.Body is { UseGravity: false, IsKinematic: false } ? 0 : PhysicsMaterial.DefaultFriction);

    internal ColliderEntry Measured
    {
        get
        {
            if (Entry.IsPresent)
                PhysicsWorld.Simulator.Index.Refresh();
            else
                Entry.Measure();
            return Entry;
        }
    }

    private ColliderEntry Entry => _entry ??= PhysicsWorld.Simulator.NewEntry(this);

    /// <summary>Casts a ray against this collider alone, whether or not it is switched on.</summary>
    public bool Raycast(Ray ray, out CastHit hit, float maxDistance = float.PositiveInfinity) =>
        Measured.Cast(Convex.Sphere(ray.Origin, 0), ray.Direction, maxDistance, out hit);

    /// <summary>The collider's nearest point; a point inside it is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var nearest = new Gap(float.PositiveInfinity, default, point, point);
        foreach (ref readonly var part in Measured.Parts)
        {
            if (Convex.Sphere(point, 0).GapTo(part) is var gap && gap.Distance < nearest.Distance)
                nearest = gap;
        }

        return nearest.Distance > 0 ? nearest.To : point;
    }

    internal override bool WatchesMoves => true;

    internal override void WhenMoved() => Invalidate();

    internal override void WhenRearranged() => Invalidate();

    /// <summary>
    /// The collider as it now stands in the world: its one convex piece or, for a collider of several, none, with the
    /// pieces written into <paramref name="parts"/>.
    /// </summary>
    internal abstract Convex? Describe(ref Convex[] parts);

    internal void Invalidate()
    {
        if (_entry is { IsPresent: true })
            PhysicsWorld.Simulator.Index.Invalidate(_entry);
    }

    protected override void WhenEnabled() => PhysicsWorld.Simulator.Add(Entry);

    protected override void WhenDisabled() => PhysicsWorld.Simulator.Remove(Entry);

    protected override void DrawGizmos()
    {
        if (!IsRunning)
            return;

        var color = IsTrigger ? Color.Yellow : Color.Green;
        foreach (var part in Measured.Parts)
        {
            if (part.Radius > 0)
            {
                Gizmos.WireSphere(part.Position + part.Rotation * part.HalfExtents, part.Radius, color);
                Gizmos.WireSphere(part.Position - part.Rotation * part.HalfExtents, part.Radius, color);
            }

            var turn = Matrix4x4.CreateFromQuaternion(part.Rotation) with { Translation = part.Position };
            if (part.Points.IsEmpty)
                Gizmos.WireBox(Vector3.Zero, part.HalfExtents * 2, color, turn);
            else
                Gizmos.WireBox(part.Bounds.Center, part.Bounds.Size, color);
        }
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
        _entry?.Body?.InvalidateMass();
    }
}
