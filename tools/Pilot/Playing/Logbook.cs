/*
 * Subscribes to the game's own events at each launch and turns them into running totals, a queue
 * of notable moments and, if wanted, two trails of recent events and log lines. The totals last
 * across launches and end up in a JSON report through WriteTo. Moments are taken one at a time
 * with TakeMoment, and each kind is queued at most once until the next win. Times are game time,
 * counted in frames, so they do not depend on how fast the machine runs.
 */
using System.Text.Json.Nodes;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;

namespace Quorvel.Pilot.Playing;

/// <summary>Counts what really happens in the game, whatever the captain meant to do.</summary>
internal sealed class Logbook
{
    private readonly Flight _flight;
    /// <summary>
    /// The length of each level won. Together they add up to the time of the last win, which is how
    /// the next length is found.
    /// </summary>
    private readonly List<double> _levelSeconds = [];
    /// <summary>
    /// The kinds of moment already queued since the last win. A loss does not clear it, so another
    /// try at the same level queues no repeats.
    /// </summary>
    private readonly HashSet<string> _notedInLevel = [];
    private readonly Queue<string> _moments = [];
    private readonly List<Popup> _popups = [];
    private double? _firstCut, _firstUpgrade;
    private int _voxelsSold, _voxelsBuilt, _unitsMerged, _boatsSunk, _upgradesBought, _losses, _launches;

    // Enough to see what led up to a finding, and few enough to read.
    private const int EventsKept = 24, LogLinesKept = 8;

    /// <param name="keepsTrails">
    /// Whether it keeps the last events and log lines, to tell what led up to a finding. A bench leaves them out, as
    /// they would be counted with what the game allocates.
    /// </param>
    public Logbook(Flight flight, bool keepsTrails)
    {
        _flight = flight;
        // Listen adds every handler again at each launch and removes none, so the totals hold only
        // if the game starts each launch without the old subscriptions.
        flight.Launched += Listen;
        if (!keepsTrails)
            return;

        var events = Events = new Trail("The game's last events", EventsKept, () => Seconds);
        var logLines = LogLines = new Trail("The last lines of the log", LogLinesKept, () => Seconds);
        flight.Quitting += () => events.Note("quit");
        flight.Crashing += () => events.Note("killed");
        flight.Logged += entry => logLines.Note(entry.ToString());
    }

    /// <summary>Launches, levels, wins and losses, sinkings, purchases, merges, sales and popups.</summary>
    public Trail? Events { get; }

    public Trail? LogLines { get; }

    public int LevelsWon => _levelSeconds.Count;
    public int LossesInLevel { get; private set; }
    /// <summary>
    /// Rounded to a tenth: with a step of 0.02 s, 1234 frames would read as 24.7.
    /// </summary>
    public double Seconds => Math.Round(_flight.Frames * (double)Clock.Step, 1);

    /// <summary>The open popup that came last, on whichever screen.</summary>
    public Popup? Popup => _popups.FindLast(popup => popup.IsLive() && !popup.IsClosed);

    public AdCard? Ad => SceneDirector.Roots.Select(root => root.Get<AdCard>()).OfType<AdCard>().FirstOrDefault();

    /// <summary>The name of the next notable thing that has happened since this was last asked.</summary>
    public string? TakeMoment() => _moments.TryDequeue(out string? moment) ? moment : null;

    public void WriteTo(JsonObject report)
    {
        report["levelsWon"] = LevelsWon;
        report["gameSeconds"] = Seconds;
        // Rounded to whole seconds only here, so that the sums behind later lengths keep their
        // tenths.
        report["levelSeconds"] = new JsonArray([.. _levelSeconds.Select(seconds => (JsonNode)Math.Round(seconds))]);
        // This and the first upgrade are written as null if they have not happened.
        report["secondsToFirstCut"] = _firstCut;
        report["secondsToFirstUpgrade"] = _firstUpgrade;
        report["voxelsSold"] = _voxelsSold;
        report["voxelsBuilt"] = _voxelsBuilt;
        report["unitsMerged"] = _unitsMerged;
        report["boatsSunk"] = _boatsSunk;
        report["upgradesBought"] = _upgradesBought;
        report["losses"] = _losses;
        report["launches"] = _launches;
        report["frames"] = _flight.Frames;
    }

    private void Listen()
    {
        _launches++;
        Events?.Note($"launch {_launches}");
        // Popups of the previous launch must not be offered as the open one.
        _popups.Clear();
        BaseScreen.PopupOpened += popup =>
        {
            _popups.Add(popup);
            Events?.Note($"popup {popup.Name}");
        };
        EventManager.Add(MainEnumEvent.Win, OnWon);
        EventManager.Add(MainEnumEvent.Fail, OnLost);
        ResourcesSellingBuilding.VoxelSold += OnSold;
        MergeTile.Merged += tile =>
        {
            Count(ref _unitsMerged, "merge");
            Events?.Note($"merge into level {tile.Entity?.Level} on {tile.Grid.Name}");
        };
        // Boats are caught as they are created, since each has its own death event to subscribe
        // to.
        Boat.ObjectCreated += boat => boat.CurrentDamageable.OnDeath += () => OnSunk(boat);
        DestructableObject.ObjectCreated += piece => piece.DisabledOriginalObject += OnCut;
        foreach (var list in Purser.UpgradeLists)
            list.Upgraded += _ => OnUpgraded(list.Name);

        // What follows only feeds the trail, so without one there is nothing more to subscribe to.
        if (Events is not { } events)
            return;

        LevelManager.LevelLoaded += () => events.Note($"level {LevelManager.CurrentLevelIndex + 1} loaded");
        Unit.ObjectCreated += unit => unit.Damageable.OnDeath += () =>
        {
            if (unit.Team == Damageable.Team.Player)
                events.Note($"crew unit of level {unit.Merge.Level} died");
        };
        BuildingBase.ObjectCreated += building =>
            building.Object.Get<MergeGridController>()?.UnitBought += () => events.Note("unit bought");
    }

    private void OnWon()
    {
        // Noted before the length is added, because LevelsWon is the length of that list: the
        // first win reads as level 1.
        Events?.Note($"won level {LevelsWon + 1}");
        // Wins at 120.5 s and 200 s give lengths of 120.5 and 79.5. Time spent on lost attempts
        // counts towards the level that is won in the end.
        _levelSeconds.Add(Seconds - _levelSeconds.Sum());
        LossesInLevel = 0;
        _notedInLevel.Clear();
        _popups.RemoveAll(popup => !popup.IsLive());
    }

    private void OnLost()
    {
        Events?.Note("lost");
        (_losses, LossesInLevel) = (_losses + 1, LossesInLevel + 1);
    }

    private void OnSold(ResourcesSellingBuilding buyer)
    {
        Events?.Note($"voxel sold to {buyer.Name}");
        // The kind of reward tells building from selling, so a voxel that goes into a house is
        // never counted as sold.
        if (buyer.RewardForEachResources is BuildingReward)
            Count(ref _voxelsBuilt, "build");
        else
            Count(ref _voxelsSold, "sale");
    }

    private void OnSunk(Boat boat)
    {
        Events?.Note($"{boat.Name} sank");
        // The player's own boat carries SinglePlayer; its sinking goes on the trail but not into
        // the total.
        if (boat.Object.Get<SinglePlayer>() is null)
            Count(ref _boatsSunk, "sinking");
    }

    private void OnCut()
    {
        _firstCut ??= Seconds;
        NoteOnce("cut");
    }

    private void OnUpgraded(string list)
    {
        Events?.Note($"upgrade {list}");
        _firstUpgrade ??= Seconds;
        Count(ref _upgradesBought, "upgrade");
    }

    private void Count(ref int count, string moment)
    {
        count++;
        NoteOnce(moment);
    }

    private void NoteOnce(string moment)
    {
        // Add returns false for a kind already in the set, so fifty sales in one level queue a
        // single "sale".
        if (_notedInLevel.Add(moment))
            _moments.Enqueue(moment);
    }
}
