/*
 * Steps a game's physics and places its objects, with Jitter2 solving the motion of the bodies.
 * Step first runs Move, which brings poses and the collider index up to date, lets SolidContacts
 * feed the solver, and solves. Touches and trigger overlaps are then queued, and hooks run last,
 * when none of those lists is being walked. Between steps, Show places the objects part of the way
 * through the last step. The index and the queue are shared with SolidContacts and TriggerTracker.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>Runs the physics of one game: holds its colliders, bodies and joints and steps them together.</summary>
internal sealed class Simulator : IDisposable
{
    private readonly World _solver = new()
    {
        Gravity = Vector3.Zero,
        AllowDeactivation = false,
        SolverIterations = (12, 4),
    };

    private readonly List<Body> _bodies = [];
    private readonly List<Joint> _joints = [];
    private readonly ContactQueue _queue = new();
    private readonly TriggerTracker _triggers;
    private readonly SolidContacts _solids;
    /// <summary>
    /// The first id is 1. SolidContacts shifts ids left by 24 bits to make room for a part number,
    /// so they stay distinct only below 2^40.
    /// </summary>
    private ulong _lastId;
    private bool _isStepping;

    public Simulator()
    {
        _triggers = new TriggerTracker(Index, _queue);
        _solids = new SolidContacts(_solver, Index, _queue);
    }

    public ColliderIndex Index { get; } = new();

    public ColliderEntry NewEntry(Collider collider) => new(collider, ++_lastId);

    public void Add(ColliderEntry entry)
    {
        entry.IsPresent = true;
        Index.Invalidate(entry);
    }

    public void Remove(ColliderEntry entry)
    {
        // Contacts already queued for this collider are skipped by Deliver from here on, and a
        // move noted for it is not reviewed. Forget then drops its trigger overlaps without
        // queuing exits.
        entry.IsPresent = false;
        entry.Attach(null);
        Index.Remove(entry);
        _triggers.Forget(entry);
    }

    public RigidBody Add(Body body)
    {
        _bodies.Add(body);
        return _solver.CreateRigidBody();
    }

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        Withdraw(body);
    }

    /// <summary>Gives a body a new stand-in in the solver, with none of the old one's contacts.</summary>
    public RigidBody Renew(Body body)
    {
        Withdraw(body);
        return _solver.CreateRigidBody();
    }

    public void Add(Joint joint) => _joints.Add(joint);

    public void Remove(Joint joint)
    {
        joint.Release(_solver);
        _joints.Remove(joint);
    }

    public bool AreJoined(Body a, Body b)
    {
        foreach (var joint in _joints)
        {
            if (joint.Holds(a) && joint.Holds(b))
                return true;
        }

        return false;
    }

    public void Step(float step)
    {
        if (_isStepping)
            throw new InvalidOperationException("Physics cannot be stepped from inside a contact hook.");

        _isStepping = true;
        try
        {
            // The order matters: Report reads what Find noted during Move, and puts ended touches
            // up for reuse while the queue still refers to them, so Deliver has to run before the
            // next Find.
            Move(step);
            _solids.Report();
            _triggers.Step();
            _queue.Deliver();
        }
        finally
        {
            // Reset even when a hook throws, or every later step would be refused.
            _isStepping = false;
        }
    }

    /// <summary>Puts every body's object a share of the way through the last step.</summary>
    public void Show(float share)
    {
        NoticeTeleports();
        Place(share);
    }

    public void Dispose() => _solver.Dispose();

    private static int DepthOf(Body body)
    {
        // An object without a parent has depth 0. Ancestors without a body count too, which still
        // leaves a parent shallower than its children.
        int depth = 0;
        for (var parent = body.Object.Parent; parent is not null; parent = parent.Parent)
            depth++;
        return depth;
    }

    private void Withdraw(Body body)
    {
        // Joints let go first, because the solver discards a body's constraints together with the
        // body. They stay in the list of joints.
        foreach (var joint in _joints)
        {
            if (joint.Holds(body))
                joint.Release(_solver);
        }

        _solver.Remove(body.Solved!);
    }

    private void Move(float step)
    {
        // Report still runs after this, and since Find marked no touch as current, it ends those
        // left from the step before.
        if (_bodies.Count == 0)
            return;

        NoticeTeleports();
        foreach (var body in _bodies)
            body.Motion.Depart(fromTarget: !body.IsKinematic);

        // Show may have left the objects partway, say at 0.4 of the last step. They go to its end
        // before the index is refreshed, so that contacts are sought from there.
        Place(1);
        Index.Refresh();
        foreach (var body in _bodies)
            body.BeginStep(step);
        foreach (var joint in _joints)
            joint.BeginStep(_solver);

        _solids.Find(_bodies, step);
        _solver.Step(step, multiThread: false);
        foreach (var body in _bodies)
            body.EndStep();

        // Trigger checks and hooks come after this and see the poses at the end of the step.
        Place(1);
    }

    private void NoticeTeleports()
    {
        foreach (var body in _bodies)
            body.Motion.NoticeTeleport();

        // Parents go first, or placing one would drag along a body below it that was placed already.
        // The order hardly ever changes, which suits an insertion sort.
        for (int i = 1; i < _bodies.Count; i++)
        {
            // Depths 0, 2, 1 take one swap. Equal depths stay as they are, so a list already in
            // order costs one comparison for each body after the first.
            for (int j = i; j > 0 && DepthOf(_bodies[j - 1]) > DepthOf(_bodies[j]); j--)
                (_bodies[j - 1], _bodies[j]) = (_bodies[j], _bodies[j - 1]);
        }
    }

    private void Place(float share)
    {
        foreach (var body in _bodies)
            body.Motion.Show(share);
    }
}
