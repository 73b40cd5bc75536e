using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Drones;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Game.Tutorial;
using Quorvel.Pilot.Playing;
using Quorvel.Services.Saving;

namespace Quorvel.Pilot.Auditing;

/// <summary>
/// Holds that no voxel and no unit is lost or doubled: in play, into the next level and across a quit. A restart goes
/// back to the last capture, which this hears of by being captured with the rest.
/// </summary>
internal sealed class StockAudit(Action<string> report) : ISaveable
{
    private const int FramesBetweenChecks = 20, FramesToSettle = 3;

    private Boat? _boat;
    private int _age, _level, _crewAshore;
    private bool _wasMerging;

    // What the next census must find, and what a restart must bring back; unknown if that was captured in a wreck.
    private (int Voxels, int Crew)? _expected, _captured;
    private Passage _passage;

    private enum Passage { Restart, Relaunch, NextLevel }

    private bool IsUnderway => _boat.IsLive() && _boat.CurrentDamageable.IsAlive && _age >= FramesToSettle
        && _passage == Passage.Restart;

    public void Expect(int voxels = 0, int crew = 0) =>
        _expected = _expected is var (stock, units) ? (stock + voxels, units + crew) : null;

    public void Listen()
    {
        SaveManager.Register(this);
        LevelManager.BeforeLoadNextLevel += () => Depart(Passage.NextLevel, now => now.Hold + now.Underway);
        ResourcesSellingBuilding.VoxelSold += _ => Expect(voxels: -1);
        BuildingBase.ObjectCreated += building =>
            building.Object.Get<MergeGridController>()?.UnitBought += () => Expect(crew: 1);
        Boat.ObjectDestroyed += boat => Expect(voxels: IsUnderway && boat != _boat ? -Census.CargoOf(boat) : 0);
        Unit.ObjectCreated += unit =>
        {
            // A recruit joins the team too, but before it has a level.
            unit.PickedToPlayerSquad += () =>
                Expect(crew: IsUnderway && unit.Merge.IsInitialized ? Census.WorthOf(unit) : 0);
            unit.Damageable.OnDeath += () => OnDied(unit);
        };
    }

    public void NoteQuit() => Depart(Passage.Relaunch, now => now.Saved + now.Underway);

    /// <summary>A kill goes back to a moment that the disk had, which the crash audit holds the relaunch to.</summary>
    public void NoteCrash() => (_expected, _captured, _passage) = (null, null, Passage.Relaunch);

    public void Check()
    {
        var boat = Lookout.PlayerBoat;
        (_age, _boat) = (boat == _boat ? _age + 1 : 0, boat);
        if (boat is null || !boat.CurrentDamageable.IsAlive)
            return;

        // The lesson in merging comes with the units to learn on.
        if (MergeManager.IsMergeInProgress && !_wasMerging && SceneDirector.Find<TutorHandView>() is not null)
            Expect(crew: Count().Crew - _expected?.Crew ?? 0);

        _wasMerging = MergeManager.IsMergeInProgress;
        if (_age == FramesToSettle)
            Arrive(Count());
        else if (IsUnderway && _age % FramesBetweenChecks == 0)
            Compare("in play", Count());
    }

    public object? CaptureState()
    {
        _captured = IsUnderway && Count() is var now ? (now.Saved + now.Underway, now.Crew) : null;
        return null;
    }

    public void RestoreState(object? state) { }

    private Census Count()
    {
        var drones = _boat!.Object.Scene!.Roots.Select(root => root.Get<Drone>()).OfType<Drone>();
        var census = Census.Take(_boat, drones);

        // In a level without a merge building, its units wait out of sight for the next one.
        if (BuildingBase.All.OfType<MergeBuilding>().FirstOrDefault() is not { } barracks)
            return census with { Crew = census.Crew + _crewAshore };

        _crewAshore = barracks.Units.Sum(Census.WorthOf);
        return census;
    }

    private void OnDied(Unit unit)
    {
        if (!IsUnderway && _passage == Passage.NextLevel)
            report("A unit died of the change of level.");

        if (unit.Team == Damageable.Team.Player)
            Expect(crew: -Census.WorthOf(unit));
    }

    private void Depart(Passage passage, Func<Census, int> carried)
    {
        if (IsUnderway)
        {
            var now = Count();
            Compare("in play", now);
            (_expected, _passage) = ((carried(now), now.Crew), passage);
        }
        else if (_passage == Passage.Restart)
        {
            _captured = null;
        }
    }

    private void Arrive(Census now)
    {
        if (_passage == Passage.Restart)
            _expected = _level == LevelManager.CurrentLevelIndex ? _captured : null;

        Compare($"after {_passage}", now, _passage == Passage.NextLevel ? now.Hold + now.Plots : now.Saved);
        (_expected, _captured) = ((now.Voxels, now.Crew), (now.Saved, now.Crew));
        (_passage, _level) = (Passage.Restart, LevelManager.CurrentLevelIndex);
    }

    private void Compare(string when, Census now, int? voxels = null)
    {
        var found = (Voxels: voxels ?? now.Voxels, now.Crew);
        if (_expected is { } expected && expected != found)
            report($"There are {found} voxels and crew {when}, not {expected}: {now}");

        _expected = found;
    }
}
