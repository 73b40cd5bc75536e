namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>Keeps a house's marker, which is made anew from time to time, told of the house's score.</summary>
public sealed class BuildingWaypointProcessor : SceneComponent, IWaypointTemplateCreatingProcessor
{
    [Shorthand] private BuildingMarkerFiller _house = null!;

    private BuildingWaypointUI? _view;

    public void OnCreatedObject(SceneObject instance, bool isOnScreen)
    {
        _view = instance.Require<BuildingWaypointUI>();
        _view.Marker = _house.Marker;
        Show(_house.Building.Score);
    }

    protected override void WhenCreated() => _house.Building.CurrentScoreChanged += Show;

    private void Show(int score) => _view.IfLive()?.BuildingOnCurrentScoreChanged(score);
}
