using System.Collections;
using Quorvel.Foundation.Dispatching;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Meta.Analytics.Trackers;

/// <summary>Reports each house that the player completes.</summary>
public sealed class ConstructionBuildTracker : IEventsTracker
{
    private readonly HashSet<Building> _watched = [];

    public ConstructionBuildTracker() =>
        LevelManager.LevelLoaded += () => RuntimeDispatcher.Instance.StartRoutine(WatchHouses());

    private IEnumerator WatchHouses()
    {
        // By then the level is open, and a house completed on an earlier visit has already shown its last stage.
        yield return null;

        _watched.RemoveWhere(house => !house.IsLive());
        foreach (var house in ScoreBuildingBase.All.OfType<Building>())
        {
            if (house.Stages is [.., var last] && _watched.Add(house))
                last.OnStageStarted.Add(() => Report(house));
        }
    }

    private static void Report(Building house) =>
        AnalyticsManager.TrackDesignEvent("construction_buy", ("name", house.Name));
}
