/*
 * Runs an endless routine that checks one watched island per frame, takes the waypoint from those
 * harvested enough or gone, and tops the list up after each full pass. With nothing watched yet,
 * the first step goes straight to the refill.
 */
using System.Collections;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Game.Islands;

/// <summary>Keeps waypoints on the few islands nearest to the player that are still worth sailing to.</summary>
internal sealed class IslandWaypoints
{
    private readonly List<Island> _watched = [];
    /// <summary>
    /// Islands are added here but not removed on retirement, so that a finished island is not
    /// picked again.
    /// </summary>
    private readonly HashSet<Island> _chosen = [];
    private readonly IterationFilter<Island> _neverChosen;

    public IslandWaypoints() => _neverChosen = new IterationFilter<Island>().Ignore(_chosen);

    /// <summary>Looks at one island a frame.</summary>
    public IEnumerator Watch()
    {
        for (int next = 0; ;)
        {
            // After a retirement the index stays put, because the removal shifts the following
            // island into the same slot.
            if (next < _watched.Count && !TryRetire(_watched[next]))
                next++;

            if (next >= _watched.Count)
            {
                Refill();
                next = 0;
            }

            yield return null;
        }
    }

    private bool TryRetire(Island island)
    {
        if (island.IsLive() && island.DestroyPercent <= IslandConfig.Instance.PercentToDestroy)
            return false;

        island.ShowWaypoint(false);
        return _watched.Remove(island);
    }

    private void Refill()
    {
        while (_watched.Count < IslandConfig.Instance.SameTimeWaypointsCount
            && SinglePlayer.Instance is { } player
            && Island.Active.FindClosed(player.Object.Position, _neverChosen) is { } island)
        {
            island.ShowWaypoint(true);
            _watched.Add(island);
            _chosen.Add(island);
        }
    }
}
