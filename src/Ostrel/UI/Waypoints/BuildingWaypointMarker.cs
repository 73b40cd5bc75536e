using Quorvel.Ostrel.Game.Buildings;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>An asset through which a marker, made from a template, finds the house of the current level.</summary>
public sealed class BuildingWaypointMarker : DataAsset
{
    public Building? Building { get; set; }
}

/// <summary>Names the level's house to the asset that its marker reads.</summary>
public sealed class BuildingMarkerFiller : SceneComponent
{
    [Designer] public Building Building { get; set; } = null!;
    [Designer] public BuildingWaypointMarker Marker { get; set; } = null!;

    protected override void WhenCreated() => Marker.Building = Building;
}
