/*
 * Each waypoint knows just its successor, so a patrol is walked link by link, and the Active set
 * inherited from the base class is where a walker finds its first point.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Foundation.Registries;

namespace Quorvel.Ostrel.Combat.Ai;

/// <summary>A link in a chain of waypoints, which enemy boats patrol and castaways walk.</summary>
public sealed class AIPoint : ExtendedSceneComponent<AIPoint>
{
    [Shorthand] public AIPoint? NextPoint { get; set; }
    [Designer] public bool IsShowGizmos { get; set; }
    [Designer] public Color GizmosColor { get; set; } = new(1, 0, 0.78f);
    [Designer] public float SphereSize { get; set; } = 0.3f;

    protected override void DrawGizmos()
    {
        // The last point of an open chain has no live successor, so its sphere is not drawn
        // either.
        if (!IsShowGizmos || !NextPoint.IsLive())
            return;

        Gizmos.Line(Object.Position, NextPoint.Object.Position, GizmosColor);
        Gizmos.WireSphere(Object.Position, SphereSize, GizmosColor);
    }
}
