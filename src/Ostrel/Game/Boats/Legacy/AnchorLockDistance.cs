/*
 * Corrects the joint's anchor at each physics step by the error between the wanted distance and
 * the measured one, after a plain starting value on the first frame. The gizmos draw the measured
 * span.
 */
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Boats.Legacy;

/// <summary>Pays a joint's anchor in or out to hold two points at a distance.</summary>
public sealed class AnchorLockDistance : SceneComponent
{
    private const float GizmoRadius = 0.1f;

    [Designer] public Joint Joint { get; set; } = null!;
    [Designer] public SceneObject P1 { get; set; } = null!;
    [Designer] public SceneObject P2 { get; set; } = null!;
    [Designer] public Vector3 AnchorAxis { get; set; } = new(-1, 0, 0);
    [Designer] public float Distance { get; set; } = 1.3f;
    [Designer] public bool IsShowGizmos { get; set; }
    [Designer] public Color Color { get; set; } = new(1, 0, 0, 1);

    protected override void FirstFrame() => Joint.Anchor = AnchorAxis * Distance;

    /// <summary>
    /// With a joint axis of length 1 and a Distance of 1.3, points 1.5 apart give a factor of 0.8,
    /// and points 1.3 apart give 1.
    /// </summary>
    protected override void EveryPhysicsStep() =>
        Joint.Anchor = AnchorAxis * (Joint.Axis.Length() + Distance - Vector3.Distance(P1.Position, P2.Position));

    protected override void DrawGizmos()
    {
        if (!IsShowGizmos)
            return;

        Gizmos.Line(P1.Position, P2.Position, Color);
        Gizmos.WireSphere(P1.Position, GizmoRadius, Color);
        Gizmos.WireSphere(P2.Position, GizmoRadius, Color);
    }
}
