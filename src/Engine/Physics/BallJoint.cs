using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Quorvel.Engine.Physics;

/// <summary>How far a joint may turn one way, and what the end of that range feels like.</summary>
/// <param name="Limit">The angle, in degrees.</param>
/// <param name="Bounciness">From 0 to 1: how hard a limb that overshoots is thrown back.</param>
/// <param name="ContactDistance">Degrees of cushion: the more, the softer the stop.</param>
public readonly record struct JointLimit(
    [property: Shorthand] float Limit,
    [property: Designer] float Bounciness = 0,
    [property: Designer] float ContactDistance = 0);

/// <summary>The joint of a limb: it twists about its axis and swings away from it, each within limits.</summary>
public sealed class BallJoint : Joint
{
    private TwistAngle _twist = null!;
    private EllipticalConeLimit _swing = null!;

    /// <summary>The direction, in the object's own space, about which the first swing turns.</summary>
    [Designer] public Vector3 SwingAxis { get; set; } = Vector3.Up;

    [Designer] public JointLimit LowTwist { get; set; } = new(-20);
    [Designer] public JointLimit HighTwist { get; set; } = new(20);
    [Designer] public JointLimit Swing1 { get; set; } = new(40);

    /// <summary>The swing about the direction square to both axes.</summary>
    [Designer] public JointLimit Swing2 { get; set; } = new(40);

    private protected override void Constrain(Link link)
    {
        _twist = link.Add<TwistAngle>();
        _twist.Initialize(WorldAxis, WorldAxis);

        var lean = Vector3.Cross(Object.Rotation * SwingAxis, WorldAxis).Normalized;
        if (lean == Vector3.Zero)
            lean = MathHelper.CreateOrthonormal(WorldAxis);
        _swing = link.Add<EllipticalConeLimit>();
        _swing.Initialize(WorldAxis, lean, Cone(Swing1), Cone(Swing2));
    }

    private protected override void ApplyLimits()
    {
        _twist.Limit = AngularLimit.FromDegree(LowTwist.Limit, HighTwist.Limit);
        (_twist.Bias, _twist.Softness) = Feel(LowTwist, HighTwist);
        _swing.SetLimits(Cone(Swing1), Cone(Swing2));
        (_swing.Bias, _swing.Softness) = Feel(Swing1, Swing2);
    }

    // A cone that is flat or closed has no edge to push back from.
    private static AngularLimit Cone(JointLimit swing) => AngularLimit.FromDegree(0, Math.Clamp(swing.Limit, 2, 170));

    private static (float Bias, float Softness) Feel(JointLimit a, JointLimit b) => (
        float.Lerp(0.2f, 0.8f, Math.Clamp(Math.Max(a.Bounciness, b.Bounciness), 0, 1)),
        0.001f * (1 + Math.Max(0, Math.Max(a.ContactDistance, b.ContactDistance))));
}
