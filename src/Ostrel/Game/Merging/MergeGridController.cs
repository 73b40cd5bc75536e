using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Sells new units onto the merge building's grid, and moves whole crews between it and the boat.</summary>
public sealed class MergeGridController : SceneComponent
{
    private static int _boughtTimes;

    [Designer] private MergeBuilding _mergeBuilding = null!;
    [Designer] private MergeGrid _mergeGrid = null!;
    [Designer] private bool _isDebug;
    [Designer] private int _buyingUnitLvl = 1;
    [Designer] private bool _buyingForFree;

    public event Action? UnitBought;

    /// <summary>The name that analytics gives a purchase.</summary>
    [Designer] public string Placement { get; set; } = "";

    /// <summary>Grows with every unit bought since the game was launched.</summary>
    public int PriceForUnit => Config.GetPrice(_boughtTimes);

    private static MergeConfig Config => MergeConfig.Instance;

    private UnitsSquad[] BoatSquads => _mergeBuilding.ContainedBoat?.UnitsManager.AllSquads ?? [];

    public bool CanBuy() => (_isDebug || Config.CostCurrency.Count >= PriceForUnit) && _mergeGrid.HasFreeTiles;

    public void BuyUnit()
    {
        if (!CanBuy() || !_mergeGrid.TryGetRandomTile(out var tile))
            return;

        if (!(_isDebug && _buyingForFree))
            Config.CostCurrency.Add(-PriceForUnit, Placement);

        AddUnit(_isDebug ? _buyingUnitLvl : 1, tile);
        _boughtTimes++;
        UnitBought?.Invoke();

        // The payment is saved already, so a restart must not take the unit back.
        SaveManager.InvokeSave();
    }

    public void AddUnit(int level, MergeTile tile) => UnitMerge.Spawn(level, tile);

    /// <summary>Gives level-1 units for nothing, as far as there is room.</summary>
    public void AddUnitToGrid(int count)
    {
        for (int i = 0; i < count && _mergeGrid.TryGetRandomTile(out var tile); i++)
            AddUnit(1, tile);
    }

    public void MoveAllUnitsToBase()
    {
        foreach (var unit in BoatSquads.SelectMany(squad => squad.Units).ToList())
        {
            if (!_mergeGrid.TryGetRandomTile(out var tile))
                return;

            tile.SetEntity(unit.Merge, changePos: false);
        }
    }

    public void MoveAllUnitToBoat()
    {
        foreach (var tile in _mergeGrid.GetAllOccupiedTiles())
        {
            if (BoatSquads is not [{ HasSlot: true } crew, ..])
                return;

            var merge = (UnitMerge)tile.Entity!;
            _mergeGrid.TileConditionInGrid.OnRemoveFromGrid(merge);
            crew.TryPushUnitInSquad(merge.Unit, isForce: false);
        }
    }

    public void ShowAllUnits(bool show)
    {
        foreach (var unit in _mergeBuilding.AllSquads[0].Units)
            unit.Object.SetActive(show);
    }
}
