namespace Quorvel.Engine.Physics.Simulation;

/// <summary>
/// Keeps a body's simulated poses apart from the pose its object shows, and notices when other code has moved the
/// object, which then counts as a teleport.
/// </summary>
internal sealed class BodyMotion
{
    private readonly SceneObject _object;
    private Pose _previous, _target, _shown;
    private bool _isCarried = true;

    public BodyMotion(SceneObject owner)
    {
        _object = owner;
        _previous = Current = _target = _shown = ObjectPose;
    }

    /// <summary>The pose after the last step.</summary>
    public Pose Current { get; private set; }

    /// <summary>The current pose with the moves that were asked for since.</summary>
    public Pose Target
    {
        get
        {
            NoticeTeleport();
            return _target;
        }
        set => _target = value;
    }

    private Pose ObjectPose => new(_object.Position, _object.Rotation);

    public void NoticeTeleport()
    {
        var pose = ObjectPose;
        if (pose == _shown)
            return;

        // Position and rotation count apart, so that levelling a boat every step does not hold back its travel.
        if (!Pose.IsNear(pose.Position, _shown.Position))
        {
            _previous = _previous with { Position = pose.Position };
            _target = _target with { Position = pose.Position };
            Current = Current with { Position = pose.Position };
            _shown = _shown with { Position = pose.Position };
        }

        if (!Pose.IsNear(pose.Rotation, _shown.Rotation))
        {
            _previous = _previous with { Rotation = pose.Rotation };
            _target = _target with { Rotation = pose.Rotation };
            Current = Current with { Rotation = pose.Rotation };
            _shown = _shown with { Rotation = pose.Rotation };
        }
    }

    /// <summary>Begins a step, from the target when the body is one that jumps there and is simulated on.</summary>
    public void Depart(bool fromTarget)
    {
        _previous = Current;
        if (fromTarget)
        {
            Current = _target;
            _isCarried = false;
        }
    }

    /// <summary>Ends a step. A carried body has no motion of its own and goes wherever its parent takes it.</summary>
    public void Arrive(Pose pose, bool isCarried)
    {
        Current = _target = pose;
        _isCarried = isCarried;
    }

    /// <summary>Puts the object a share of the way through the last step.</summary>
    public void Show(float share)
    {
        if (_isCarried)
            return;

        var pose = share >= 1 || _previous == Current ? Current : Pose.Lerp(_previous, Current, share);
        var standing = ObjectPose;
        if (standing.Position != pose.Position)
            _object.Position = pose.Position;
        if (standing.Rotation != pose.Rotation)
            _object.Rotation = pose.Rotation;
        _shown = ObjectPose;
    }
}
