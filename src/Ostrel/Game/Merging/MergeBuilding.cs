using Quorvel.Foundation.Utilities;
using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.CarryOver;
using Quorvel.Ostrel.Game.Crew;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Where the docked player buys and merges units. Those left on its grid go on to the next level.</summary>
public sealed class MergeBuilding : MenuBuilding, ISaveable
{
    public const string MERGE_SAVE_KEY = "MERGE_BUILDING_SAVE_KEY";

    [Designer] private readonly Events _callbacks = new();
    private readonly BuildingUnitHolderSaverThroughLevel _saver = new();

    [Designer] public UnitsSquad[] AllSquads { get; set; } = null!;
    [Designer] public bool IsSaveUnitsThroughLevel { get; set; }
    [Designer] public UnitMergeGrid MergeGrid { get; set; } = null!;

    public IEnumerable<Unit> Units => AllSquads.SelectMany(squad => squad.Units);

    protected override bool IsAutoCloseWhenMove => false;

    public void ExitFromMerge() => TryExitBoat();

    /// <summary>
    /// Whether any of the player's units waits ashore: in a merge building, parked on its way to the next one, or in
    /// the save that a building of this level has still to take them from.
    /// </summary>
    public static bool IsAnyUnitAshore()
    {
        if (All.OfType<MergeBuilding>().Any(building => building.Units.Any()))
            return true;

        return CacheSingle<ObjectsHolderSaverThroughLevel<Unit, MergeBuilding>>.Read() is { } carried
            ? carried.ObjectsBuffer.Any(buffer => buffer.Count > 0)
            : SquadSavingData.Load(MERGE_SAVE_KEY).Count > 0;
    }

    public object? CaptureState()
    {
        SaveManager.Save(MERGE_SAVE_KEY, SquadSavingData.Of(AllSquads));
        return null;
    }

    public void RestoreState(object? state)
    {
        List<int> refused = [];
        foreach (var (level, cell) in SquadSavingData.Load(MERGE_SAVE_KEY))
        {
            if (level >= 1 && level <= MergeConfig.Instance.MaxLevel && MergeGrid.GetFreeTile(cell) is { } tile)
                UnitMerge.Spawn(level, tile);
            else
                refused.Add(level);
        }

        if (refused.Count > 0)
        {
            SaveManager.Mend(MERGE_SAVE_KEY, SquadSavingData.Of(AllSquads),
                $"there is no place for units of level {string.Join(", ", refused)}");
        }
    }

    protected override void FirstFrame()
    {
        if (!IsSaveUnitsThroughLevel)
            return;

        _saver.Begin(this);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        SaveManager.UnRegister(this);
        _saver.StopTrack();
        if (ContainedBoat is not null)
            MergeManager.IsMergeInProgress = false;
    }

    protected override void OnPlayerBoatEnterToBuilding(Boat boat)
    {
        if (ContainedBoat is not null)
            return;

        base.OnPlayerBoatEnterToBuilding(boat);
        _callbacks.OnBoatEntered.Invoke();
        boat.UnitsManager.IsMergeUnits = true;
    }

    // Only the exit button lets the boat go: a long hull may swing clear of the trigger as it turns into the berth.
    protected override void OnPlayerBoatExitToBuilding(Boat boat) { }

    protected override void OnMenuOpened() { }

    protected override void OnMenuClosed()
    {
        ContainedBoat!.UnitsManager.IsMergeUnits = false;
        _callbacks.OnBoatExit.Invoke();

        // A restart after the next fight should not undo the merging.
        SaveManager.InvokeSave();
    }

    protected override void OnCollectBuildingToTheBoat(CaravanBoat collectorBoat) { }

    /// <summary>What content does when the boat docks and leaves.</summary>
    public sealed class Events
    {
        public readonly EventList OnBoatEntered = new();
        public readonly EventList OnBoatExit = new();
    }
}
