using Quorvel.Engine.Physics;

namespace Quorvel.Engine.Navigation;

/// <summary>
/// Ground that agents find paths on, built from solid colliders that no body carries. It has one storey: what is
/// under a roof or a bridge counts as blocked.
/// </summary>
public sealed class NavigationSurface : SceneComponent
{
    private static readonly List<NavigationSurface> _active = [];

    private PathFinder? _finder;
    private bool _isBuilt;

    /// <summary>Whether only the colliders on and below its own object count.</summary>
    [Designer] public bool CollectChildren { get; set; }

    [Designer] public float CellSize { get; set; } = 0.25f;
    [Designer] public float AgentRadius { get; set; } = 0.5f;
    [Designer] public float StepHeight { get; set; } = 0.4f;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    [Designer] public float MaxSlope { get; set; } = 45;

    /// <summary>Surveys the colliders as they stand now. A surface that was never built does so on first use.</summary>
    public void Build()
    {
        (_isBuilt, _finder) = (true, null);
        var colliders = (CollectChildren ? Object.GetAllInChildren<Collider>() : SceneDirector.FindAll<Collider>())
            .Where(collider => collider is { IsRunning: true, IsTrigger: false, Body: null })
            .ToList();
        if (colliders.Count > 0)
            _finder = new PathFinder(new NavigationGrid(colliders, this));
    }

    internal static PathFinder? FinderNear(Vector3 point)
    {
        PathFinder? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var surface in _active)
        {
            if (!surface._isBuilt)
                surface.Build();
            if (surface._finder?.Grid.Nearest(point) is not { } ground)
                continue;

            float distance = Vector3.DistanceSquared(ground.Point, point);
            if (distance < least)
                (nearest, least) = (surface._finder, distance);
        }

        return nearest;
    }

    protected override void WhenEnabled() => _active.Add(this);

    protected override void WhenDisabled() => _active.Remove(this);
}
