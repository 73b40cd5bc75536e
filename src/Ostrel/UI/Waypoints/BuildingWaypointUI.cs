/*
 * Recolours the background and swaps two icons when told a score, judged against the building that
 * the marker asset names at that moment.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>A house's marker, which changes its look once the house is finished.</summary>
public sealed class BuildingWaypointUI : SceneComponent
{
    [Designer] public Image BackgroundImage { get; set; } = null!;
    [Designer] public UIVisual IconEnable { get; set; } = null!;
    [Designer] public UIVisual IconDisable { get; set; } = null!;
    [Designer] public Color DisableColor { get; set; }
    [Designer] public Color EnableColor { get; set; }
    [Designer] public BuildingWaypointMarker Marker { get; set; } = null!;

    public void BuildingOnCurrentScoreChanged(int score)
    {
        // With no building the maximum is null and the comparison false, so the marker looks
        // unfinished. A score equal to the maximum counts as finished.
        bool isFinished = score >= Marker.Building?.MaxScore;
        BackgroundImage.Color = isFinished ? EnableColor : DisableColor;
        (IconEnable.Enabled, IconDisable.Enabled) = (isFinished, !isFinished);
    }
}
