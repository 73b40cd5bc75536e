using Jitter2.Dynamics.Constraints;

namespace Quorvel.Engine.Physics;

/// <summary>A joint that turns about its axis only, like a door or a trailer's hitch.</summary>
public sealed class HingeJoint : Joint
{
    private HingeAngle _hinge = null!;

    /// <summary>In degrees. Two equal angles weld the bodies together.</summary>
    [Designer] public float MinAngle { get; set; } = -180;

    [Designer] public float MaxAngle { get; set; } = 180;

    private protected override void Constrain(Link link)
    {
        _hinge = link.Add<HingeAngle>();
        _hinge.Initialize(WorldAxis, AngularLimit.Full);
    }

    private protected override void ApplyLimits() => _hinge.Limit = AngularLimit.FromDegree(MinAngle, MaxAngle);
}
