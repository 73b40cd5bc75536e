using Jitter2;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>
/// Tells the solver what each dynamic body touches or could reach within the step, and reports touches that begin,
/// last and end. Still colliders are never bodies of the solver, so they cost nothing until something comes near.
/// </summary>
internal sealed class SolidContacts(World solver, ColliderIndex index, ContactQueue queue)
{
    private const float TouchDistance = 0.03f;
    private const float PartingDistance = 0.06f;
    private const float SeamTolerance = 0.03f;
    private const float SlowestBounce = 1;
    private const float GapStretch = 10;
    private const float Upright = 0.99f;

    private readonly List<ColliderEntry> _near = [];
    private readonly List<Approach> _approaches = [], _screens = [];
    private readonly ContactPatch _patch = new();
    private readonly Dictionary<(ColliderEntry, ColliderEntry), Touch> _touches = [];
    private readonly Stack<Touch> _spareTouches = [];
    private HashSet<(ulong, ulong)> _registered = [], _registeredBefore = [];

    public void Find(List<Body> bodies, float step)
    {
        foreach (var body in bodies)
        {
            if (body.IsKinematic)
                continue;

            foreach (var entry in body.Colliders)
            {
                if (!entry.Collider.IsTrigger)
                    Find(body, entry, step);
            }
        }

        // The solver would keep pressing on the remembered points of a collider that is gone.
        foreach (var (first, second) in _registeredBefore)
        {
            if (!_registered.Contains((first, second)) && solver.GetArbiter(first, second, out var arbiter))
                solver.Remove(arbiter);
        }

        (_registered, _registeredBefore) = (_registeredBefore, _registered);
        _registered.Clear();
    }

    public void Report()
    {
        foreach (var (pair, touch) in _touches)
        {
            var kind = !touch.IsCurrent ? ContactKind.CollisionExit
                : touch.IsNew ? ContactKind.CollisionEnter
                : ContactKind.CollisionStay;
            queue.Add(kind, pair.Item1, pair.Item2, touch);
            if (!touch.IsCurrent)
            {
                _touches.Remove(pair);
                _spareTouches.Push(touch);
            }

            touch.IsNew = touch.IsCurrent = false;
        }
    }

    private void Find(Body body, ColliderEntry entry, float step)
    {
        // Doubled, for a body that comes the other way just as fast.
        float reach = 2 * body.ReachOf(entry, step) + PartingDistance;
        var area = entry.Bounds with { Extents = entry.Bounds.Extents + new Vector3(reach) };
        index.Find(area, PhysicsWorld.LayersMeeting(entry.Layer), _near);
        for (int part = 0; part < entry.Parts.Length; part++)
        {
            _approaches.Clear();
            foreach (var other in _near)
            {
                if (!other.Collider.IsTrigger && Answers(entry, other, step))
                    AddApproaches(entry.Parts[part], other, area, reach);
            }

            _approaches.Sort(static (a, b) => a.Gap.Distance.CompareTo(b.Gap.Distance));
            _screens.Clear();
            foreach (var approach in _approaches)
            {
                BuildPatch(entry.Parts[part], approach, reach);
                if (_patch.Points.Count > 0)
                    Register(entry, part, approach.Other, approach.Part, step);
            }
        }
    }

    /// <summary>Whether the first collider handles this pair: of two dynamic ones, the faster does.</summary>
    private static bool Answers(ColliderEntry entry, ColliderEntry other, float step)
    {
        if (other.Body is not { } otherBody)
            return true;
        if (otherBody == entry.Body || otherBody.IsJoinedTo(entry.Body!))
            return false;
        if (otherBody.IsKinematic)
            return true;

        float lead = entry.Body!.ReachOf(entry, step) - otherBody.ReachOf(other, step);
        return lead > 0 || (lead == 0 && entry.Id < other.Id);
    }

    private void AddApproaches(in Convex shape, ColliderEntry other, in Bounds area, float reach)
    {
        for (int part = 0; part < other.Parts.Length; part++)
        {
            if (other.Parts.Length > 1 && !area.Intersects(other.Parts[part].Bounds))
                continue;

            var gap = shape.GapTo(other.Parts[part]);
            if (gap.Distance <= reach)
                _approaches.Add(new Approach(other, part, gap));
        }
    }

    /// <summary>
    /// A piece that lies wholly behind the face of a nearer one can only be met head on, as more of the same shore
    /// or floor. Its hidden sides would otherwise catch a sliding body at every seam.
    /// </summary>
    private void BuildPatch(in Convex shape, in Approach approach, float reach)
    {
        foreach (var screen in _screens)
        {
            var outward = -screen.Gap.Normal;
            if (screen.Other.Body == approach.Other.Body
                && approach.Shape.Reach(outward) <= Vector3.Dot(screen.Gap.To, outward) + SeamTolerance)
            {
                _patch.BuildHeadOn(shape, approach.Shape, screen.Gap.Normal, reach);
                return;
            }
        }

        _screens.Add(approach);
        _patch.Build(shape, approach.Shape, approach.Gap, reach);
    }

    private void Register(ColliderEntry entry, int part, ColliderEntry other, int otherPart, float step)
    {
        var gap = _patch.Nearest;
        var velocity = entry.Body!.VelocityAt(gap.From) - (other.Body?.VelocityAt(gap.To) ?? Vector3.Zero);
        float closingSpeed = Vector3.Dot(velocity, gap.Normal);
        bool meets = gap.Distance <= Math.Max(TouchDistance, closingSpeed * step);
        NoteTouch(entry, other, gap, meets);

        // Neither can give way up or down, and the solver would make up for that by flinging them sideways.
        if (Math.Abs(gap.Normal.Y) > Upright && entry.Body.IsLevelBound && other.Body?.IsLevelBound != false)
            return;

        // The solver wants each pair in one order from step to step, whichever side found it.
        bool isSwapped = other.Id < entry.Id;
        ulong id = entry.Id << 24 | (uint)part, otherId = other.Id << 24 | (uint)otherPart;
        var (first, second) = isSwapped ? (otherId, id) : (id, otherId);
        var (own, opposite) = (entry.Body.Solved!, other.Body?.Solved ?? solver.NullBody);
        var (firstBody, secondBody) = isSwapped ? (opposite, own) : (own, opposite);
        if (solver.GetArbiter(first, second, out var old) && (old.Body1 != firstBody || old.Body2 != secondBody))
            solver.Remove(old);

        solver.GetOrCreateArbiter(first, second, firstBody, secondBody, out var arbiter);
        _registered.Add((first, second));

        float bounciness = Math.Max(entry.Collider.Material?.Bounciness ?? 0, other.Collider.Material?.Bounciness ?? 0);
        bool bounces = meets && bounciness > 0 && closingSpeed > SlowestBounce;
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = Math.Min(entry.Collider.Friction, other.Collider.Friction);
        contact.Restitution = bounces ? bounciness : 0;

        // The solver takes any small gap for a touch, and a boat rounding a corner would wobble within that.
        // Gaps to still things are overstated and closed by as much less. A bounce needs all its speed: no gap.
        float stretch = other.Body is null ? GapStretch : 1;
        contact.CcdRelaxationFactor = 1 / stretch;
        foreach (var point in _patch.Points)
        {
            float shift = bounces ? -Math.Max(gap.Distance, 0) : Math.Max(point.Distance, 0) * (stretch - 1);
            var to = point.To + gap.Normal * shift;
            if (isSwapped)
                solver.RegisterContact(arbiter, to, point.From, -gap.Normal);
            else
                solver.RegisterContact(arbiter, point.From, to, gap.Normal);
        }
    }

    private void NoteTouch(ColliderEntry entry, ColliderEntry other, in Gap gap, bool meets)
    {
        var pair = entry.Id < other.Id ? (entry, other) : (other, entry);
        if (!_touches.TryGetValue(pair, out var touch))
        {
            if (!meets)
                return;

            _touches[pair] = touch = _spareTouches.TryPop(out var spare) ? spare : new Touch();
            touch.IsNew = true;
        }
        else if (!meets && gap.Distance > PartingDistance)
        {
            return;
        }

        if (!touch.IsCurrent)
            touch.Points.Clear();

        touch.IsCurrent = true;
        touch.Normal = pair.Item1 == entry ? -gap.Normal : gap.Normal;
        foreach (var point in _patch.Points)
        {
            if (point.Distance <= Math.Max(gap.Distance, 0) + TouchDistance)
                touch.Points.Add(point.To);
        }
    }

    private readonly record struct Approach(ColliderEntry Other, int Part, Gap Gap)
    {
        public Convex Shape => Other.Parts[Part];
    }
}

/// <summary>Two solid colliders that are in contact.</summary>
internal sealed class Touch
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Points toward the pair's first collider.</summary>
    public Vector3 Normal { get; set; }

    public bool IsNew { get; set; }
    public bool IsCurrent { get; set; }
}
