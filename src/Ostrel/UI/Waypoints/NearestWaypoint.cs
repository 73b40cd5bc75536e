using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>Of several places of one kind, keeps the marker of the one nearest to the player only.</summary>
public sealed class NearestWaypoint : ExtendedSceneComponent<NearestWaypoint>
{
    [Shorthand] private string _kind = null!;

    /// <summary>How far from the player even the nearest one is still marked.</summary>
    [Designer] private float _range = float.PositiveInfinity;

    private Waypoint_Indicator _waypoint = null!;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _waypoint = Object.Require<Waypoint_Indicator>();
    }

    protected override void EveryFrame()
    {
        if (SinglePlayer.Instance.IfLive() is { } player)
            _waypoint.enableStandardTracking = IsNearestTo(player.Object.Position);
    }

    private bool IsNearestTo(Vector3 point)
    {
        float distance = Vector3.DistanceSquared(Object.Position, point);
        foreach (var other in Active)
        {
            if (other._kind == _kind && Vector3.DistanceSquared(other.Object.Position, point) < distance)
                return false;
        }

        return distance <= _range * _range;
    }
}
