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
    public void Show(bool active) => WaypointCanvasHandler.Instance.IsShow = active;
}
