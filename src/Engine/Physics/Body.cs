using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Physics;

/// <summary>The ways in which a body is kept from moving, along and about the world's axes.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Lets physics move an object, with the colliders on it and below it. Between steps the object is shown part of
/// the way from its last pose to its newest; setting the object's own position or rotation teleports the body.
/// </summary>
public sealed class Body : SceneComponent
{
    private readonly List<ColliderEntry> _colliders = [];
    private BodyMotion? _motion;
    private bool _isMassStale = true;

    [Designer] public float Mass { get; set => Reweigh(ref field, Math.Max(value, 1e-4f)); } = 1;

    /// <summary>A kinematic body goes only where it is moved, and pushes dynamic ones out of its way.</summary>
    [Designer]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
                Velocity = AngularVelocity = Vector3.Zero;
            field = value;
        }
    }

    [Designer] public bool UseGravity { get; set; } = true;
    [Designer] public float Drag { get; set; }
    [Designer] public float AngularDrag { get; set; } = 0.05f;
    [Designer] public FrozenAxes Frozen { get; set; }

    /// <summary>The point it turns about, from its object; when none is given, the middle of its solids.</summary>
    [Designer] private Vector3? _centerOfMass;

    [Designer] public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each world axis; positive about y turns forward toward right.</summary>
    [Designer] public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the simulation has the body, which is up to a step ahead of what is shown.</summary>
    public Vector3 Position => Motion.Target.Position;

    public Quaternion Rotation => Motion.Target.Rotation;

    public Vector3 WorldCenterOfMass
    {
        get
        {
            PhysicsWorld.Simulator.Index.Refresh();
            WeighIfStale();
            return Motion.Target.PointAt(Center);
        }
    }

    internal List<ColliderEntry> Colliders => _colliders;
    internal BodyMotion Motion => _motion ??= new BodyMotion(Object);

    /// <summary>The solver's side of the body, while it is switched on.</summary>
    internal RigidBody? Solved { get; private set; }

    private Vector3 Center { get; set; }

    /// <summary>Takes the body there during the next step, smoothly to the eye.</summary>
    public void MovePosition(Vector3 position) => Motion.Target = Motion.Target with { Position = position };

    /// <summary>Turns the body during the next step, smoothly to the eye.</summary>
    public void MoveRotation(Quaternion rotation) =>
        Motion.Target = Motion.Target with { Rotation = Quaternion.Normalize(rotation) };

    /// <summary>Whether it can only slide and turn on the level, as a boat does.</summary>
    internal bool IsLevelBound => Frozen.HasFlag(FrozenAxes.PositionY | FrozenAxes.RotationX | FrozenAxes.RotationZ);

    internal void Attach(ColliderEntry entry)
    {
        _colliders.Add(entry);
        _isMassStale |= !entry.Collider.IsTrigger;
    }

    internal void Detach(ColliderEntry entry)
    {
        _colliders.Remove(entry);
        _isMassStale |= !entry.Collider.IsTrigger;
    }

    internal void InvalidateMass() => _isMassStale = true;

    internal bool IsJoinedTo(Body other) => PhysicsWorld.Simulator.AreJoined(this, other);

    internal Vector3 VelocityAt(Vector3 point) =>
        (Vector3)Solved!.Velocity + Vector3.Cross(Solved.AngularVelocity, point - (Vector3)Solved.Position);

    /// <summary>The farthest any point of one of its colliders can get within a step.</summary>
    internal float ReachOf(ColliderEntry entry, float step)
    {
        float arm = Vector3.Distance(entry.Bounds.Center, Solved!.Position) + entry.Bounds.Extents.Length();
        return (Solved.Velocity.Length() + Solved.AngularVelocity.Length() * arm) * step;
    }

    /// <summary>Hands the solver the pose and the speed with which the body begins the step.</summary>
    internal void BeginStep(float step)
    {
        var solved = Solved!;
        WeighIfStale();
        var type = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solved.MotionType != type)
            solved.MotionType = type;

        var allowed = IsKinematic ? MotionAxes.All : AllowedMotion();
        if (solved.AllowedMotion != allowed)
            solved.AllowedMotion = allowed;

        // Setting a pose makes the solver forget the body's contacts, so it is set only after a jump.
        var start = Motion.Current;
        var center = start with { Position = start.PointAt(Center) };
        if (center.Position.HasFiniteLength && !center.IsNear(new Pose(solved.Position, solved.Orientation)))
            (solved.Position, solved.Orientation) = (center.Position, center.Rotation);

        if (IsKinematic)
        {
            Velocity = (Motion.Target.PointAt(Center) - center.Position) / step;
            AngularVelocity = start.TurnTo(Motion.Target) / step;
        }
        else
        {
            var acceleration = UseGravity ? PhysicsWorld.Gravity : Vector3.Zero;
            Velocity = (Velocity + acceleration * step) / (1 + Drag * step);
            AngularVelocity /= 1 + AngularDrag * step;
        }

        if (!Velocity.HasFiniteLength || !AngularVelocity.HasFiniteLength)
        {
            Log.Error("The velocity of a body is not a number.", this);
            Velocity = AngularVelocity = Vector3.Zero;
        }

        (solved.Velocity, solved.AngularVelocity) = (Velocity, AngularVelocity);
    }

    /// <summary>Takes back from the solver where the step has brought the body.</summary>
    internal void EndStep()
    {
        if (IsKinematic)
        {
            Motion.Arrive(Motion.Target, isCarried: Motion.Target == Motion.Current);
            return;
        }

        var center = new Pose(Solved!.Position, Solved.Orientation);
        if (!center.Position.HasFiniteLength || !float.IsFinite(center.Rotation.LengthSquared()))
        {
            // Very rarely the solver fails on sound contacts, as when one boat jams another against a shore. The body
            // sits this step out, and starts afresh in the solver, whose memory of it is spoilt.
            Log.Warning("A physics step gave no number for this body, and was left out.", this);
            Motion.Arrive(Motion.Current, isCarried: false);
            Adopt(PhysicsWorld.Simulator.Renew(this));
            return;
        }

        Motion.Arrive(center with { Position = center.PointAt(-Center) }, isCarried: false);
        (Velocity, AngularVelocity) = (Solved.Velocity, Solved.AngularVelocity);
    }

    protected override void WhenEnabled()
    {
        Adopt(PhysicsWorld.Simulator.Add(this));
        RegroupColliders();
    }

    protected override void WhenDisabled()
    {
        PhysicsWorld.Simulator.Remove(this);
        Solved = null;
        while (_colliders.Count > 0)
        {
            _colliders[^1].Collider.Invalidate();
            _colliders[^1].Attach(null);
        }
    }

    private void Adopt(RigidBody solved)
    {
        solved.Damping = (0, 0);
        (Solved, _isMassStale) = (solved, true);
    }

    private void RegroupColliders()
    {
        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.Invalidate();
    }

    private void Reweigh(ref float setting, float value)
    {
        setting = value;
        _isMassStale = true;
    }

    private MotionAxes AllowedMotion() =>
        Unless(FrozenAxes.PositionX, MotionAxes.LinearX) | Unless(FrozenAxes.RotationX, MotionAxes.AngularX)
        | Unless(FrozenAxes.PositionY, MotionAxes.LinearY) | Unless(FrozenAxes.RotationY, MotionAxes.AngularY)
        | Unless(FrozenAxes.PositionZ, MotionAxes.LinearZ) | Unless(FrozenAxes.RotationZ, MotionAxes.AngularZ);

    private MotionAxes Unless(FrozenAxes frozen, MotionAxes motion) =>
        (Frozen & frozen) == 0 ? motion : MotionAxes.None;

    private void WeighIfStale()
    {
        if (!_isMassStale || Solved is null)
            return;

        _isMassStale = false;
        var (center, inertia) = MassShape.Of(_colliders, new Pose(Object.Position, Object.Rotation), _centerOfMass);
        Center = center;
        Solved.SetMassInertia(JSymmetricMatrix.CreateScale(inertia * Mass), Mass);
    }
}
