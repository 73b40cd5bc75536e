using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>A boat's crew. On the player's boat it is also saved, and carried from level to level.</summary>
public sealed class BoatUnitsController : SceneComponent, ISaveable
{
    public const string BOAT_SAVE_KEY = "BOAT_SAVE_KEY";

    private Boat _attachedBoat = null!;
    private UnitsHolderSaverThroughLevel? _saver;

    [Designer] public UnitsSquad[] AllSquads { get; set; } = [];

    /// <summary>Inactive units that are seated when the boat would start with nobody aboard and nobody ashore.</summary>
    [Designer] public Unit[] DefaultUnits { get; set; } = [];

    [Designer] public bool IsAllowMerge { get; set; }
    [Designer] public bool IsSaveUnitsThroughLevel { get; set; }

    public bool IsMergeUnits
    {
        get;
        set
        {
            field = IsAllowMerge && value;
            if (IsAllowMerge)
                MergeManager.IsMergeInProgress = value;
        }
    }

    /// <summary>Squad by squad. The dead are among them until the end of the frame.</summary>
    public IEnumerable<Unit> Units => AllSquads.SelectMany(squad => squad.Units);

    public void Inject() => AllSquads = [.. Object.GetAllInChildren<UnitsSquad>(includeInactive: true)];

    public void Init(Boat boat)
    {
        _attachedBoat = boat;
        foreach (var squad in AllSquads)
        {
            squad.Constructor(boat.CurrentDamageable);
            squad.UnitJoined += UnitsSquadOnUnitJoined;
            squad.UnitRemoved += UnitsSquadOnUnitRemoved;
            squad.Units.ForEach(UnitsSquadOnUnitJoined);
        }
    }

    /// <summary>Takes in a unit that has been put on a tile of the deck.</summary>
    public void AddUnit(Unit unit) => AllSquads[0].TryAddUnit(unit, true);

    /// <summary>Seats a unit in the first squad that has room. With none, the unit is lost.</summary>
    public bool TrySeat(Unit unit)
    {
        if (AllSquads.Any(squad => squad.TryPushUnitInSquad(unit, true)))
            return true;

        Log.Warning("There is no room aboard for a unit.", this);
        unit.Object.Destroy();
        return false;
    }

    public object? CaptureState()
    {
        // A shipwreck goes back to the last capture, also for a player who leaves the window as the boat sinks.
        if (_attachedBoat.CurrentDamageable.IsAlive)
            SaveManager.Save(BOAT_SAVE_KEY, SquadSavingData.Of(AllSquads));

        return null;
    }

    public void RestoreState(object? state)
    {
        var saved = SquadSavingData.Load(BOAT_SAVE_KEY);
        var config = MergeConfig.Instance;
        var crew = saved.ConvertAll(entry => entry with { Level = Math.Clamp(entry.Level, 1, config.MaxLevel) });
        if (!crew.SequenceEqual(saved))
            SaveManager.Mend(BOAT_SAVE_KEY, new SquadSavingData(crew), "a unit has a level that does not exist");

        foreach (var (level, _) in crew)
        {
            var stats = config.GetSettings(level);
            var unit = Template.Copy(stats.Visual, Object);
            if (TrySeat(unit))
                unit.Merge.Init(level, stats);
        }
    }

    protected override void FirstFrame()
    {
        if (!IsSaveUnitsThroughLevel)
            return;

        _saver = new UnitsHolderSaverThroughLevel();
        _saver.Begin(this);

        // A crew that was left in the merge building is still the player's, and is not made up for by a new one.
        if (!Units.Any() && !MergeBuilding.IsAnyUnitAshore())
            SeatDefaultUnits();
    }

    protected override void WhenDestroyed()
    {
        SaveManager.UnRegister(this);
        _saver?.StopTrack();
    }

    private void SeatDefaultUnits()
    {
        foreach (var unit in DefaultUnits)
        {
            unit.Object.SetActive(true);
            if (TrySeat(unit))
                unit.Init();
        }
    }

    private void UnitsSquadOnUnitJoined(Unit unit) => _attachedBoat.BoatDamageable.AddEntity(unit.AIAttack);

    private void UnitsSquadOnUnitRemoved(Unit unit) => _attachedBoat.BoatDamageable.RemoveEntity(unit.AIAttack);
}
