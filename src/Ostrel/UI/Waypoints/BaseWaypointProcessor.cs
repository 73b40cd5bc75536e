using Quorvel.Ostrel.Game.LevelEnd;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>Takes its object's marker away once the caravan begins to pack the level up.</summary>
public sealed class BaseWaypointProcessor : SceneComponent
{
    private Waypoint_Indicator _waypoint = null!;

    protected override void WhenCreated() => _waypoint = Object.Require<Waypoint_Indicator>();

    protected override void WhenEnabled() => CaravanBoat.StartCollecting += HideMarker;

    protected override void WhenDisabled() => CaravanBoat.StartCollecting -= HideMarker;

    private void HideMarker() => _waypoint.enableObject = false;
}
