using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quorvel.Engine.Physics;

/// <summary>
/// Pins a point of its object's body to a point of another body, or of the world. The two do not collide, and the
/// pose they have at the joint's first step is the one its limits are measured from.
/// </summary>
public abstract class Joint : SceneComponent
{
    private readonly List<Constraint> _constraints = [];
    [Designer] private Vector3 _anchor;
    [Designer] private Vector3? _connectedAnchor;
    private Body? _body;
    private BallSocket? _pin;

    [Designer] public Body? ConnectedBody { get; set; }

    /// <summary>The direction, in the object's own space, about which the joint turns.</summary>
    [Designer] public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>The pinned point, in the object's own space. Moving it pulls the bodies along.</summary>
    public Vector3 Anchor
    {
        get => _anchor;
        set => (_connectedAnchor, _anchor) = (ConnectedAnchor, value);
    }

    /// <summary>The other point, in the connected body's space; unless given, where the anchor was at first.</summary>
    public Vector3 ConnectedAnchor
    {
        get
        {
            if (_connectedAnchor is { } known)
                return known;

            var point = Object.ToWorld(_anchor);
            return ConnectedBody?.Object.ToLocal(point) ?? point;
        }
        set => _connectedAnchor = value;
    }

    private protected Vector3 WorldAxis => Object.Rotation * Axis.Normalized;

    internal bool Holds(Body body) => _pin is not null && (_pin.Body1 == body.Solved || _pin.Body2 == body.Solved);

    internal void BeginStep(World solver)
    {
        var other = ConnectedBody is null ? solver.NullBody : ConnectedBody.Solved;
        if (_pin is not null && _pin.Body1 != other)
            Release(solver);

        if (_body?.Solved is not { } own || other is null)
            return;

        if (_pin is null)
        {
            _connectedAnchor = ConnectedAnchor;
            var link = new Link(solver, other, own, _constraints);
            _pin = link.Add<BallSocket>();
            _pin.Initialize(Object.ToWorld(_anchor));
            Constrain(link);
        }

        _pin.Anchor1 = ConnectedBody?.Object.ToWorld(ConnectedAnchor) ?? ConnectedAnchor;
        _pin.Anchor2 = Object.ToWorld(_anchor);
        ApplyLimits();
    }

    internal void Release(World solver)
    {
        foreach (var constraint in _constraints)
            solver.Remove(constraint);

        _constraints.Clear();
        _pin = null;
    }

    protected override void WhenEnabled()
    {
        _body = Object.Require<Body>();
        PhysicsWorld.Simulator.Add(this);
    }

    protected override void WhenDisabled() => PhysicsWorld.Simulator.Remove(this);

    /// <summary>Adds what restricts the turning about the pin.</summary>
    private protected abstract void Constrain(Link link);

    private protected abstract void ApplyLimits();

    /// <summary>Makes constraints between the joint's two bodies.</summary>
    private protected readonly struct Link(World solver, RigidBody connected, RigidBody own, List<Constraint> made)
    {
        public T Add<T>() where T : Constraint, new()
        {
            var constraint = solver.CreateConstraint<T>(connected, own);
            made.Add(constraint);
            return constraint;
        }
    }
}
