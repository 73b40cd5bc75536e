using System.Diagnostics.CodeAnalysis;
using Quorvel.Foundation.References;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Merging;

namespace Quorvel.Ostrel.Combat.Squads;

/// <summary>Units of one team that stand together, each on a slot of its own.</summary>
public sealed class UnitsSquad : SceneComponent, IUnitSquad
{
    private readonly Dictionary<Unit, Action<Unit>> _landings = [];
    private IUnitReceivingAnimation? _animation;

    public event Action<Unit>? UnitJoined;
    public event Action<Unit>? UnitRemoved;
    public event Action? UnitCountChanged;

    [Designer] public InterfaceReference<IPointsHolder> PointsHolder { get; set; } = null!;

    /// <summary>Its team is the squad's.</summary>
    [Designer] public Damageable Damageable { get; set; } = null!;

    /// <summary>The grid that promotes this squad's units, if they stand on one.</summary>
    [Designer] public UnitMergeGrid? MergeGrid { get; set; }

    /// <summary>In the order of joining, with those that are still flying in.</summary>
    public List<Unit> Units { get; } = [];

    public Damageable? SquadOwner { get; private set; }
    public int Size => Slots.Size;
    public bool HasSlot => Units.Count < Size;

    /// <summary>True while the count changes because a unit leaves unharmed: moved, promoted or parked.</summary>
    public bool IsTransferring { get; private set; }

    // Not through the reference's Value: slots are still freed while the squad is being destroyed.
    private IPointsHolder Slots => (IPointsHolder)PointsHolder.UnderlyingValue!;

    public void Constructor(Damageable owner) => SquadOwner = owner;

    /// <summary>Lists a unit without giving it a slot; with <paramref name="force"/> it is attached too.</summary>
    public bool TryAddUnit([NotNullWhen(true)] Unit? unit, bool force)
    {
        var team = Damageable.CurrentTeam;
        if (!unit.IsLive() || unit.ListedSquad is not null || unit.AttachedSquad is not null || !HasSlot
            || unit.IsFoeOf(team))
            return false;

        unit.Team = team;
        Units.Add(unit);
        unit.ListedSquad = this;
        unit.Movement.LeaveRoute();
        if (force)
            Attach(unit);

        UnitCountChanged?.Invoke();
        return true;
    }

    /// <summary>Seats a unit in the lowest free slot: at once when forced, else after a flight.</summary>
    public bool TryPushUnitInSquad(Unit? unit, bool isForce)
    {
        if (!TryAddUnit(unit, isForce))
            return false;

        var placement = Slots.GetFreePlacement();
        Slots.Assign(unit.Object, placement);
        Seat(unit, isForce, () => Slots.GetWorldPosition(placement.Index), isTurned: true);
        return true;
    }

    /// <summary>Seats a unit at a place that the caller looks after; no slot is taken.</summary>
    public bool TryPushUnitInSquad(Unit? unit, bool isForce, Vector3 customPos)
    {
        if (!TryAddUnit(unit, isForce))
            return false;

        Seat(unit, isForce, () => customPos, isTurned: false);
        return true;
    }

    /// <summary>Takes the first unit off the list in silence. It stays attached and keeps its slot.</summary>
    public bool TryGetUnit([NotNullWhen(true)] out Unit? unit)
    {
        unit = Units.FirstOrDefault();
        return unit is not null && Unlist(unit);
    }

    public void JoinUnit(Unit unit) => UnitJoined?.Invoke(unit);

    public void RemoveUnit(Unit unit)
    {
        if (!Unlist(unit))
            return;

        IsTransferring = unit.Damageable.IsAlive && !unit.IsMarkedForDestruction;
        UnitCountChanged?.Invoke();
        IsTransferring = false;

        UnitRemoved?.Invoke(unit);
        unit.AttachedSquad = null;
        FreePlace(unit);
    }

    public void FreePlace(Unit unit) => Slots.Free(unit.Object);

    public void ChangeSquadSize(UnitSquadCapacity capacity) =>
        Slots.ChangeSize(width: capacity.RowCount, height: capacity.ColumnCount);

    /// <summary>Seats a successor. Nothing is announced about the unit that goes.</summary>
    public void ReplaceUnit(Unit unit, Unit rebornUnit, bool destroyOriginal)
    {
        Unlist(unit);
        FreePlace(unit);
        TryPushUnitInSquad(rebornUnit, true);
        if (destroyOriginal)
            unit.Destroy();
    }

    /// <summary>Seats at once every unit that is still flying in.</summary>
    public void EndFlights()
    {
        foreach (var (unit, land) in _landings.ToArray())
        {
            _animation?.CancelAnimation(unit);
            land(unit);
        }
    }

    protected override void WhenCreated() => _animation = Object.Get<IUnitReceivingAnimation>();

    protected override void FirstFrame()
    {
        // A placed unit that the level has replaced by now stays in the tree until the end of the frame.
        foreach (var unit in Object.GetAllInChildren<Unit>().Where(unit => !unit.IsMarkedForDestruction))
            TryPushUnitInSquad(unit, true);
    }

    private void Attach(Unit unit)
    {
        unit.Object.SetParent(Object);
        unit.AttachedSquad = this;
    }

    private void Seat(Unit unit, bool isForce, Func<Vector3> seat, bool isTurned)
    {
        if (isForce || _animation is null)
            Land(unit);
        else
            _animation.PlayAnimation(unit, seat, _landings[unit] = Land);

        void Land(Unit arrival)
        {
            _landings.Remove(arrival);
            Attach(arrival);
            arrival.Object.Position = seat();
            if (isTurned)
                arrival.Object.Forward = Object.Forward;
        }
    }

    private bool Unlist(Unit unit)
    {
        if (!Units.Remove(unit))
            return false;

        unit.ListedSquad = null;
        if (_landings.Remove(unit))
            _animation?.CancelAnimation(unit);

        return true;
    }
}

/// <summary>The size of a squad's lattice.</summary>
public record struct UnitSquadCapacity([property: Designer] int ColumnCount, [property: Designer] int RowCount)
{
    public readonly int Size => ColumnCount * RowCount;
}
