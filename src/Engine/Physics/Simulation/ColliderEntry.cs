using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>What the simulation knows of one collider: its shape in the world, its layer and its body.</summary>
internal sealed class ColliderEntry(Collider collider, ulong id) : IDynamicTreeProxy
{
    // A collider of one piece, as most are, keeps it here rather than in an array of its own.
    private Convex _piece;
    private bool _isOnePiece;
    private Convex[] _parts = [];

    public Collider Collider => collider;
    public ulong Id => id;
    public ReadOnlySpan<Convex> Parts => _isOnePiece ? new ReadOnlySpan<Convex>(in _piece) : _parts;
    public Bounds Bounds { get; private set; }
    public int Layer { get; private set; }
    public Body? Body { get; private set; }

    /// <summary>Whether the collider is switched on.</summary>
    public bool IsPresent { get; set; }

    public bool IsQueued { get; set; }
    public DynamicTree? Tree { get; set; }

    /// <summary>Whether the collider waits for the next step to look for the triggers it entered or left.</summary>
    public bool HasMoved { get; set; }

    /// <summary>The colliders it overlaps, of which either side is a trigger.</summary>
    public HashSet<ColliderEntry>? Overlapped { get; set; }

    public int NodePtr { get; set; } = DynamicTree.NullNode;
    /// <summary>How much larger the box in the tree is than the collider.</summary>
    public float Slack { get; set; }

    public JBoundingBox WorldBoundingBox => new(Bounds.Min - new Vector3(Slack), Bounds.Max + new Vector3(Slack));
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    public void Measure()
    {
        var piece = collider.Describe(ref _parts);
        (_piece, _isOnePiece) = (piece.GetValueOrDefault(), piece.HasValue);

        var parts = Parts;
        var bounds = parts.Length > 0 ? parts[0].Bounds : new Bounds(collider.Object.Position, Vector3.Zero);
        for (int i = 1; i < parts.Length; i++)
            bounds = bounds.Including(parts[i].Bounds);

        Bounds = bounds;
        Layer = collider.Object.Layer;
        Attach(IsPresent && collider.Body is { Solved: not null } body ? body : null);
    }

    public void Attach(Body? body)
    {
        if (body == Body)
            return;

        Body?.Detach(this);
        Body = body;
        body?.Attach(this);
    }

    public bool Overlaps(in Convex shape)
    {
        foreach (ref readonly var part in Parts)
        {
            if (part.Overlaps(shape))
                return true;
        }

        return false;
    }

    public bool Overlaps(ColliderEntry other)
    {
        foreach (ref readonly var part in Parts)
        {
            if (other.Overlaps(part))
                return true;
        }

        return false;
    }

    /// <summary>Finds where a sliding shape first meets the collider. A ray ignores a collider it starts in.</summary>
    public bool Cast(in Convex shape, Vector3 direction, float maxDistance, out CastHit hit)
    {
        hit = default;
        bool isRay = shape.Radius == 0 && shape.HalfExtents == Vector3.Zero;
        foreach (ref readonly var part in Parts)
        {
            if (!shape.Sweep(direction, maxDistance, part, out float distance, out var touch))
                continue;
            if (isRay && distance == 0 && (touch.Distance < -1e-3f || Vector3.Dot(direction, touch.Normal) <= 0))
                continue;

            hit = new CastHit(collider, touch.To, -touch.Normal, distance);
            maxDistance = distance;
        }

        return hit.Collider is not null;
    }
}
