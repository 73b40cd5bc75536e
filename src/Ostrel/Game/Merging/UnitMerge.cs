using System.Collections;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.UI.Views;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>A crew unit's level and tile, and what becomes of it when it is dragged and dropped.</summary>
public sealed class UnitMerge : MergeEntity
{
    private static readonly Vector2Int _offGrid = new(-1, -1);

    [Designer] private Unit _unit = null!;
    [Designer] private DragObject _dragObject = null!;
    [Designer] private CountViewHolder _lvlView = null!;
    [Designer] private readonly Events _events = new();

    // For a placed unit of a kind that no merge leads to, such as an enemy's rocketeer.
    [Designer] private UnitStatsConfig? _ownStats;

    private Routine? _checkingRoutine;

    public Unit Unit => _unit;
    public Vector2Int PosInGrid { get; set; } = _offGrid;

    /// <summary>The tile under the unit while it is dragged.</summary>
    public MergeTile? SelectedTile { get; private set; }

    /// <summary>Makes a unit of this level and stands it on a free tile.</summary>
    public static UnitMerge Spawn(int level, MergeTile tile)
    {
        var stats = MergeConfig.Instance.GetSettings(level);
        var made = Template.Copy(stats.Visual, tile.Pos, tile.Object.Rotation, tile.Grid.Object).Merge;
        tile.SetEntity(made, changePos: true);
        made.Init(level, stats);
        return made;
    }

    public override void Init(int level)
    {
        Level = level;
        Reborn(level);
    }

    /// <summary>Readies a unit that was just copied from its level's template.</summary>
    public void Init(int level, UnitStatsConfig statsConfig)
    {
        Level = level;
        _unit.UpdateUnitStats(statsConfig);
        _lvlView.Value?.UpdateView(level, isWholeNumbers: false);
        MergeManager.StateChanged += OnMergeStateChanged;
        OnMergeStateChanged(MergeManager.IsMergeInProgress);
        IsInitialized = true;
    }

    /// <summary>Replaces this unit by a fresh copy of the level's template.</summary>
    public void Reborn(int level)
    {
        var stats = _ownStats ?? MergeConfig.Instance.GetSettings(level);
        var copy = Template.Copy(stats.Visual, Object.Position, Object.Rotation, Object.Parent);
        copy.Merge.Init(level, stats);
        copy.CopyData(_unit);
        copy.Team = _unit.Team;
        _unit.ListedSquad?.ReplaceUnit(_unit, copy, destroyOriginal: false);
        Object.Destroy();
    }

    public override void SetTile(MergeTile? tile)
    {
        base.SetTile(tile);
        PosInGrid = tile is null ? _offGrid : new Vector2Int(tile.X, tile.Y);
    }

    public void StartDrag()
    {
        _unit.Movement.Enabled = false;
        SelectedTile = null;
        _dragObject.Active = true;
        _checkingRoutine = StartRoutine(CheckTiles());
    }

    public void EndDrag()
    {
        _checkingRoutine?.Stop();
        _dragObject.Active = false;
        _dragObject.EndDrag();
        TryPlace();
    }

    /// <summary>Ends the drag with the unit back where it came from.</summary>
    public void CancelDrag()
    {
        SelectedTile = null;
        EndDrag();
    }

    public void CheckMergeTile()
    {
        if (_dragObject.LastHits.IsEmpty)
            return;

        SelectedTile = null;
        foreach (var hit in _dragObject.LastHits)
            SelectedTile ??= hit.Object.Get<MergeTile>();
    }

    public void TryPlace()
    {
        if (SelectedTile?.CanMerge(this) == true)
            SelectedTile.Merge(this);
        else
            (SelectedTile is { IsFree: true } ? SelectedTile : CurrentTile)?.SetEntity(this, changePos: true);
    }

    public void OnMergeStateChanged(bool mergeActive) =>
        (mergeActive ? _events.OnMergeStarted : _events.OnMergeEnded).Invoke();

    protected override void WhenDestroyed()
    {
        CurrentTile?.Clear();
        MergeManager.StateChanged -= OnMergeStateChanged;
    }

    private IEnumerator CheckTiles()
    {
        while (true)
        {
            CheckMergeTile();
            yield return null;
        }
    }

    /// <summary>What content does when merge mode turns on and off.</summary>
    public sealed class Events
    {
        public readonly EventList OnMergeStarted = new();
        public readonly EventList OnMergeEnded = new();
    }
}
