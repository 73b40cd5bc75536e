using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Sails a body where it is steered, and swings its bow, the local -x, round to follow.</summary>
public sealed class BoatMovement : SceneComponent
{
    private const float Tolerance = 1e-4f;

    private Vector2 _topDownDirection;

    /// <summary>Raised whenever the direction is set, also to the same one.</summary>
    public event Action<Vector2>? MovementDirectionChanged;

    [Designer] public float BaseSpeed { get; set; }

    /// <summary>Radians per second, with the bow square to the course.</summary>
    [Designer] public float AngularSpeed { get; set; }

    /// <summary>The height at which the body is held.</summary>
    [Designer] public int LookYPosition { get; set; }

    public List<IBoatMovementBuff> Buffs { get; set; } = [];
    public Body Rb => field ??= Object.Require<Body>();

    /// <summary>The course, as world x and z. Its length does not matter.</summary>
    public Vector2 TopDownDirection
    {
        get => _topDownDirection;
        set
        {
            _topDownDirection = value;
            MovementDirectionChanged?.Invoke(value);
        }
    }

    public (float Linear, float Angular) Speed
    {
        get
        {
            var (speed, angularSpeed) = (BaseSpeed, AngularSpeed);
            foreach (var buff in Buffs)
                buff.CalculateSpeed(ref speed, ref angularSpeed);
            return (speed, angularSpeed);
        }
    }

    protected override void WhenCreated() => Buffs.AddRange(Object.GetAll<IBoatMovementBuff>());

    protected override void EveryPhysicsStep()
    {
        // Placing a body costs it its contacts, so the pose is put right only when it is off.
        if ((Object.LocalRotation * Vector3.Up - Vector3.Up).Length() > Tolerance)
            Object.LocalEuler = new Vector3(0, Object.LocalEuler.Y, 0);
        if (Math.Abs(Rb.Position.Y - LookYPosition) > Tolerance)
            Rb.MovePosition(Rb.Position with { Y = LookYPosition });

        var course = new Vector3(_topDownDirection.X, 0, _topDownDirection.Y).Normalized;
        var (speed, angularSpeed) = Speed;
        Rb.Velocity = course * speed;
        Rb.AngularVelocity = Vector3.Up * (angularSpeed * Vector3.Dot(course, Rb.Rotation * Vector3.Forward));
    }
}
