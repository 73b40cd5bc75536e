using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Islands;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>Tells an island's marker whether the player knows the island yet, by sight or by saw.</summary>
public sealed class IslandWaypointProcessor : SceneComponent, IWaypointTemplateCreatingProcessor
{
    private Island _island = null!;
    private bool _isSeeIsland;

    public void OnCreatedObject(SceneObject instance, bool isOnScreen)
    {
        _isSeeIsland |= isOnScreen;
        instance.Require<IslandWaypoint>().UpdateData(_island.IsAnyDamage || _isSeeIsland);
    }

    protected override void WhenCreated() => _island = Object.Require<Island>();
}

/// <summary>An island's marker, with one picture for a known island and one for an unknown one.</summary>
public sealed class IslandWaypoint : SceneComponent
{
    // Despite its name, this is the one shown for a known island.
    [Designer] private UIGroup _questionGroup = null!;
    [Designer] private UIGroup _islandIconGroup = null!;

    public void UpdateData(bool isShowIslandOrQuestion) =>
        (_questionGroup.Opacity, _islandIconGroup.Opacity) = isShowIslandOrQuestion ? (1, 0) : (0, 1);
}
