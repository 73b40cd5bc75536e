using Quorvel.Engine.UI;
using Quorvel.Foundation.Singletons;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>Sits on the canvas that holds every waypoint marker.</summary>
public sealed class WaypointCanvasHandler : SceneSingleton<WaypointCanvasHandler>
{
    private Canvas _canvas = null!;

    public bool IsShow { set => _canvas.Enabled = value; }

    protected override void AwakeOverride() => _canvas = Object.Require<Canvas>();
}

/// <summary>Lets an event list show or hide all waypoint markers.</summary>
public sealed class WaypointsSettings : SceneComponent
{
    private bool _isHiding;

    public void Show(bool active) => (WaypointCanvasHandler.Instance.IsShow, _isHiding) = (active, !active);

    // The canvas outlives the level, which may be restarted while a menu hides the markers.
    protected override void WhenDestroyed()
    {
        if (_isHiding && WaypointCanvasHandler.InstanceExists)
            Show(true);
    }
}
