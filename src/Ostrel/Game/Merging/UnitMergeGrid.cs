/*
 * Raises units by replacing them with a new one a level higher, and translates between tiles and
 * the slot indexes by which a squad places its members.
 */
using Quorvel.Ostrel.Combat.Squads;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>A merge grid for crew units, whose tiles can serve a squad as its slots.</summary>
public sealed class UnitMergeGrid : MergeGrid, IPointsHolder
{
    public override void UpdateEntity(MergeEntity entity)
    {
        var tile = entity.CurrentTile ?? throw new InvalidOperationException($"{entity} stands on no tile.");
        var unit = ((UnitMerge)entity).Unit;
        unit.ListedSquad?.RemoveUnit(unit);
        // The old unit must let go before the new one arrives: its WhenDestroyed clears the tile
        // it still has, which would then empty the new unit's tile.
        tile.Clear();
        UnitMerge.Spawn(entity.Level + 1, tile);
        entity.Object.Destroy();
    }

    public override bool IsMaxLevel(int level) => level >= MergeConfig.Instance.MaxLevel;

    public void ChangeSize(int width, int height) => UpdateGridSize(width, height);

    public PlacementData GetFreePlacement()
    {
        var tile = GetFreeTile() ?? throw new InvalidOperationException($"{this} has no free tile.");
        return new PlacementData(GridUtils.CoordToIndex(tile.X, tile.Y, Grid.Width), tile.Pos);
    }

    /// <summary>
    /// Only books the tile; the unit is not moved to it.
    /// </summary>
    public void Assign(SceneObject placeable, PlacementData placement) =>
        Grid.GetTile(placement.Index).SetEntity(placeable.Require<UnitMerge>(), changePos: false);

    public void Free(SceneObject placeable) => placeable.Get<UnitMerge>()?.CurrentTile?.Clear();

    public Vector3 GetWorldPosition(int index) => Grid.GetTile(index).Pos;
}
